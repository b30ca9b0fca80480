/*
 * Generate writes everything under one root: first the catalogue, then the built-in files on a
 * background task while the packs are made, and last the people. Every file goes through Write,
 * which creates its folder, and JSON goes through WriteJson. The pack manifest is written only
 * after all packs exist, since it records their sizes and hashes.
 */
using System.Security.Cryptography;

namespace Mirevo.Art.Output;

/// <summary>Writes the whole of the content, laid out as docs/avatar-content.md describes.</summary>
sealed class ContentFolder(string root)
{
    const int PortraitSize = 256;
    static readonly int[] PortraitBackings = [0xffe08a, 0xbfe6ff, 0xffc9dc, 0xbdf2dc, 0xd9c9ff, 0xffd2b0];
    /// <summary>
    /// The fixed line ending keeps the JSON bytes the same on every platform.
    /// </summary>
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, NewLine = "\n" };

    public void Generate()
    {
        WriteJson("catalogue/categories.json", Records.Categories());
        WriteJson("catalogue/parts.json", Records.Parts());
        WriteJson("catalogue/animations.json", Records.Animations());

        var builtIns = Task.Run(() =>
            Parallel.ForEach(BuiltIns.Files, file => Write($"builtin/{file.Path}", file.Make()))
        );
        WritePacks();
        // Waits for the background files and rethrows a failure among them, so Generate cannot
        // return normally with one missing.
        builtIns.Wait();
        WritePeople();
    }

    void WritePacks()
    {
        (string Label, string Id, Func<byte[]> Make)[] assets =
        [
            .. Offer.Parts.Select(part =>
                (part.Category.Label(), part.Item.Id, (Func<byte[]>)(() => Packs.Of(part.Category, part.Item)))
            ),
            .. Offer.Animations.Select(animation =>
                (animation.Word, animation.Id, (Func<byte[]>)(() => Packs.Of(animation)))
            ),
        ];
        // Each parallel step fills only its own slot, so no lock is needed and the manifest keeps
        // the order of assets, whichever pack finishes first. Label and id together must be
        // unique, because they form the path.
        var entries = new object[assets.Length];
        Parallel.For(
            0,
            assets.Length,
            i =>
            {
                var (label, id, make) = assets[i];
                string path = $"packs/{label}/{id}.glb";
                byte[] bytes = make();
                Write(path, bytes);
                entries[i] = new
                {
                    id,
                    path,
                    size = bytes.Length,
                    sha256 = Convert.ToHexStringLower(SHA256.HashData(bytes)),
                };
            }
        );
        var labels = assets.Zip(entries).GroupBy(pack => pack.First.Label, pack => pack.Second);
        // ContentCache recognises a cache entry by a file of this name at its top, so renaming it
        // here would stop old entries from being dropped.
        WriteJson("manifest.json", new { labels = labels.Select(packs => new { label = packs.Key, packs }) });
    }

    void WritePeople()
    {
        // Shared by the JSON and the image writer so that they agree; index 0 gives people/01.png.
        static string PortraitPath(int index) => $"people/{index + 1:00}.png";
        WriteJson("people/starter.json", Records.Avatar(People.Starter, "starter"));
        WriteJson(
            "people/people.json",
            People.Crowd.Select(
                (outfit, i) => new { avatar = Records.Avatar(outfit, PortraitPath(i)), portrait = PortraitPath(i) }
            )
        );
        Parallel.For(0, People.Crowd.Count, i => Write(PortraitPath(i), Portrait(i).ToPng()));
    }

    static Picture Portrait(int index)
    {
        // Side, mood and backing repeat every 2, 3 and 6 people, so the combination recurs after
        // six: index 5 gets the second side, a plain smile and the last backing, and index 6 looks
        // like index 0 again.
        int side = Sides[index % 2];
        var mood = index % 3 == 2 ? new() { [Expression.Smile] = 1 } : Faces.Beaming;
        var figure = Figure.Of(People.Crowd[index]).Feeling(mood) with
        {
            Pose = new() { Chest = V(0, 10 * side, 0), Head = V(0, -3 * side, 5 * side) },
        };
        return Rasteriser
            .Draw(figure, Camera.Portrait, PortraitSize, PortraitSize)
            .Over(PortraitBackings[index % PortraitBackings.Length]);
    }

    void WriteJson(string path, object value) => Write(path, JsonSerializer.SerializeToUtf8Bytes(value, Indented));

    void Write(string path, byte[] bytes)
    {
        var file = new FileInfo(Path.Combine(root, path));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, bytes);
    }
}
