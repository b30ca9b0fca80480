using System.Security.Cryptography;
using System.Text;

namespace Mirevo.Server.Storage;

/// <summary>Record identifiers: 24 hexadecimal digits.</summary>
static class Ids
{
    const int Length = 24;

    public static string New() => RandomNumberGenerator.GetHexString(Length, lowercase: true);

    /// <summary>The same id for the same text, on every machine.</summary>
    public static string For(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..Length];
}
