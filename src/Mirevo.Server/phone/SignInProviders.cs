using System.Security.Cryptography;
using System.Text;
using Mirevo.Server.Accounts;
using Mirevo.Server.Seed;

namespace Mirevo.Server.Phone;

/// <summary>Somebody whom a simulated provider can sign in. A provider may withhold the name and the e-mail.</summary>
sealed record Identity(string Id, string Name, string Email, string Hint);

/// <summary>
/// The identities of the two simulated sign-in providers. Their ids are credentials, so they derive from a secret that
/// each data folder draws for itself, and the service takes an id only when the provider that issued it vouches for it.
/// The social network issues an id for every e-mail address, and shows the phone's user a few of them; Apple knows only
/// the few that it shows.
/// </summary>
sealed class SignInProviders
{
    const string HasAccount = "Has an account, with friends and messages";
    const string Newcomer = "New to Mirevo";

    readonly string secret;

    public SignInProviders(string dataFolder)
    {
        secret = SecretFile.ReadOrCreate(Path.Combine(dataFolder, "sign-in.secret"));
        Social =
        [
            Issue("social", Cast.SocialHost.Name, Cast.SocialHost.Email, HasAccount),
            Issue("social", "Sam Taylor", "sam.taylor@example.com", Newcomer),
            Issue("social", "Robin Castro", "robin.castro@example.com", Newcomer),
        ];
        Apple =
        [
            Issue("apple", Cast.AppleHost.Name, Cast.AppleHost.Email, HasAccount),
            Issue("apple", "Jamie Prado", "jamie.prado@example.com", Newcomer),
            Issue("apple", "", "", $"{Newcomer}, hides name and e-mail"),
        ];
    }

    /// <summary>The first of each list owns a seeded account.</summary>
    public IReadOnlyList<Identity> Social { get; }
    public IReadOnlyList<Identity> Apple { get; }

    /// <summary>Whether the social network knows this id as the owner of this e-mail.</summary>
    public bool Vouches(string? socialId, string email) =>
        !string.IsNullOrEmpty(socialId) && Same(socialId, SocialId(email));

    /// <summary>Whether Apple knows this id.</summary>
    public bool VouchesApple(string? appleId) =>
        !string.IsNullOrEmpty(appleId) && Apple.Any(identity => Same(identity.Id, appleId));

    /// <summary>The social network's id of the owner of the e-mail.</summary>
    public string SocialId(string email) => IdFor("social", Account.EmailKeyOf(email));

    Identity Issue(string provider, string name, string email, string hint) =>
        new(IdFor(provider, email), name, email, hint);

    string IdFor(string provider, string email) => Ids.For($"{provider} {email} {secret}");

    static bool Same(string id, string other) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(id), Encoding.UTF8.GetBytes(other));
}
