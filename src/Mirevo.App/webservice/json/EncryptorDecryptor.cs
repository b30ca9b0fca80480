using System.Buffers.Binary;
using System.Buffers.Text;

namespace Mirevo.WebServices;

/// <summary>
/// The field scrambler shared with the server: each UTF-16 unit XOR the key, little-endian, as Base64. It works on raw
/// units, since a text encoder would replace the lone surrogates that the XOR can make.
/// </summary>
public static class EncryptorDecryptor
{
    const int UnitBytes = sizeof(char);

    public static int key => ServiceSettings.Current.ScramblerKey;

    public static string EncryptDecryptXOR(string text)
    {
        var mask = (char)key;
        return string.Concat(text.Select(unit => (char)(unit ^ mask)));
    }

    public static string Encrypt(string textToEncrypt)
    {
        var bytes = new byte[textToEncrypt.Length * UnitBytes];
        foreach (var (index, unit) in EncryptDecryptXOR(textToEncrypt).Index())
            BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(index * UnitBytes), unit);

        return Convert.ToBase64String(bytes);
    }

    public static string Decrypt(string textToDecrypt)
    {
        var units = Convert.FromBase64String(textToDecrypt).Chunk(UnitBytes);
        return EncryptDecryptXOR(
            string.Concat(units.Select(unit => (char)BinaryPrimitives.ReadUInt16LittleEndian(unit)))
        );
    }

    /// <summary>
    /// Whether a text can be a scrambled field. A plain word such as "test" is Base64, but of no whole units.
    /// </summary>
    public static bool IsBase64(string? base64String) =>
        !string.IsNullOrEmpty(base64String)
        && !base64String.Any(char.IsWhiteSpace)
        && Base64.IsValid(base64String, out var byteCount)
        && byteCount % UnitBytes == 0;

    /// <summary>The plain text of a field that may or may not be scrambled.</summary>
    public static string DecryptIfScrambled(string text) => IsBase64(text) ? Decrypt(text) : text;
}
