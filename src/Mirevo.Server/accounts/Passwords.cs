using System.Globalization;
using System.Security.Cryptography;

namespace Mirevo.Server.Accounts;

/// <summary>Whose password is to be hashed, and the turns to hash in which it waits.</summary>
readonly record struct HashTurn(Turns Hashing, string Who);

/// <summary>
/// Salted, slow password hashes, stored as "iterations.salt.hash". A quarter of the cores at most hash at once, and
/// the requests that want to hash meanwhile wait without a thread, so that the rest of the machine keeps answering
/// reads however many passwords arrive. They take turns by account, so that one account's flood of sign-ins delays
/// another's by one hash at most.
/// </summary>
static class Passwords
{
    const int MinLength = 3;
    const int Iterations = 210_000;
    const int SaltBytes = 16;
    const int HashBytes = 32;

    /// <summary>How many passwords may be hashed at once.</summary>
    public static int AtOnce { get; } = Math.Max(1, Environment.ProcessorCount / 4);

    /// <summary>Refuses a password that cannot be set, before anything is hashed.</summary>
    public static string Checked(string? password)
    {
        var text = Input.Text(password, "password");
        return text.Length < MinLength ? throw Refusal.Invalid($"The password is under {MinLength} characters.") : text;
    }

    public static async Task<string> HashAsync(string? password, HashTurn turn)
    {
        var text = Checked(password);
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        var hash = await DeriveAsync(text, salt, Iterations, turn);
        return $"{Iterations}.{Convert.ToHexString(salt)}.{Convert.ToHexString(hash)}";
    }

    public static async Task<bool> MatchAsync(string? password, string stored, HashTurn turn)
    {
        if (string.IsNullOrEmpty(password) || stored.Split('.') is not [var iterations, var salt, var hash])
            return false;

        var derived = await DeriveAsync(
            password,
            Convert.FromHexString(salt),
            int.Parse(iterations, CultureInfo.InvariantCulture),
            turn
        );
        return CryptographicOperations.FixedTimeEquals(derived, Convert.FromHexString(hash));
    }

    static async Task<byte[]> DeriveAsync(string password, byte[] salt, int iterations, HashTurn turn)
    {
        await turn.Hashing.WaitAsync(turn.Who);
        try
        {
            return Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, HashBytes);
        }
        finally
        {
            turn.Hashing.Release();
        }
    }
}
