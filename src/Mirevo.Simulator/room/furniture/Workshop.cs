namespace Mirevo.Simulator;

/// <summary>
/// Collects the room's furniture. A piece is made about its own foot, facing -Z with its back to +Z, after
/// <see cref="At"/> has said where it stands. Sizes are metres.
/// </summary>
sealed class Workshop
{
    /// <summary>Light is kept in the vertices, so a large face needs one about this often.</summary>
    const float VertexSpacing = 0.22f;

    /// <summary>Anything thinner in two directions casts no shadow worth the time.</summary>
    const float ThinnestObstacle = 0.07f;

    Matrix4x4 placement = Matrix4x4.Identity;

    public MeshBuilder Shaded { get; } = new();

    /// <summary>What shines by itself.</summary>
    public MeshBuilder Glowing { get; } = new();

    public List<(Mesh, Material)> Pictures { get; } = [];
    public List<Obstacle> Obstacles { get; } = [];
    public List<Vector3> Lamps { get; } = [];

    /// <param name="quarterTurns">Clockwise: 0 has its back to the north wall, 1 to the east wall.</param>
    public Workshop At(Vector3 foot, int quarterTurns = 0)
    {
        placement = Matrix4x4.CreateRotationY(quarterTurns * MathF.PI / 2) * Matrix4x4.CreateTranslation(foot);
        Shaded.Place(placement);
        Glowing.Place(placement);
        return this;
    }

    /// <summary>A box with rounded edges that casts a shadow.</summary>
    public void Block(Color color, Vector3 centre, Vector3 size, float rounding = 0.01f)
    {
        Piece(color, centre, size, rounding);
        if (new[] { size.X, size.Y, size.Z }.Count(side => side >= ThinnestObstacle) >= 2)
            Obstruct(centre, size, rounding);
    }

    /// <summary>The same without a shadow, and leaning by some Euler angles.</summary>
    public void Piece(Color color, Vector3 centre, Vector3 size, float rounding = 0.01f, Vector3 lean = default)
    {
        var pose = Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(lean)) * Matrix4x4.CreateTranslation(centre);
        var (x, y, z) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        Shaded.Paint(color).Place(pose * placement);
        foreach (var (right, up) in new[] { (x, y), (-x, y), (z, y), (-z, y), (x, z), (x, -z) })
            RoundedFace(size / 2, rounding, right, up);
        Shaded.Place(placement);
    }

    /// <summary>Spins an outline of (radius, height) points, listed from the bottom up.</summary>
    public void Turned(Color color, Vector3 foot, params Vector2[] outline)
    {
        var radius = outline.Max(point => point.X);
        var (bottom, top) = (outline.Min(point => point.Y), outline.Max(point => point.Y));
        Shaded.Paint(color).Lathe(foot, outline, sides: radius < ThinnestObstacle ? 8 : 28);
        if (radius < ThinnestObstacle)
            return;

        var centre = Vector3.Transform(foot + Vector3.UnitY * (bottom + top) / 2, placement);
        Obstacles.Add(
            new Obstacle(centre, new Vector3(0.9f * radius, (top - bottom) / 2, radius), 0, IsCylinder: true)
        );
    }

    /// <summary>Casts the shadow of something that is too intricate to cast its own.</summary>
    public void Obstruct(Vector3 centre, Vector3 size, float rounding) =>
        Obstacles.Add(
            new Obstacle(
                Vector3.Transform(centre, placement),
                Vector3.Abs(Vector3.TransformNormal(size / 2, placement)),
                rounding
            )
        );

    /// <summary>An upright picture that shows as it is painted.</summary>
    public void Picture(Texture texture, Vector3 centre, Vector2 size, float brightness = 1)
    {
        var quad = new MeshBuilder().Place(placement).Quad(centre, Vector3.UnitX * size.X, Vector3.UnitY * size.Y);
        Pictures.Add(
            (quad.Build(), Material.Unlit(new Color(brightness, brightness, brightness)) with { Texture = texture })
        );
    }

    public void Lamp(Vector3 bulb) => Lamps.Add(Vector3.Transform(bulb, placement));

    /// <summary>
    /// One side of a box, whose points are pulled in to lie at the rounding's distance from a smaller box.
    /// </summary>
    void RoundedFace(Vector3 half, float rounding, Vector3 right, Vector3 up)
    {
        var outward = Vector3.Cross(up, right);
        var core = half - new Vector3(rounding);
        var columns = Stops(Math.Abs(Vector3.Dot(half, right)), rounding);
        var rows = Stops(Math.Abs(Vector3.Dot(half, up)), rounding);
        Shaded.Sheet(
            columns.Length - 1,
            rows.Length - 1,
            (u, v) =>
            {
                var point = outward * half + right * Pick(columns, u) + up * Pick(rows, v);
                var inner = Vector3.Clamp(point, -core, core);
                var normal = Vector3.Normalize(point - inner);
                return new Vertex(inner + normal * rounding, normal);
            }
        );

        static float Pick(float[] stops, float share) => stops[(int)MathF.Round(share * (stops.Length - 1))];
    }

    /// <summary>Where vertices lie across a side: close together in the rounded edges, evenly in between.</summary>
    static float[] Stops(float half, float rounding)
    {
        var flat = half - rounding;
        var spans = Math.Max(1, (int)MathF.Ceiling(2 * flat / VertexSpacing));
        float[] edge = rounding < 0.03f ? [half] : [flat + 0.42f * rounding, half];
        var between = Enumerable.Range(0, spans + 1).Select(stop => flat * (2f * stop / spans - 1));
        return [.. edge.Reverse().Select(stop => -stop), .. between, .. edge];
    }
}
