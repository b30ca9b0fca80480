namespace Mirevo.Art.Head;

/// <summary>A nose, in head space: a tip between two wings, under a bridge. The defaults are the straight one.</summary>
sealed record Nose
{
    public Vector3 Tip { get; init; } = V(0, -.074f, .208f);
    public Vector3 TipRadii { get; init; } = V(.019f, .017f, .02f);

    /// <summary>The centre of the left wing.</summary>
    public Vector3 Wing { get; init; } = V(.019f, -.08f, .187f);
    public float WingRadius { get; init; } = .012f;

    /// <summary>The top of the bridge. Sunk into the skull, it leaves the tip standing alone.</summary>
    public Vector3 Bridge { get; init; } = V(0, -.012f, .174f);
    public float BridgeRadius { get; init; } = .015f;

    public float HalfWidth => Wing.X + WingRadius;

    /// <summary>The head with this nose on it.</summary>
    public float OnSkull(Vector3 p)
    {
        float bridge = Limb(p, Tip + V(0, .005f, -.002f), Bridge, TipRadii.X * .8f, BridgeRadius);
        float underside = Limb(p, Tip, Wing with { X = 0 }, TipRadii.Y * .8f, WingRadius);
        float ridge = Union(Ellipsoid(p, Tip, TipRadii), Min(bridge, underside), .008f);
        float flank = Limb(Mirror(p), Wing, Bridge, WingRadius, BridgeRadius * .5f);
        return Union(Skull.Solid(p), Union(ridge, flank, .016f), .014f);
    }

    /// <summary>The left nostril: a dark oval on the underside, between the tip and the wing.</summary>
    public Mesh Nostril()
    {
        const int Segments = 10;
        Field solid = OnSkull;
        var inside = Vector3.Lerp(Tip, Wing, .62f);
        return new Mesh().Grid(
            HeadMesh.SkinDetail,
            Segments,
            2,
            (segment, ring) =>
            {
                float angle = Tau * segment / Segments;
                var spread = V(.52f * Cos(angle), .2f * Sin(angle) + .1f * Cos(angle), .2f * Sin(angle)) * ring / 2;
                var p = solid.Crossing(inside, inside + Unit(V(.15f, -.8f, .55f) + spread) * .04f);
                var tint = ring < 2 ? V(.42f, .2f, .19f) : V(.74f, .5f, .48f);
                return new Vertex(p, solid.NormalAt(p)) { Tint = tint }.Lifted(.001f);
            }
        );
    }
}
