namespace Mirevo.Art.Meshes;

/// <summary>Surfaces made by moving a section along a path. Anything with a clean edge is swept, not sculpted.</summary>
static class Sweeps
{
    /// <summary>Adds a sheet given by its positions alone; its normals lean the way of <paramref name="outward"/>.</summary>
    /// <param name="position">Receives two coordinates from 0 to 1.</param>
    public static Mesh Surface(
        this Mesh mesh,
        Ink ink,
        int columns,
        int rows,
        Func<float, float, Vector3> position,
        Vector3 outward,
        Func<Vertex, float, float, Vertex>? finish = null
    )
    {
        Vector3 Normal(float u, float v)
        {
            var (du, dv) = (.4f / columns, .4f / rows);
            (u, v) = (Math.Clamp(u, du, 1 - du), Math.Clamp(v, dv, 1 - dv));
            return Unit(
                Vector3.Cross(position(u + du, v) - position(u - du, v), position(u, v + dv) - position(u, v - dv))
            );
        }
        float sign = Vector3.Dot(Normal(.5f, .5f), outward) < 0 ? -1 : 1;
        return mesh.Grid(
            ink,
            columns,
            rows,
            (column, row) =>
            {
                var (u, v) = ((float)column / columns, (float)row / rows);
                var vertex = new Vertex(position(u, v), Normal(u, v) * sign);
                return finish?.Invoke(vertex, u, v) ?? vertex;
            }
        );
    }

    /// <summary>Adds a round tube along a path that never runs parallel to <paramref name="up"/>.</summary>
    public static Mesh Tube(
        this Mesh mesh,
        Ink ink,
        int steps,
        int sides,
        Vector3 up,
        Func<float, Vector3> path,
        Func<float, float> radius
    ) =>
        mesh.Grid(
            ink,
            sides,
            steps,
            (around, step) =>
            {
                float t = (float)step / steps;
                float angle = Tau * around / sides;
                var (before, after) = (Max(t - .01f, 0), Min(t + .01f, 1));
                var run = path(after) - path(before);
                var side = Unit(Vector3.Cross(run, up));
                var outward = side * Cos(angle) + Vector3.Cross(side, Unit(run)) * Sin(angle);
                float taper = Math.Clamp((radius(before) - radius(after)) / run.Length(), -2, 2);
                return new(path(t) + outward * radius(t), Unit(outward + Unit(run) * taper));
            }
        );

    /// <summary>Adds a thin cord with closed ends through the points.</summary>
    public static Mesh Cord(this Mesh mesh, Ink ink, float radius, Vector3 up, params Vector3[] points)
    {
        int steps = points.Length * 3;
        float Along(float t) => Mix(t, Saturate((t * steps - 1) / (steps - 2)), .9f);
        return mesh.Tube(ink, steps, 6, up, t => Spline(points, Along(t)), t => t is 0 or 1 ? radius * .1f : radius);
    }

    /// <summary>Adds an ellipsoid.</summary>
    public static Mesh Bead(this Mesh mesh, Ink ink, Vector3 centre, Vector3 radii, int segments = 8)
    {
        int rings = segments * 2 / 3;
        return mesh.Grid(
            ink,
            segments,
            rings,
            (segment, ring) =>
            {
                var (polar, angle) = (PI * ring / rings, Tau * segment / segments);
                var direction = V(Sin(polar) * Cos(angle), Cos(polar), Sin(polar) * Sin(angle));
                return new(centre + direction * radii, Unit(direction / radii));
            }
        );
    }

    /// <summary>Spins a profile of (radius, height) points round the Y axis. The outside is to the right of its run.</summary>
    public static Mesh Lathe(
        this Mesh mesh,
        Ink ink,
        int segments,
        (float Radius, float Height)[] profile,
        int ribs = 0
    )
    {
        Vector3[] points = [.. profile.Select(point => V(point.Radius, point.Height, 0))];
        return mesh.Grid(
            ink,
            segments,
            points.Length - 1,
            (segment, row) =>
            {
                var run =
                    Unit(points[row] - points[Math.Max(row - 1, 0)])
                    + Unit(points[Math.Min(row + 1, points.Length - 1)] - points[row]);
                float angle = Tau * segment / segments;
                var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle);
                return new(points[row].Turned(turn), Unit(V(run.Y, -run.X, 0)).Turned(turn)) { Grain = angle * ribs };
            }
        );
    }

    /// <summary>Adds a band with a rounded section round the Y axis: a strap, a hatband, a bangle.</summary>
    public static Mesh Hoop(
        this Mesh mesh,
        Ink ink,
        float radius,
        float bottom,
        float top,
        float thickness,
        int ribs = 0
    )
    {
        float corner = Min(thickness * .6f, (top - bottom) * .35f);
        float outer = radius + thickness;
        (float, float)[] profile =
        [
            (radius, bottom),
            (outer - corner, bottom),
            (outer, bottom + corner),
            (outer, top - corner),
            (outer - corner, top),
            (radius, top),
        ];
        return mesh.Lathe(ink, radius > .1f ? 32 : 16, profile, ribs);
    }
}
