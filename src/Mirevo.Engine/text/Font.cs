/*
 * Shapes text into positioned glyphs for one typeface through HarfBuzz. The constructor builds a
 * shaper and fixes its scale, and Shape divides by that same scale, so lengths come out as
 * fractions of the font size. The static weights load from embedded resources and each may link to
 * a heavier one, which TextShaper picks for bold text. FontFallback asks Has before it settles on
 * a font.
 */
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Mirevo.Engine.UI;

/// <summary>A glyph as shaping placed it. Lengths are fractions of the font size.</summary>
internal readonly record struct Glyph(ushort Id, int CharacterIndex, float Advance, Vector2 Offset);

/// <summary>One weight of a typeface. Fonts never change, so all runs share them.</summary>
public sealed class Font
{
    const int UnitsPerEm = 2048;

    // A ligature would leave the caret no place between its letters.
    static readonly Feature[] NoLigatures = [Feature.Parse("-liga")];

    readonly HarfBuzzSharp.Font shaper;

    internal Font(SKTypeface typeface, Font? bolder = null)
    {
        Typeface = typeface;
        // The heaviest weight is its own Bolder, so callers need no null check.
        Bolder = bolder ?? this;

        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    /// <summary>
    /// Black comes first because static initialisers run in textual order: a weight declared above
    /// its bolder one would be passed null and become its own Bolder.
    /// </summary>
    public static Font Black { get; } = Embedded("900Black");
    public static Font ExtraBold { get; } = Embedded("800ExtraBold", Black);
    public static Font Bold { get; } = Embedded("700Bold", Black);
    public static Font SemiBold { get; } = Embedded("600SemiBold", ExtraBold);

    public SKTypeface Typeface { get; }

    /// <summary>The weight that bold passages of this font are set in.</summary>
    internal Font Bolder { get; }

    internal bool Has(Rune character) => shaper.TryGetGlyph(character.Value, out _);

    internal Glyph[] Shape(string text, int start, int length)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, length);
        // Set before the guess, which fills in only properties that are still unset, such as the
        // script.
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, NoLigatures);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new Glyph[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            // HarfBuzz counts Y upwards and the layout downwards, hence the minus. An advance of
            // 1024 units becomes 0.5.
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / UnitsPerEm;
            var advance = (float)positions[i].XAdvance / UnitsPerEm;
            glyphs[i] = new Glyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset);
        }
        return glyphs;
    }

    static Font Embedded(string weight, Font? bolder = null)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream($"fonts/{weight}");
        using var data = SKData.Create(stream);
        return new Font(SKTypeface.FromData(data), bolder);
    }
}
