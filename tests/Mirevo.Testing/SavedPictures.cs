using Mirevo.Engine.Graphics;

namespace Mirevo.Testing;

/// <summary>Writes pictures into artifacts/screens, for a person to look at.</summary>
public static class SavedPictures
{
    public static void SaveAsScreen(this Texture picture, string name) => Save(picture.EncodePng(), name);

    internal static void Save(byte[] png, string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "../../../screens"));
        File.WriteAllBytes(Path.Combine(folder.FullName, $"{name}.png"), png);
    }
}
