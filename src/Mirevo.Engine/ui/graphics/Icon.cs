/*
 * Finds icons by name in two embedded zip archives, one per style, and turns their SVG paths into
 * drawings. Each is parsed on first request and then served from its family's dictionary.
 */
using System.IO.Compression;
using System.Xml.Linq;

namespace Mirevo.Engine.UI;

/// <summary>
/// The icons of the Phosphor set by name, such as "arrow-left": bold for navigation, filled for actions.
/// </summary>
public static class Icon
{
    const float GridSize = 256;

    static readonly Family BoldIcons = new("bold");
    static readonly Family FilledIcons = new("fill");

    public static Drawing Bold(string name) => BoldIcons[name];

    public static Drawing Fill(string name) => FilledIcons[name];

    sealed class Family(string style)
    {
        readonly ZipArchive archive = new(typeof(Icon).Assembly.GetManifestResourceStream($"icons/{style}")!);
        readonly Dictionary<string, Drawing> loaded = [];

        public Drawing this[string name]
        {
            get
            {
                // The lock also covers Read, because ZipArchive does not support concurrent reads.
                // A name that throws is not stored.
                lock (loaded)
                    return loaded.TryGetValue(name, out var icon) ? icon : loaded[name] = Read(name);
            }
        }

        Drawing Read(string name)
        {
            var entry =
                archive.GetEntry($"{name}-{style}.svg") ?? throw new ArgumentException($"No icon is named \"{name}\".");
            using var svg = entry.Open();
            // Takes path data only from direct children of the root, and ignores their colours, so
            // each figure gets the default white.
            var paths = XElement.Load(svg).Elements().Attributes("d");
            return new Drawing(GridSize, GridSize, [.. paths.Select(path => new Figure(path.Value))]);
        }
    }
}
