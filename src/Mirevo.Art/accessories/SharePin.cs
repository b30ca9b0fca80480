namespace Mirevo.Art.Accessories;

/// <summary>The map pin that the avatar plants when a Vell is shared. Its point is the origin.</summary>
static class SharePin
{
    public static Model Build()
    {
        static float Pin(Vector3 p)
        {
            p.Z *= 1.9f;
            return Union(Ball(p, V(0, .5f, 0), .2f), Limb(p, V(0, .015f, 0), V(0, .44f, 0), .015f, .17f), .04f) / 1.9f;
        }
        var mesh = new Mesh().Sculpt(Ink.Main, Pin, new(V(-.24f, -.03f, -.14f), V(.24f, .74f, .14f)), .008f, 1200);
        foreach (int side in Sides)
            new Applique(mesh, Pin, (x, y) => V(x, y, 0), V(0, 0, side))
                .Pipings(Ink.White, .017f, 0, (.11f, .49f), (.105f, .56f), (.055f, .595f), (.006f, .56f), (0, .49f))
                .Piping(Ink.White, .017f, 0, (-.065f, .415f), (0, .38f), (.065f, .415f));
        return new(mesh, [new("Pin", 0x6a2cf0, Finish.Plastic)]);
    }
}
