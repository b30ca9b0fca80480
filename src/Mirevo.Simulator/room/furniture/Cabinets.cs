/*
 * Builds a bookcase and a sideboard around a local origin, and fills both by way of Books. The
 * floor is at y = 0 and the back lies towards +z, so the sideboard's doors and knobs sit at
 * negative z. The random generators have fixed seeds, so the books do not change from one build to
 * the next.
 */
using static Mirevo.Simulator.Paints;

namespace Mirevo.Simulator;

/// <summary>What things are kept in.</summary>
static class Cabinets
{
    static readonly Color[] Bindings = [Terracotta, Sage, Mustard, Denim, Linen, Blush, Walnut];

    public static void Bookcase(this Workshop shop)
    {
        const float Width = 1.4f;
        const float Depth = 0.34f;
        const float Spacing = 0.42f;
        const int Shelves = 5;
        const float Height = Shelves * Spacing + 0.1f;

        var random = new Random(3);
        shop.Block(Oak, new(0, Height / 2, Depth / 2 - 0.02f), new(Width, Height, 0.02f), 0.005f);
        shop.Block(Oak, new(-Width / 2, Height / 2, 0), new(0.04f, Height, Depth));
        shop.Block(Oak, new(Width / 2, Height / 2, 0), new(0.04f, Height, Depth));
        // Six boards make five rows: the top one, at 2.18 m, carries no books.
        for (var shelf = 0; shelf <= Shelves; shelf++)
        {
            var level = 0.08f + shelf * Spacing;
            shop.Block(Oak, new(0, level, 0), new(Width, 0.035f, Depth));
            if (shelf < Shelves)
                shop.Books(new(shelf % 2 == 0 ? -0.66f : -0.2f, level + 0.017f, -0.03f), length: 0.8f, random);
        }
    }

    public static void Sideboard(this Workshop shop)
    {
        shop.Block(Oak, new(0, 0.48f, 0), new(1.5f, 0.6f, 0.4f), 0.02f);
        foreach (var x in new[] { -0.48f, 0, 0.48f })
        {
            shop.Piece(Linen, new(x, 0.48f, -0.2f), new(0.45f, 0.52f, 0.025f));
            shop.Shaded.Paint(Brass).Sphere(new(x, 0.62f, -0.225f), 0.018f, sides: 10);
        }
        foreach (var x in new[] { -0.65f, 0.65f })
        {
            shop.Leg(new(x, 0, -0.14f), 0.2f);
            shop.Leg(new(x, 0, 0.14f), 0.2f);
        }
        shop.Books(new(-0.6f, 0.78f, 0), length: 0.3f, new Random(5));
    }

    static void Books(this Workshop shop, Vector3 start, float length, Random random)
    {
        // The last book may run past length, by less than the greatest width of 0.07 m. A bookcase
        // row that starts at -0.2 therefore ends before 0.67, just inside the side panel's face at
        // 0.68.
        for (var x = 0f; x < length; )
        {
            var size = new Vector3(0.035f + 0.035f * random.NextSingle(), 0.22f + 0.1f * random.NextSingle(), 0.22f);
            shop.Shaded.Paint(Bindings[random.Next(Bindings.Length)])
                .Box(start + new Vector3(x + size.X / 2, size.Y / 2, 0), size);
            x += size.X + 0.004f;
        }
    }
}
