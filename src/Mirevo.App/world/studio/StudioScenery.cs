/*
 * Paints the studio's room and podium into vertex colours, so that a theme is a pair of finished
 * meshes and needs no textures or lights. Both pairs are built once, when the class is first used,
 * and shared from then on; ApplyTheme only swaps them into the two renderers, which hold no mesh
 * before its first call. The room goes to the renderer on this object, the podium to the one
 * passed in, which can thus be scaled alone.
 */
namespace Mirevo.World;

/// <summary>The studio's wall, floor and podium, in the colours of the scene's theme.</summary>
sealed class StudioScenery(MeshRenderer podium) : ThemedObject
{
    const float HalfWidth = 5;
    const float WallDistance = 3.2f;
    const float WallTop = 7.5f;
    const float GradientTop = 4.2f;
    const float PodiumRadius = 0.9f;
    const float PodiumHeight = 0.13f;
    /// <summary>
    /// Puts the podium's top exactly at the feet: -1.65 - 0.13 = -1.78.
    /// </summary>
    const float FloorHeight = StudioSet.FeetHeight - PodiumHeight;
    const int Sides = 96;

    // The camera looks along the floor, where a round podium would shrink to a line.
    const float PodiumDepthStretch = 1.5f;

    static readonly Vector2 HaloCentre = new(0, 0.1f);
    /// <summary>
    /// Largest first: each later halo is drawn nearer the camera, so a larger one after a smaller
    /// would cover it.
    /// </summary>
    static readonly float[] HaloRadii = [2.6f, 1.85f];

    /// <summary>
    /// Has to stay below the halo fields, since static fields are set in textual order and Build
    /// reads them.
    /// </summary>
    static readonly (Mesh Room, Mesh Podium) Public = Build(
        new Colors(
            Wall: (0xC4ABFF, 0xF3D9F7),
            Floor: (0xD9C0FA, 0xB79BFA),
            Podium: (0xFFFFFF, 0xE6DCFB),
            Halo: 0xFFFFFF,
            Glow: 0.2f
        )
    );
    static readonly (Mesh Room, Mesh Podium) Private = Build(
        new Colors(
            Wall: (0x0B303B, 0x12586A),
            Floor: (0x0C3642, 0x08232C),
            Podium: (0x1B7385, 0x125363),
            Halo: 0x9BF3DE,
            Glow: 0.05f
        )
    );

    public override void ApplyTheme() =>
        (Require<MeshRenderer>().Mesh, podium.Mesh) = CurrentTheme == Palette.Private ? Private : Public;

    static (Mesh Room, Mesh Podium) Build(Colors colors)
    {
        var (room, podium) = (new MeshBuilder(), new MeshBuilder());
        AddWall(room, colors);
        AddFloor(room, colors);
        AddPodium(podium, colors);
        return (room.Build(), podium.Build());
    }

    // Every halo is opaque, with the wall's gradient mixed in, since see-through layers are slow to draw.
    static void AddWall(MeshBuilder mesh, Colors colors)
    {
        // The wall is split at GradientTop because colours run straight between vertices: a single
        // sheet would stretch the gradient up to WallTop.
        mesh.Sheet(1, 1, (u, v) => OnWall(new(Across(u), float.Lerp(FloorHeight, GradientTop, v)), halos: 0));
        mesh.Sheet(1, 1, (u, v) => OnWall(new(Across(u), float.Lerp(GradientTop, WallTop, v)), halos: 0));
        foreach (var (index, radius) in HaloRadii.Index())
            mesh.Sheet(
                Sides,
                1,
                (u, v) =>
                    OnWall(HaloCentre + new Vector2(float.SinPi(2 * u), float.CosPi(2 * u)) * radius * v, index + 1)
            );

        Vertex OnWall(Vector2 point, int halos)
        {
            // The share is 0 at GradientTop and 1 at the floor, so a height of 1.21 gives 0.5.
            // Blend clamps it for points above the gradient, and for the bottom of the large halo,
            // which dips to -2.5, below the floor.
            var wall = Blend(colors.Wall, (GradientTop - point.Y) / (GradientTop - FloorHeight));
            var color = Color.Lerp(wall, Color.Hex(colors.Halo), colors.Glow * halos);
            return Painted(new Vector3(point, WallDistance - 0.05f * halos), color);
        }
    }

    static void AddFloor(MeshBuilder mesh, Colors colors)
    {
        const float GradientEnd = -6.5f;
        const float NearEdge = -12;

        mesh.Sheet(
            1,
            1,
            (u, v) =>
                Painted(
                    new(Across(u), FloorHeight, float.Lerp(GradientEnd, WallDistance, v)),
                    Blend(colors.Floor, 1 - v)
                )
        );
        // Carries the near colour on, unchanged, from the gradient's end towards the camera.
        mesh.Sheet(
            1,
            1,
            (u, v) => Painted(new(Across(u), FloorHeight, float.Lerp(NearEdge, GradientEnd, v)), Blend(colors.Floor, 1))
        );
    }

    static void AddPodium(MeshBuilder mesh, Colors colors)
    {
        var (foot, rim) = (Vector3.UnitY * FloorHeight, new Vector2(PodiumRadius, PodiumHeight));
        mesh.Place(Matrix4x4.CreateScale(1, 1, PodiumDepthStretch));
        // Top and side are separate surfaces, so that each keeps its own colour up to the shared
        // rim.
        mesh.Paint(Color.Hex(colors.Podium.Top)).Lathe(foot, [rim, rim with { X = 0 }], Sides);
        mesh.Paint(Color.Hex(colors.Podium.Side)).Lathe(foot, [rim with { Y = 0 }, rim], Sides);
    }

    static float Across(float share) => float.Lerp(-HalfWidth, HalfWidth, share);

    static Color Blend((uint From, uint To) ends, float share) =>
        Color.Lerp(Color.Hex(ends.From), Color.Hex(ends.To), Math.Clamp(share, 0, 1));

    static Vertex Painted(Vector3 position, Color color) => new(position, Vector3.UnitY) { Color = color.ToVector() };

    /// <param name="Glow">How much of the halo's colour each halo adds.</param>
    sealed record Colors(
        (uint Top, uint Foot) Wall,
        (uint Far, uint Near) Floor,
        (uint Top, uint Side) Podium,
        uint Halo,
        float Glow
    );
}
