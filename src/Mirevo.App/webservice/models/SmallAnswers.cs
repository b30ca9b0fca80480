namespace Quillon.Webservice.Models;

/// <summary>A plain yes or no.</summary>
public sealed class BoolObj : JSONObj
{
    public bool response;
}

/// <summary>The server's verdict on something that it was asked to check.</summary>
public sealed class Validate : JSONObj
{
    public bool response;
}

/// <summary>The bytes of a picture.</summary>
public sealed class ImageObj : JSONObj
{
    public byte[] response = [];
}

/// <summary>The server's verdict on the app's version.</summary>
public sealed class VersionW : JSONObj
{
    /// <summary>The app is outdated.</summary>
    public bool is_dirty;
    public float server_version;
    public string operation = "";
}
