using System.Globalization;
using System.Security.Cryptography;

namespace Mirevo.Server.Accounts;

/// <summary>
/// Salted, slow password hashes, stored as "iterations.salt.hash". A quarter of the cores at most hash at once, and
/// the requests that want to hash meanwhile wait without a thread, so that the rest of the machine keeps answering
/// reads however many passwords arrive.
/// </summary>
static class Passwords
{
    const int MinLength = 3;
    const int Iterations = 210_000;
    const int SaltBytes = 16;
    const int HashBytes = 32;

    /// <summary>How many passwords may be hashed at once.</summary>
    public static int AtOnce { get; } = Math.Max(1, Environment.ProcessorCount / 4);

    /// <summary>The turns to hash, one for each password that may be hashed at once.</summary>
    public static SemaphoreSlim Hashing { get; } = new(AtOnce);

    /// <summary>Refuses a password that cannot be set, before anything is hashed.</summary>
    public static string Checked(string? password)
    {
        var text = Input.Text(password, "password");
        return text.Length < MinLength ? throw Refusal.Invalid($"The password is under {MinLength} characters.") : text;
    }

    public static async Task<string> HashAsync(string? password)
    {
        var text = Checked(password);
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        var hash = await DeriveAsync(text, salt, Iterations);
        return $"{Iterations}.{Convert.ToHexString(salt)}.{Convert.ToHexString(hash)}";
    }

    public static async Task<bool> MatchAsync(string? password, string stored)
    {
        if (string.IsNullOrEmpty(password) || stored.Split('.') is not [var iterations, var salt, var hash])
            return false;

        var derived = await DeriveAsync(
            password,
            Convert.FromHexString(salt),
            int.Parse(iterations, CultureInfo.InvariantCulture)
        );
        return CryptographicOperations.FixedTimeEquals(derived, Convert.FromHexString(hash));
    }

    static async Task<byte[]> DeriveAsync(string password, byte[] salt, int iterations)
    {
        await Hashing.WaitAsync();
        try
        {
            return Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, HashBytes);
        }
        finally
        {
            Hashing.Release();
        }
    }
}
