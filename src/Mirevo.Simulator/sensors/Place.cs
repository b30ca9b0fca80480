namespace Mirevo.Simulator;

/// <summary>Somewhere that the phone can be taken with one tap.</summary>
public sealed record Place(string Name, string Note, LocationReading Reading)
{
    const float Accuracy = 5;

    /// <summary>Where a new phone is, in the middle of the local server's seeded neighbourhood.</summary>
    public static Place Home { get; } =
        new("São Paulo", "Home, with the neighbours' Vells", new(-23.5614f, -46.6559f, 815, Accuracy));

    public static IReadOnlyList<Place> All { get; } =
    [
        Home,
        new("Down the avenue", "400 m from home", new(-23.5639f, -46.6531f, 812, Accuracy)),
        new("Rio de Janeiro", "On the beach", new(-22.9711f, -43.1822f, 3, Accuracy)),
        new("Lisbon", "By the river", new(38.7077f, -9.1365f, 6, Accuracy)),
    ];
}
