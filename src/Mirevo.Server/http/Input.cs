namespace Mirevo.Server.Http;

/// <summary>Bounds on what a request may send.</summary>
static class Input
{
    const int MaxLabelLength = 200;

    /// <summary>The text, or the empty one when it is absent.</summary>
    public static string Text(string? text, string name, int maxLength = MaxLabelLength) =>
        text?.Length > maxLength ? throw Refusal.Invalid($"The {name} is over {maxLength} characters.") : text ?? "";

    /// <summary>The items, or none when the list is absent.</summary>
    public static T[] List<T>(T?[]? items, string name, int maxCount = int.MaxValue)
        where T : class
    {
        if (items?.Length > maxCount)
            throw Refusal.Invalid($"There are over {maxCount} {name}.");

        return [.. (items ?? []).Select(item => item ?? throw Refusal.Invalid($"One of the {name} is null."))];
    }
}
