namespace Mirevo.Phone;

/// <summary>The user's pictures and videos.</summary>
public interface IGallery
{
    /// <summary>Whether a <see cref="PickImage"/> is still to be answered.</summary>
    bool IsPicking { get; }

    /// <summary>
    /// Lets the user choose a picture. The answer, in a later frame, is its path, or null for a cancel.
    /// </summary>
    void PickImage(string title, string mimeType, Action<string?> onPicked);

    /// <summary>Reads a picture file, shrunk to <paramref name="maxSize"/> on its longer side.</summary>
    /// <returns>Null when the file is missing or no picture.</returns>
    Texture? LoadImage(string path, int maxSize);

    /// <summary>Tells the gallery about a file that the app has written.</summary>
    void Refresh(string path);

    void Open();

    /// <summary>Shows one picture or video.</summary>
    void Preview(string path);
}
