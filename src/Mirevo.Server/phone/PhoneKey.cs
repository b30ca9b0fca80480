using System.Security.Cryptography;
using System.Text;

namespace Mirevo.Server.Phone;

/// <summary>
/// What a phone of this data folder proves itself with on the phone's own routes, which hand out everybody's mail and
/// pushes and the providers' credentials. It lies in the data folder, which only its owner can read, so a phone that
/// sends it runs for the owner of the folder; the app never sees it.
/// </summary>
sealed class PhoneKey(string dataFolder)
{
    public const string FileName = "phone.secret";
    public const string Header = "QX-Phone-Key";

    // Hashes have one length, so comparing them in constant time tells nothing of the key's own length either.
    readonly byte[] hash = HashOf(SecretFile.ReadOrCreate(Path.Combine(dataFolder, FileName)));

    public void Check(HttpRequest request)
    {
        if (!CryptographicOperations.FixedTimeEquals(HashOf(request.Headers[Header].ToString()), hash))
            throw Refusal.Unauthorized("Only a phone of this data folder may ask for that.");
    }

    static byte[] HashOf(string key) => SHA256.HashData(Encoding.UTF8.GetBytes(key));
}
