using System.Globalization;
using System.Security.Cryptography;

namespace Mirevo.Server.Accounts;

/// <summary>Salted, slow password hashes, stored as "iterations.salt.hash".</summary>
static class Passwords
{
    const int MinLength = 3;
    const int Iterations = 210_000;
    const int SaltBytes = 16;
    const int HashBytes = 32;

    public static string Hash(string? password)
    {
        var text = Input.Text(password, "password");
        if (text.Length < MinLength)
            throw Refusal.Invalid($"The password is under {MinLength} characters.");

        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{Iterations}.{Convert.ToHexString(salt)}.{Convert.ToHexString(Derive(text, salt, Iterations))}";
    }

    public static bool Match(string? password, string stored)
    {
        if (string.IsNullOrEmpty(password) || stored.Split('.') is not [var iterations, var salt, var hash])
            return false;

        var derived = Derive(
            password,
            Convert.FromHexString(salt),
            int.Parse(iterations, CultureInfo.InvariantCulture)
        );
        return CryptographicOperations.FixedTimeEquals(derived, Convert.FromHexString(hash));
    }

    static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, HashBytes);
}
