namespace Mirevo.Phone;

/// <summary>Something to hand to another app. What is not shared is empty.</summary>
public sealed record ShareContent
{
    public string Subject { get; init; } = "";
    public string Text { get; init; } = "";

    /// <summary>A file, by its path or its address.</summary>
    public string Attachment { get; init; } = "";

    public string MimeType { get; init; } = "";

    /// <summary>The package name of the app to share with; without one the user chooses.</summary>
    public string TargetPackage { get; init; } = "";

    /// <summary>The heading over the user's choices.</summary>
    public string ChooserTitle { get; init; } = "";
}

/// <summary>The phone's share sheet.</summary>
public interface ISharing
{
    bool IsInstalled(string package);
    void Share(ShareContent content);
}
