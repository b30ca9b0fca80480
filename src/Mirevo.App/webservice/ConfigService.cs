namespace Mirevo.WebServices;

/// <summary>The server settings asset, which chooses between the production and the staging hosts.</summary>
public sealed class ConfigService
{
    public const string ResourceName = "ServerConfig";

    public bool isStagingServer;

    /// <summary>The run's one asset: the build's, or else one for production.</summary>
    public static ConfigService Load()
    {
        if (Resources.Load<ConfigService>(ResourceName) is { } stored)
            return stored;

        var production = new ConfigService();
        Resources.Add(ResourceName, () => production);
        return production;
    }
}
