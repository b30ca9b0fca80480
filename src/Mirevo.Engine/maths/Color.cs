using System.Globalization;

namespace Mirevo.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour from its 0xRRGGBB form.</summary>
    public static Color Hex(uint rgb) => FromRgba(rgb << 8 | 0xFF);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA", also with one digit a channel; the "#" may be left out.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.ToArray().Select(digit => new string(digit, 2)));

        var isValid =
            uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
            && digits.Length is 6 or 8;
        color = digits.Length == 6 ? Hex(value) : FromRgba(value);
        return isValid;
    }

    public static Color Lerp(Color from, Color to, float amount) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), amount));

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color operator *(Color left, Color right) => FromVector(left.ToVector() * right.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The colour as "#RRGGBBAA".</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    static Color FromRgba(uint rgba) =>
        FromVector(new Vector4((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba) / byte.MaxValue);

    static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * byte.MaxValue);
}
