namespace Mirevo.Art.Catalogue;

/// <summary>The body and the head that ship with the app, under every outfit.</summary>
static class StandardParts
{
    static readonly Lazy<Mesh> HeadSkin = new(HeadMesh.Build);
    static readonly Material Underwear = new("Underwear", 0x3c3458, Finish.Cloth);
    static readonly Material MouthInside = new("Mouth", 0xffffff, Finish.Mouth);

    public static Material DefaultSkin => Palettes.Skin[0].Materials[0];
    public static Material DefaultHair => Palettes.Hair[0].Materials[0];

    public static Model Body(Material skin) => new(BodyMesh.Skin, [skin, Underwear]);

    public static Model Head(Material skin, Material hair) =>
        new(HeadSkin.Value, [MouthInside, skin, skin, new("Eyebrows", hair.Hex, Finish.Cloth)]);

    public static Model Eyes() => new(LookCategories.Eyes.Items[0].Mesh!, Palettes.Iris[0].Materials);

    /// <summary>A speck inside the skull: it only holds a material, for the eyebrows of the bald to copy.</summary>
    public static Model HairStub() => new(new Mesh().Bead(Ink.Main, default, new(.001f), 3).PutOnHead(), [DefaultHair]);
}
