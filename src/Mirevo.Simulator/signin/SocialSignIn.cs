/*
 * Keeps one logged-in identity in memory and answers the app's queries from it. LogIn sets it
 * through a SignInSheet, LogOut clears it, and Query reads it together with the network mode.
 */
using System.Text.Json;

namespace Mirevo.Simulator;

/// <summary>A stand-in for the social network, whose few accounts the local server makes up.</summary>
sealed class SocialSignIn(SimulatedPhone phone, Inbox inbox) : ISocialSignIn
{
    const string FieldsQuery = "/me?fields=";
    const string PictureQuery = "/me/picture";

    Identity? user;

    public bool IsInitialised { get; private set; }
    public bool IsLoggedIn => user is not null;

    bool IsOnline => phone.Network.Mode != NetworkMode.Offline;

    public void Initialise(Action onDone) =>
        inbox.Post(() =>
        {
            // Once true it stays true, even if a later call is made offline. An offline first call
            // leaves it false but still runs onDone, so callers must look at IsInitialised.
            IsInitialised |= IsOnline;
            onDone();
        });

    public void ActivateApp() => Log.Info("The social network was told that the app is in use.");

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialLoginResult> onDone) =>
        SignInSheet.Ask(
            phone,
            SignInProvider.SocialNetwork,
            inbox,
            chosen =>
            {
                // Cancelling stores null, which also logs out whoever was logged in before.
                // Without the "email" permission the address is dropped here, so no later query
                // can return it.
                user = chosen is null || permissions.Contains("email") ? chosen : chosen with { Email = null };
                onDone(new SocialLoginResult(IsCancelled: chosen is null));
            }
        );

    public void Query(string path, Action<GraphResult> onDone)
    {
        // Worked out before posting, so a logout in between does not change the answer.
        var result = Answer(path);
        inbox.Post(() => onDone(result));
    }

    public void LogOut() => user = null;

    GraphResult Answer(string path)
    {
        if (user is null || !IsOnline)
            return new GraphResult(Error: IsOnline ? "Nobody is logged in." : "There is no connection.");
        if (path == PictureQuery)
            return new GraphResult(Picture: SamplePictures.Silhouette());

        // "/me?fields=id,name" is cut to "id,name" and split into two field names.
        return path.StartsWith(FieldsQuery, StringComparison.Ordinal)
            ? new GraphResult(RawText: Describe(user, path[FieldsQuery.Length..].Split(',')))
            : new GraphResult(Error: $"Nothing is known as {path}.");
    }

    static string Describe(Identity user, string[] wanted)
    {
        (string Name, string? Value)[] fields = [("id", user.Id), ("name", user.Name), ("email", user.Email)];
        // Unknown or empty fields are left out of the JSON instead of being written as null.
        var given = fields.Where(field => wanted.Contains(field.Name) && !string.IsNullOrEmpty(field.Value));
        return JsonSerializer.Serialize(given.ToDictionary());
    }
}
