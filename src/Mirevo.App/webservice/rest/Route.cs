using System.Globalization;

namespace Quillon.Webservice.Services;

/// <summary>Builds the part of an address that holds values, so that no value can change its structure.</summary>
public static class Route
{
    const string PointAndNoExponent = "0.0##############";

    /// <summary>
    /// The route with each text as one path segment or query value, and each number in plain decimals.
    /// </summary>
    public static string Of(FormattableString route) =>
        string.Format(CultureInfo.InvariantCulture, route.Format, Array.ConvertAll(route.GetArguments(), Encode));

    static object Encode(object? value) =>
        value switch
        {
            null => "",
            double number => number.ToString(PointAndNoExponent, CultureInfo.InvariantCulture),
            // Percent-encoding leaves dots alone, and as a whole segment they would be a step through the path.
            "." => "%2E",
            ".." => "%2E%2E",
            string text => Uri.EscapeDataString(text),
            _ => value,
        };
}
