namespace Mirevo.WebServices;

/// <summary>The build's settings for everything that the app reaches over the network.</summary>
public sealed record ServiceSettings
{
    static readonly RunLocal<ServiceSettings> OfRun = new(() => new());

    public static ServiceSettings Current
    {
        get => OfRun.Value;
        set => OfRun.Value = value;
    }

    /// <summary>The domain under which every micro-service has a production and a staging host.</summary>
    public string ServiceHost
    {
        get => field ?? Device.Web.ServiceHost;
        init;
    }

    /// <summary>A fixed token that a staging server may accept in place of a session's.</summary>
    public string StagingToken { get; init; } = "";

    /// <summary>Makes every client send <see cref="StagingToken"/>, whoever is signed in.</summary>
    public bool Debug { get; init; }

    public string PushApplicationId { get; init; } = "6d1f0c52-3b7e-4a49-9c15-8e2a7d40b6f3";

    /// <summary>
    /// Must equal the server's. Under 1024, so that a scrambled emoji is still a valid surrogate pair.
    /// </summary>
    public int ScramblerKey { get; init; } = 713;

    /// <summary>The address that the avatar packs' manifest and paths are relative to.</summary>
    public string AssetsAddress => $"{Origin("assets")}/";

    /// <summary>The page that the connectivity check polls.</summary>
    public string HomePageAddress => $"{Origin("www")}/";

    public string ApiAddress(string service, bool isStaging) => $"{Origin(service, isStaging)}/api";

    /// <summary>The address that a user's id is appended to for their profile picture.</summary>
    public string PicturesAddress(bool isStaging) => $"{Origin("pictures", isStaging)}/user/pictures/";

    string Origin(string service, bool isStaging = false) =>
        $"https://{(isStaging ? "staging-" : "")}{service}.{ServiceHost}";
}
