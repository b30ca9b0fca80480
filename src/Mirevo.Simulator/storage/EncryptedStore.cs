/*
 * Holds the secrets decrypted in a dictionary and seals all of them anew into the file at each
 * change. The key has to be read or created before the file can be unsealed. If the key file is
 * lost, a new key is made that cannot open the old box, so StoredFile sets that box aside and the
 * store starts empty.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Mirevo.Simulator;

/// <summary>
/// Secrets sealed with AES-GCM, as nonce, tag and cipher text, under a random key of this phone's own.
/// </summary>
sealed class EncryptedStore : IProtectedStore
{
    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;
    const int HeaderSize = NonceSize + TagSize;

    readonly StoredFile file;
    readonly byte[] cipherKey;
    readonly Dictionary<string, string> secrets;

    public EncryptedStore(StoredFile file, StoredFile keyFile)
    {
        this.file = file;
        cipherKey = keyFile.Read(CheckKey) ?? CreateKey(keyFile);
        secrets = file.Read(Unseal) ?? [];
    }

    public string? Get(string key) => secrets.GetValueOrDefault(key);

    public void Set(string key, string secret)
    {
        secrets[key] = secret;
        file.Write(Seal());
    }

    public void Delete(string key)
    {
        if (secrets.Remove(key))
            file.Write(Seal());
    }

    byte[] Seal()
    {
        var plain = JsonSerializer.SerializeToUtf8Bytes(secrets);
        // An empty store serialises to "{}", so its box is 12 + 16 + 2 = 30 bytes.
        var box = new byte[HeaderSize + plain.Length];
        var nonce = box.AsSpan(0, NonceSize);
        // The span fills the box's first bytes in place. GCM breaks down if a nonce repeats under
        // one key, so each seal draws a new one.
        RandomNumberGenerator.Fill(nonce);

        using var cipher = new AesGcm(cipherKey, TagSize);
        cipher.Encrypt(nonce, plain, box.AsSpan(HeaderSize), box.AsSpan(NonceSize, TagSize));
        return box;
    }

    Dictionary<string, string> Unseal(byte[] box)
    {
        // Keeps the length below from going negative; StoredFile treats this exception as damage.
        if (box.Length < HeaderSize)
            throw new FormatException("The file is cut short.");

        var plain = new byte[box.Length - HeaderSize];
        using var cipher = new AesGcm(cipherKey, TagSize);
        // Throws a CryptographicException when the tag does not match.
        cipher.Decrypt(box.AsSpan(0, NonceSize), box.AsSpan(HeaderSize), box.AsSpan(NonceSize, TagSize), plain);
        return JsonSerializer.Deserialize<Dictionary<string, string>>(plain) ?? [];
    }

    static byte[] CheckKey(byte[] key) => key.Length == KeySize ? key : throw new FormatException("This is no key.");

    static byte[] CreateKey(StoredFile keyFile)
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        keyFile.Write(key);
        return key;
    }
}
