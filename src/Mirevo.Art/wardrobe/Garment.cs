namespace Mirevo.Art.Wardrobe;

/// <summary>Where a garment ends, and the band that is sewn round that edge.</summary>
/// <param name="Beyond">Positive where the cloth is cut away.</param>
/// <param name="Raise">How far the band stands off the cloth.</param>
sealed record Opening(Field Beyond, Ink Ink, float Width = .012f, float Raise = .003f, bool Ribbed = false)
{
    public const float UsualSpacing = .024f;

    /// <summary>The length of each section of the band; a wavy edge needs short ones.</summary>
    public float Spacing { get; init; } = UsualSpacing;
}

/// <summary>A shell of cloth: a sculpted solid, cut open, with a swept band on every edge and details laid on top.</summary>
sealed class Garment
{
    /// <summary>The solid is closed this far past each opening, so that the cut crosses clean triangles.</summary>
    const float Allowance = .022f;

    readonly Field wearer;
    readonly Opening[] openings;

    /// <param name="wearer">What is inside; each band turns in to meet it, so that no opening shows a gap.</param>
    public Garment(Field solid, Field wearer, Bounds bounds, float cell, int budget, params Opening[] openings)
    {
        Solid = solid;
        this.wearer = wearer;
        this.openings = openings;
        Cloth.Sculpt(
            Ink.Main,
            p => Intersect(solid(p), Beyond(p) - Allowance, .01f),
            bounds,
            cell,
            budget,
            p => Beyond(p) > .012f ? .05f : Anatomy.Suppleness(p)
        );
        foreach (var opening in openings)
            Cloth.Keep(opening.Beyond);
        Cloth.Edit(v => v with { Normal = solid.NormalAt(v.Position, cell) });
        Details.Add(Seam.RoundEveryRim(Cloth, solid, wearer, openings));
    }

    public Field Solid { get; }

    /// <summary>The shell itself, which may be dyed.</summary>
    public Mesh Cloth { get; } = new();

    /// <summary>Bands, pockets, buttons and whatever else lies on the cloth.</summary>
    public Mesh Details { get; } = new();

    /// <summary>Lays details on the front, placed by their x and y.</summary>
    public Applique Front => new(Details, Solid, (x, y) => V(x, y, 0), Vector3.UnitZ);

    public Applique Back => new(Details, Solid, (x, y) => V(-x, y, 0), -Vector3.UnitZ);

    /// <summary>Shades the cloth and its details and joins them.</summary>
    /// <param name="bulk">Any added solid that shades the rest, such as a hood.</param>
    public Mesh Finish(Field? bulk = null)
    {
        float Surroundings(Vector3 p) => Min(Min(Max(Solid(p), Beyond(p)), wearer(p)), bulk?.Invoke(p) ?? 1);
        return Cloth
            .Occlude(Surroundings, .72f)
            .BlurOcclusion()
            .BlurOcclusion()
            .Add(Details.Occlude(Surroundings, .7f));
    }

    float Beyond(Vector3 p)
    {
        float farthest = -1;
        foreach (var opening in openings)
            farthest = Max(farthest, opening.Beyond(p));
        return farthest;
    }
}
