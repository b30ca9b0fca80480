namespace Mirevo.Simulator;

/// <summary>The pictures and videos in the phone's shared storage. A new phone comes with a few pictures.</summary>
public sealed class MediaLibrary
{
    const string VideoExtension = ".mp4";
    static readonly string[] PictureExtensions = [".png", ".jpg", ".jpeg", ".webp", ".gif", ".bmp"];

    readonly PhoneFolder folder;
    readonly string ffmpegCommand;
    IReadOnlyList<string>? files;

    internal MediaLibrary(PhoneFolder folder, string ffmpegCommand) =>
        (this.folder, this.ffmpegCommand) = (folder, ffmpegCommand);

    /// <summary>The paths of all pictures and videos, newest first.</summary>
    public IReadOnlyList<string> Files => files ??= Scan();

    public IReadOnlyList<string> Pictures => [.. Files.Where(IsPicture)];

    /// <summary>Copies a picture of the desktop's onto the phone.</summary>
    /// <returns>The copy's path, or null when the file cannot be read as a picture.</returns>
    public string? Import(string path)
    {
        if (!IsPicture(path) || Load(path, maxSize: 1) is null)
            return null;

        AddSamplesOnce();
        var copy = FreePath(Path.GetFileName(path));
        File.Copy(path, copy);
        File.SetLastWriteTimeUtc(copy, DateTime.UtcNow);
        Rescan();
        return copy;
    }

    internal static bool IsPicture(string path) => PictureExtensions.Contains(ExtensionOf(path));

    internal static bool IsMedia(string path) => IsPicture(path) || ExtensionOf(path) == VideoExtension;

    internal static Texture? Load(string path, int maxSize)
    {
        try
        {
            return Texture.Decode(File.ReadAllBytes(path), maxSize);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A picture itself, or the poster of a video.</summary>
    internal Texture? LoadFace(string path, int maxSize) =>
        IsPicture(path) ? Load(path, maxSize) : VideoPoster.Read(path, ffmpegCommand, maxSize);

    internal void Rescan() => files = null;

    List<string> Scan()
    {
        AddSamplesOnce();
        string[] albums = [folder.Pictures, folder.CameraRoll];
        return
        [
            .. albums
                .Where(Directory.Exists)
                .SelectMany(album => Directory.EnumerateFiles(album, "*", SearchOption.AllDirectories))
                .Where(IsMedia)
                .OrderByDescending(File.GetLastWriteTimeUtc)
                .ThenBy(Path.GetFileName, StringComparer.Ordinal),
        ];
    }

    void AddSamplesOnce()
    {
        if (!Directory.Exists(folder.Pictures))
            SamplePictures.WriteTo(Directory.CreateDirectory(folder.Pictures).FullName);
    }

    string FreePath(string name)
    {
        var path = Path.Combine(folder.Pictures, name);
        for (var copy = 2; File.Exists(path); copy++)
            path = Path.Combine(folder.Pictures, $"{Path.GetFileNameWithoutExtension(name)} {copy}{ExtensionOf(name)}");
        return path;
    }

    static string ExtensionOf(string path) => Path.GetExtension(path).ToLowerInvariant();
}
