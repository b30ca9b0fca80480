/*
 * Builds a sofa, a chair and a round table from the shapes of a Workshop, whose At must first have
 * set where the piece stands. Boxes go through Block, which adds a shadow if they are thick
 * enough, or through Piece where they lean. Legs and round parts are turned outlines.
 */
using static Mirevo.Simulator.Paints;

namespace Mirevo.Simulator;

/// <summary>What one sits on and at.</summary>
static class Seating
{
    public static void Sofa(this Workshop shop, float width)
    {
        const float Arm = 0.2f;
        // The width of one of two cushions, which share the space between the arms: a sofa 2 wide
        // gets cushions of 0.8, centred 0.4 to either side, so that they meet in the middle.
        var cushion = width / 2 - Arm;
        shop.Block(Sage, new(0, 0.24f, 0), new(width - 0.1f, 0.2f, 0.84f), 0.05f);
        shop.Block(Sage, new(0, 0.55f, 0.34f), new(width - 0.1f, 0.66f, 0.2f), 0.09f);
        foreach (var side in new[] { -1, 1 })
        {
            shop.Block(Sage, new(side * (width - Arm) / 2, 0.39f, 0), new(Arm, 0.5f, 0.9f), 0.09f);
            shop.Block(PaleSage, new(side * cushion / 2, 0.41f, -0.08f), new(cushion, 0.16f, 0.72f), 0.065f);
            shop.Piece(
                PaleSage,
                new(side * cushion / 2, 0.71f, 0.19f),
                new(cushion, 0.48f, 0.19f),
                0.085f,
                lean: new(10, 0, 0)
            );
            shop.Leg(new(side * (width / 2 - 0.12f), 0, -0.35f), 0.16f);
            shop.Leg(new(side * (width / 2 - 0.12f), 0, 0.35f), 0.16f);
        }
        shop.Piece(Mustard, new(0.22f - cushion, 0.66f, 0), new(0.38f, 0.38f, 0.14f), 0.068f, lean: new(18, -16, 6));
        shop.Piece(Blush, new(cushion - 0.22f, 0.66f, 0), new(0.38f, 0.38f, 0.14f), 0.068f, lean: new(18, 16, -5));
    }

    public static void Chair(this Workshop shop, Color cloth)
    {
        shop.Block(cloth, new(0, 0.45f, 0), new(0.44f, 0.07f, 0.44f), 0.032f);
        shop.Block(Oak, new(0, 0.78f, 0.2f), new(0.44f, 0.18f, 0.035f), 0.016f);
        foreach (var side in new[] { -0.17f, 0.17f })
        {
            shop.Leg(new(side, 0, -0.17f), 0.43f);
            // The back legs rise past the seat into the backrest, whose lower edge is at 0.69.
            shop.Leg(new(side, 0, 0.2f), 0.72f);
        }
    }

    /// <summary>Its top stays bare, so that an avatar can stand anywhere on it.</summary>
    public static void RoundTable(this Workshop shop, float radius, float height)
    {
        // Heights count from the tabletop, so its surface lies exactly at the height asked for.
        Vector2[] top =
        [
            new(0, -0.04f),
            new(radius - 0.02f, -0.04f),
            new(radius, -0.012f),
            new(radius - 0.008f, 0),
            new(radius / 2, 0),
            new(0, 0),
        ];
        shop.Turned(Oak, Vector3.UnitY * height, top);
        shop.Turned(Woodwork, default, new(0.3f, 0), new(0.28f, 0.025f), new(0.1f, 0.06f), new(0.05f, 0.12f));
        // Turned apart from the base, because a single outline would cast the shadow of one
        // cylinder, nearly as wide as the base all the way up.
        shop.Turned(Woodwork, default, new(0.05f, 0.12f), new(0.04f, 0.4f), new(0.06f, height - 0.04f));
    }

    public static void Leg(this Workshop shop, Vector3 foot, float height) =>
        shop.Turned(Walnut, foot, new(0.014f, 0), new(0.02f, height / 2), new(0.024f, height));
}
