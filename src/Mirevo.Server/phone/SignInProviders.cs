using System.Runtime.InteropServices;
using Mirevo.Server.Accounts;
using Mirevo.Server.Seed;

namespace Mirevo.Server.Phone;

/// <summary>Somebody whom a simulated provider can sign in. A provider may withhold the name and the e-mail.</summary>
sealed record Identity(string Id, string Name, string Email, string Hint);

/// <summary>
/// The identities of the two simulated sign-in providers. Their ids are credentials, so they derive from a secret that
/// each data folder draws for itself.
/// </summary>
sealed partial class SignInProviders
{
    const string HasAccount = "Has an account, with friends and messages";
    const string Newcomer = "New to Mirevo";

    /// <summary>What a hard link answers when the name is taken.</summary>
    const int AlreadyExists = 17;

    readonly string secret;

    public SignInProviders(string dataFolder)
    {
        secret = ReadOrCreateSecret(Path.Combine(dataFolder, "sign-in.secret"));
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
        Social.Any(identity => identity.Id == socialId && identity.Email == Account.Fold(email));

    Identity Issue(string provider, string name, string email, string hint) =>
        new(Ids.For($"{provider} {email} {secret}"), name, email, hint);

    static string ReadOrCreateSecret(string path)
    {
        if (!File.Exists(path))
        {
            var draft = $"{path}.{Ids.New()}";
            File.WriteAllText(draft, Tokens.New());
            try
            {
                Publish(draft, path);
            }
            finally
            {
                File.Delete(draft);
            }
        }
        return File.ReadAllText(path);
    }

    /// <summary>
    /// Gives the finished draft the secret's name, unless another server on this folder was first. On Unix a move
    /// looks for the name and then renames, so of two servers starting together the second could replace the secret
    /// that the first has already read; a hard link takes the name or fails in one step.
    /// </summary>
    static void Publish(string draft, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            try
            {
                File.Move(draft, path, overwrite: false);
            }
            catch (IOException) when (File.Exists(path))
            {
                // Another server on this folder was first.
            }
            return;
        }

        if (Link(draft, path) == 0)
            return;

        var error = Marshal.GetLastPInvokeError();
        if (error != AlreadyExists)
            throw new IOException($"The secret {path} cannot be written. {Marshal.GetPInvokeErrorMessage(error)}");
    }

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string name);
}
