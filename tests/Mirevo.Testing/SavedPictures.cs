using Mirevo.Engine.Graphics;

namespace Mirevo.Testing;

/// <summary>Keeps the pictures that tests draw.</summary>
public static class SavedPictures
{
    /// <summary>Writes a picture into artifacts/screens, for a person to look at.</summary>
    public static void SaveAsScreen(this Texture picture, string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "../../../screens"));
        File.WriteAllBytes(Path.Combine(folder.FullName, $"{name}.png"), picture.EncodePng());
    }
}
