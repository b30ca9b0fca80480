/*
 * Turns label text into styled characters that remember their index in the source, for TextShaper
 * to shape. Parse walks the tokens that the pattern finds, copies the plain text between them and
 * keeps a list of open tags, from which it works out the style anew after each tag. Literal skips
 * all this and gives every character the same style.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Mirevo.Engine.UI;

/// <summary>A character to show, with its style and its place in the text that it was read from.</summary>
internal readonly record struct StyledCharacter(char Value, int SourceIndex, TextStyle Style);

/// <summary>
/// Reads the markup of rich labels: the tags b, i, u, s, br, color=#RRGGBB[AA], size=N or N% and link="id".
/// Anything else is shown as it stands.
/// </summary>
public static partial class RichText
{
    /// <summary>Makes text from outside safe to put into markup.</summary>
    public static string Escape(string? text) => (text ?? "").Replace("&", "&amp;").Replace("<", "&lt;");

    internal static List<StyledCharacter> Literal(string text, TextStyle style) =>
        [.. text.Select((character, index) => new StyledCharacter(character, index, style))];

    /// <summary>
    /// For "a&lt;b&gt;c&lt;/b&gt;" this gives a with index 0 in the base style and c with index 4
    /// in bold; the tags yield no characters.
    /// </summary>
    internal static List<StyledCharacter> Parse(string markup, TextStyle baseStyle)
    {
        var characters = new List<StyledCharacter>(markup.Length);
        var openTags = new List<Match>();
        var style = baseStyle;
        var position = 0;

        foreach (Match token in Token().Matches(markup))
        {
            // Text before the token must be copied first, while style still holds what applied
            // ahead of the tag. That leaves position at the token's start, so adding its length
            // steps over it.
            CopyUpTo(token.Index);
            position += token.Length;
            if (CharacterOf(token.Value) is { } character)
            {
                // An entity becomes one character, placed at the index of its ampersand.
                characters.Add(new StyledCharacter(character, token.Index, style));
                continue;
            }
            OpenOrClose(openTags, token);
            // Starting again from the base style lets tags close in any order: after "<b><i>x</b>"
            // the text stays italic.
            style = openTags.Aggregate(baseStyle, Apply);
        }
        CopyUpTo(markup.Length);
        return characters;

        void CopyUpTo(int end)
        {
            for (; position < end; position++)
                characters.Add(new StyledCharacter(markup[position], position, style));
        }
    }

    static char? CharacterOf(string token) =>
        token switch
        {
            "&lt;" => '<',
            "&amp;" => '&',
            "<br>" => '\n',
            _ => null,
        };

    static void OpenOrClose(List<Match> openTags, Match tag)
    {
        // A closing tag ends the latest open tag of its name. With none open it changes nothing,
        // yet is still not shown.
        if (tag.Groups["closes"] is not { Success: true } closed)
            openTags.Add(tag);
        else if (openTags.FindLast(open => open.Groups["name"].Value == closed.Value) is { } open)
            openTags.Remove(open);
    }

    /// <summary>
    /// Tags apply from the oldest to the newest, so percentages multiply: at size 40, two nested
    /// size=50% tags give 20 and then 10.
    /// </summary>
    static TextStyle Apply(TextStyle style, Match tag)
    {
        var value = tag.Groups["value"].Value;
        return tag.Groups["name"].Value switch
        {
            "b" => style with { Styles = style.Styles | FontStyles.Bold },
            "i" => style with { Styles = style.Styles | FontStyles.Italic },
            "u" => style with { Styles = style.Styles | FontStyles.Underline },
            "s" => style with { Styles = style.Styles | FontStyles.Strikethrough },
            "color" when Color.TryParse(value, out var color) => style with { Color = color },
            "size" when value.EndsWith('%') => style with { Size = style.Size * Number(value[..^1]) / 100 },
            "size" => style with { Size = Number(value) },
            _ => style with { Link = value },
        };
    }

    static float Number(string digits) => float.Parse(digits, CultureInfo.InvariantCulture);

    /// <summary>
    /// Digits are limited to one to three ASCII ones, so Number can parse whatever matches. The #
    /// is escaped because it would start a comment in this mode.
    /// </summary>
    [GeneratedRegex(
        """
            &lt; | &amp; | <br>
            | </(?<closes>[bius]|color|size|link)>
            | <(?<name>[bius])>
            | <(?<name>color)=(?<value>\#[0-9A-Fa-f]{6}([0-9A-Fa-f]{2})?)>
            | <(?<name>size)=(?<value>[0-9]{1,3}%?)>
            | <(?<name>link)="(?<value>[^"]*)">
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Token();
}
