namespace Mirevo.Server.Places;

/// <summary>A named place. Its location is longitude, then latitude.</summary>
sealed record Place(string? Id, string? Name, double[]? Location, string?[]? Types)
{
    const int MaxTypes = 20;

    /// <summary>The place as it may be stored, or null when it names nothing.</summary>
    public Place? Checked()
    {
        if (string.IsNullOrEmpty(Id) && string.IsNullOrEmpty(Name))
            return null;

        if (Location is not null && (Location.Length > 3 || !Location.All(double.IsFinite)))
            throw Refusal.Invalid("The place's location is not a position.");

        var types = Input.List(Types, "place types", MaxTypes).Select(type => Input.Text(type, "place type"));
        return new(Input.Text(Id, "place id"), Input.Text(Name, "place name"), Location ?? [], [.. types]);
    }
}
