namespace Mirevo.Phone;

/// <summary>Secrets that outlive the app, kept encrypted and apart from the preferences.</summary>
public interface IProtectedStore
{
    /// <returns>Null when nothing is stored under the key.</returns>
    string? Get(string key);

    void Set(string key, string secret);
    void Delete(string key);
}
