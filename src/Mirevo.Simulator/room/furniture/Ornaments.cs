/*
 * Builds plants and two kinds of lamp into the workshop's meshes. Bodies go to Shaded, whose
 * vertices RoomModel later multiplies by the room's light, while lampshades and bulbs go to
 * Glowing, which skips that step. Glowing parts cast no light by themselves, so each lamp also
 * calls Lamp. Plants and floor lamps rise from their origin, and pendants hang down from theirs.
 */
using static Mirevo.Simulator.Paints;

namespace Mirevo.Simulator;

/// <summary>Plants and lamps.</summary>
static class Ornaments
{
    const int Leaves = 13;
    const float GoldenAngle = 137.5f;

    public static void Plant(this Workshop shop, float height, Color pot)
    {
        var rim = 0.3f * height;
        // Radius and height in units of the rim's height: up the outside, over the lip and a
        // little way down the inside, where the soil's edge meets it.
        Vector2[] outline =
        [
            new(0.38f, 0),
            new(0.47f, 0.4f),
            new(0.53f, 0.8f),
            new(0.59f, 0.81f),
            new(0.6f, 1),
            new(0.52f, 1),
            new(0.5f, 0.9f),
        ];
        shop.Turned(pot, default, [.. outline.Select(point => point * rim)]);
        shop.Shaded.Paint(Soil).Lathe(default, [new(0.51f * rim, 0.92f * rim), new(0, 0.95f * rim)]);
        shop.Obstruct(Vector3.UnitY * 0.62f * height, new Vector3(0.2f * height), 0.1f * height);

        // The inner leaves are the tallest, and each later one leans further out.
        for (var leaf = 0; leaf < Leaves; leaf++)
        {
            var outwardness = (leaf + 1f) / Leaves;
            // Stepping by 5 through 13 gives each leaf its own shade and sets neighbours apart:
            // leaves 0 to 3 take 0, 5, 10 and 2 thirteenths. A leaf count divisible by 5 would
            // repeat shades.
            var green = Color.Lerp(DarkLeaf, PaleLeaf, leaf * 5 % Leaves / (float)Leaves);
            shop.Leaf(
                green,
                Vector3.UnitY * 0.9f * rim,
                leaf * GoldenAngle,
                44 * outwardness,
                height * (0.78f - 0.24f * outwardness)
            );
        }
    }

    public static void FloorLamp(this Workshop shop)
    {
        shop.Turned(Brass, default, new(0.16f, 0), new(0.15f, 0.025f), new(0, 0.035f));
        shop.Turned(Brass, default, new(0.012f, 0), new(0.012f, 1.5f));
        shop.Glowing.Paint(Lampshade)
            .Lathe(Vector3.UnitY * 1.42f, [new(0, 0), new(0.23f, 0), new(0.16f, 0.32f), new(0, 0.32f)]);
        shop.Lamp(Vector3.UnitY * 1.58f);
    }

    /// <summary>A dome on a cord, from the ceiling down.</summary>
    public static void Pendant(this Workshop shop, float drop)
    {
        const float Radius = 0.2f;
        var rim = -Vector3.UnitY * drop;
        shop.Turned(Walnut, rim, new(0.005f, Radius), new(0.005f, drop));
        shop.Turned(Brass, rim, new(0.025f, Radius - 0.01f), new(0.022f, Radius + 0.04f), new(0, Radius + 0.045f));
        shop.Shaded.Paint(Mustard).Sheet(28, 7, Dome);
        shop.Glowing.Paint(Lampshade).Lathe(rim, [new(0, 0), new(Radius, 0)], sides: 28);
        shop.Glowing.Paint(Color.White).Sphere(rim, 0.05f, sides: 14);
        shop.Lamp(rim);

        Vertex Dome(float around, float up)
        {
            // A unit vector, so it serves both as the normal and as the direction from the rim's
            // middle: level at up = 0, straight up at 1.
            var normal = new Vector3(float.CosPi(2 * around), 0, float.SinPi(2 * around)) * float.CosPi(up / 2);
            normal.Y = float.SinPi(up / 2);
            return new Vertex(rim + normal * Radius, normal);
        }
    }

    /// <summary>A blade on a stalk that curves outward, creased along its rib and visible from both sides.</summary>
    static void Leaf(this Workshop shop, Color green, Vector3 root, float heading, float lean, float length)
    {
        var turn = Rotations.FromEuler(0, heading, 0);
        // For face -1 the sheet is mirrored, which reverses its winding to match the flipped
        // normal. Two cells across put a vertex on the rib, where side is 0.
        foreach (var face in new[] { -1, 1 })
            shop.Shaded.Paint(green).Sheet(2, 10, (across, along) => Blade((2 * across - 1) * face, along, face));

        Vertex Blade(float side, float along, int face)
        {
            // The bend grows from 35% of the lean at the root to all of it at the tip: 15.4 to 44
            // degrees for the outermost leaf.
            var bend = Rotations.FromEuler(lean * (0.35f + 0.65f * along), 0, 0);
            // The first quarter is stalk, where blade stays 0. The leaf is then widest near along
            // = 0.625 and closes to a point at the tip; the inner Math.Max below keeps a negative
            // sine out of Pow, which would return NaN.
            var blade = Math.Max(0, (along - 0.25f) / 0.75f);
            var halfWidth = length * (0.008f * (1 - blade) + 0.15f * MathF.Pow(Math.Max(0, float.SinPi(blade)), 0.6f));
            var place = new Vector3(side * halfWidth, along * length, -0.3f * Math.Abs(side) * halfWidth);
            var normal = new Vector3(-0.4f * side, 0, -1) * face;
            var shade = 0.82f + 0.18f * along + (side == 0 ? 0.1f : 0);
            return new Vertex(root + Vector3.Transform(place, turn * bend), Vector3.Transform(normal, turn * bend))
            {
                Color = new Vector4(shade, shade, shade, 1),
            };
        }
    }
}
