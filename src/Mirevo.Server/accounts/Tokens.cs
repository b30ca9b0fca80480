using System.Security.Cryptography;
using System.Text;

namespace Mirevo.Server.Accounts;

/// <summary>Random secrets, of which only a hash is stored.</summary>
static class Tokens
{
    public static string New() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    public static string Hash(string? token) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token ?? "")));
}
