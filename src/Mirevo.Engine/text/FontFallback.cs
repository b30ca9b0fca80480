/*
 * Chooses the font for one grapheme by looking up its first rune, first in the wanted font, then
 * in an emoji font, then in a symbol font. Each system font is the first of its listed paths that
 * exists, opened on first need and then kept. Without a match the wanted font comes back, so
 * callers get a font in every case.
 */
using System.Text;
using SkiaSharp;

namespace Mirevo.Engine.UI;

/// <summary>Picks a font of the system for emoji and for characters that the app's own font lacks.</summary>
static class FontFallback
{
    const char EmojiPresentation = '\uFE0F';

    static readonly Lazy<Font?> Emoji = FirstInstalled(
        "/usr/share/fonts/truetype/noto/NotoColorEmoji.ttf",
        "/usr/share/fonts/noto/NotoColorEmoji.ttf",
        "/System/Library/Fonts/Apple Color Emoji.ttc",
        @"C:\Windows\Fonts\seguiemj.ttf"
    );

    static readonly Lazy<Font?> Symbols = FirstInstalled(
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/System/Library/Fonts/Supplemental/Arial Unicode.ttf",
        @"C:\Windows\Fonts\segoeui.ttf"
    );

    public static Font For(ReadOnlySpan<char> grapheme, Font wanted)
    {
        Rune.DecodeFromUtf16(grapheme, out var first, out _);
        // Control characters such as line breaks need no glyph. The emoji variation selector
        // passes over the wanted font even if that has the character.
        if (Rune.IsControl(first) || (wanted.Has(first) && !grapheme.Contains(EmojiPresentation)))
            return wanted;
        if (Emoji.Value is { } emoji && emoji.Has(first))
            return emoji;
        return Symbols.Value is { } symbols && symbols.Has(first) ? symbols : wanted;
    }

    static Lazy<Font?> FirstInstalled(params string[] paths) =>
        new(() =>
            paths.FirstOrDefault(File.Exists) is { } path && SKTypeface.FromFile(path) is { } typeface
                ? new Font(typeface)
                : null
        );
}
