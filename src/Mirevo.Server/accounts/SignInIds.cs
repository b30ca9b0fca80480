using System.Security.Cryptography;
using System.Text;

namespace Mirevo.Server.Accounts;

/// <summary>
/// The social network's and Apple's ids of users, each of which signs in alone. Only a hash of each is stored, keyed
/// with a secret that the data folder keeps beside the databases, so that a database alone signs nobody in and its
/// hashes cannot be checked against guessed ids.
/// </summary>
sealed class SignInIds(string key)
{
    readonly byte[] key = Encoding.UTF8.GetBytes(key);

    public static SignInIds Of(string dataFolder) =>
        new(SecretFile.ReadOrCreate(Path.Combine(dataFolder, "sign-in-ids.secret")));

    /// <returns>The empty text for no id.</returns>
    public string Hash(string? id) =>
        string.IsNullOrEmpty(id) ? "" : Convert.ToHexString(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(id)));

    public bool Match(string? id, string hash) =>
        hash != ""
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(Hash(id)), Encoding.UTF8.GetBytes(hash));

    /// <summary>The id, if it is the one of the hash; otherwise the empty text.</summary>
    public string Proven(string? id, string hash) => Match(id, hash) ? id! : "";
}
