using static Mirevo.Simulator.FloorPlan;

namespace Mirevo.Simulator;

/// <summary>
/// The light at any point of the room: daylight from all around that fades in corners, a soft light from the upper left
/// like the one on avatars, the sun through the north window, and the glow of the lamps.
/// </summary>
sealed class RoomLight(Obstacle[] obstacles, Vector3[] lamps)
{
    const float ShadowReach = 1.6f;
    const int ShadowSteps = 12;
    const float GlazingBar = 0.025f;

    static readonly Vector3 OpenDaylight = new(0.815f, 0.785f, 0.745f);
    static readonly Vector3 CornerDaylight = new(0.5f, 0.41f, 0.37f);
    static readonly Vector3 KeyLight = new(0.2f, 0.2f, 0.2f);
    static readonly Vector3 Sunlight = new(0.2f, 0.19f, 0.14f);
    static readonly Vector3 Lamplight = new(0.2f, 0.14f, 0.04f);
    static readonly Vector3 ToKey = Vector3.Normalize(new(-0.45f, 0.55f, -0.7f));
    static readonly Vector3 ToSun = Vector3.Normalize(new(-0.36f, 0.66f, 0.66f));
    static readonly float[] OpennessProbes = [0.03f, 0.08f, 0.16f, 0.3f, 0.5f];

    public Vector3 At(Vector3 point, Vector3 normal)
    {
        var light = Vector3.Lerp(CornerDaylight, OpenDaylight, Openness(point, normal));
        light += KeyLight * Reaching(point, normal, ToKey, softness: 0.3f);

        // What the floor throws back keeps the ceiling, and the walls that face away from the key light, from going
        // grey.
        light += KeyLight * 0.7f * Math.Max(0, -Vector3.Dot(normal, ToKey));
        if (ThroughWindow(point) is > 0 and var sun)
            light += Sunlight * sun * Reaching(point, normal, ToSun, softness: 0.06f);

        foreach (var lamp in lamps)
            light += Lamplight / (1 + 5 * Vector3.DistanceSquared(point, lamp));
        return light;
    }

    /// <summary>
    /// From 0 in a crack to 1 in the open, by how near other things are to points lifted off the surface.
    /// </summary>
    float Openness(Vector3 point, Vector3 normal)
    {
        var near = Near(point, 2 * OpennessProbes[^1], stackalloc Obstacle[obstacles.Length]);
        var closedness = 0f;
        foreach (var lift in OpennessProbes)
        {
            var probe = point + normal * lift;
            var byFurniture = Math.Clamp(1 - DistanceTo(near, probe) / lift, 0, 1.2f);
            var byWalls = Math.Clamp(1 - DistanceToWalls(probe) / lift, 0, 1);
            closedness += Math.Max(byFurniture, 0.4f * byWalls);
        }
        return Math.Max(0, 1 - closedness / OpennessProbes.Length);
    }

    /// <summary>
    /// How much of a distant light falls on a surface. A ray that passes close to furniture is half shaded.
    /// </summary>
    float Reaching(Vector3 point, Vector3 normal, Vector3 toLight, float softness)
    {
        var facing = Vector3.Dot(normal, toLight);
        if (facing <= 0)
            return 0;

        var halfway = point + toLight * ShadowReach / 2;
        var near = Near(halfway, ShadowReach * (0.5f + softness), stackalloc Obstacle[obstacles.Length]);
        var clear = 1f;
        for (var step = 1; step <= ShadowSteps && clear > 0; step++)
        {
            var share = (float)step / ShadowSteps;
            var travelled = 0.03f + ShadowReach * share * share;
            var gap = DistanceTo(near, point + normal * 0.02f + toLight * travelled);
            clear = Math.Min(clear, 0.35f + gap / (2 * softness * travelled + 0.02f));
        }
        return facing * Smooth(clear);
    }

    /// <summary>How much of the sun a point sees through the panes.</summary>
    static float ThroughWindow(Vector3 point)
    {
        var distance = (North - point.Z) / ToSun.Z;
        var onGlass = Vector2.Abs((point + ToSun * distance).AsVector2() - SunnyWindow.Center);
        var margin = Vector2.Min(SunnyWindow.Size / 2 - onGlass, onGlass - new Vector2(GlazingBar));
        var blur = 0.02f + 0.018f * distance;
        return Smooth(0.5f + margin.X / blur) * Smooth(0.5f + margin.Y / blur);
    }

    /// <summary>The few obstacles within reach of a point, which spares the probes around it all the others.</summary>
    Span<Obstacle> Near(Vector3 point, float reach, Span<Obstacle> room)
    {
        var count = 0;
        foreach (var obstacle in obstacles)
        {
            if (obstacle.DistanceTo(point) < reach)
                room[count++] = obstacle;
        }
        return room[..count];
    }

    static float DistanceTo(ReadOnlySpan<Obstacle> furniture, Vector3 point)
    {
        var nearest = float.PositiveInfinity;
        foreach (ref readonly var obstacle in furniture)
            nearest = float.MinNative(nearest, obstacle.DistanceTo(point));
        return nearest;
    }

    static float DistanceToWalls(Vector3 point)
    {
        var gaps = Vector3.Min(point - new Vector3(West, 0, South), new Vector3(East, Ceiling, North) - point);
        return Math.Min(gaps.X, Math.Min(gaps.Y, gaps.Z));
    }

    static float Smooth(float value)
    {
        var share = Math.Clamp(value, 0, 1);
        return share * share * (3 - 2 * share);
    }
}
