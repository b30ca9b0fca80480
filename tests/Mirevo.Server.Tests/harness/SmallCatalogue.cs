/*
 * Builds the content folder that a test server is started with, as a new folder below the parent
 * that the caller names and owns. The entries refer to each other: the manifest lists the one pack
 * by its path, and both people share one portrait, so a path changed in one place must change in
 * the others.
 */
namespace Mirevo.Server.Tests;

/// <summary>A content folder with one of everything.</summary>
static class SmallCatalogue
{
    /// <summary>One pixel.</summary>
    public static byte[] Png =>
        Convert.FromBase64String(
            "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg=="
        );

    /// <summary>
    /// Paths are relative to the content folder. The portrait is missing here because these values
    /// are written as text.
    /// </summary>
    static readonly Dictionary<string, string> Files = new()
    {
        ["catalogue/categories.json"] = """[{ "categoryID": "Hair" }]""",
        ["catalogue/parts.json"] = """[{ "addressableID": "Hair.Bob" }]""",
        ["catalogue/animations.json"] = """[{ "isInitialAnimation": true, "IsInitialAnimation": false }]""",
        ["manifest.json"] = """{ "labels": [{ "label": "hair", "packs": [{ "path": "packs/hair/Hair.Bob.glb" }] }] }""",
        ["packs/hair/Hair.Bob.glb"] = "a pack",
        ["people/starter.json"] = """{ "parts": [{ "PartId": "Starter" }] }""",
        ["people/people.json"] = """
            [{ "avatar": { "parts": [{ "PartId": "One" }] }, "portrait": "people/01.png" },
             { "avatar": { "parts": [{ "PartId": "Two" }] }, "portrait": "people/01.png" }]
            """,
    };

    public static string WriteInto(string parent)
    {
        // A new name at each call lets several servers share a parent.
        var folder = Path.Combine(parent, $"content-{Guid.NewGuid()}");
        foreach (var (name, content) in Files)
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, content);
        }
        // Needs the people folder, which the loop has made for the JSON files there.
        File.WriteAllBytes(Path.Combine(folder, "people/01.png"), Png);
        return folder;
    }
}
