namespace Mirevo.Art.Sculpting;

/// <summary>The small functions that shapes and motions are written with.</summary>
static class Maths
{
    public const float Degree = PI / 180;

    /// <summary>The avatar's left, then its right, as factors of X.</summary>
    public static readonly int[] Sides = [1, -1];

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Vector3 Unit(Vector3 v) => v / Max(v.Length(), 1e-12f);

    /// <summary>Folds space onto the left half, so that one description serves both sides.</summary>
    public static Vector3 Mirror(Vector3 p) => new(Abs(p.X), p.Y, p.Z);

    public static Vector3 OnSide(Vector3 left, int side) => new(left.X * side, left.Y, left.Z);

    public static float Saturate(float x) => Math.Clamp(x, 0, 1);

    public static float Mix(float a, float b, float t) => a + (b - a) * t;

    public static float Hypot(float a, float b) => Sqrt(a * a + b * b);

    /// <summary>1 at 0, fading to almost nothing at 2 on either side.</summary>
    public static float Bell(float x) => Exp(-x * x);

    /// <summary>An arch that is 1 at 0 and 0 at ±1. A power of one half makes it a circle, higher ones point it.</summary>
    public static float Arch(float x, float power) => Pow(Max(1 - x * x, 0), power);

    /// <summary>A smooth step from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, in either order.</summary>
    public static float Step(float from, float to, float x)
    {
        float t = Saturate((x - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>The linear colour of an sRGB hex value.</summary>
    public static Vector3 Rgb(int hex)
    {
        static float Channel(int value) => Pow((value & 255) / 255f, 2.2f);
        return V(Channel(hex >> 16), Channel(hex >> 8), Channel(hex));
    }

    /// <summary>The part of <paramref name="v"/> at right angles to a unit axis, as a unit vector.</summary>
    public static Vector3 Across(Vector3 v, Vector3 axis) => Unit(v - axis * Vector3.Dot(v, axis));

    /// <summary>A turn in degrees: pitch nods forwards, yaw turns to the left, roll leans to the right.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Degree, pitch * Degree, roll * Degree);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion Swing(Vector3 from, Vector3 to)
    {
        (from, to) = (Unit(from), Unit(to));
        return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to)));
    }

    public static Vector3 Turned(this Vector3 v, Quaternion turn) => Vector3.Transform(v, turn);

    /// <summary>A Catmull-Rom curve through the points, for <paramref name="t"/> from 0 to 1.</summary>
    public static Vector3 Spline(IReadOnlyList<Vector3> points, float t)
    {
        int last = points.Count - 1;
        int i = Math.Clamp((int)(t * last), 0, last - 1);
        float u = t * last - i;
        var (b, c) = (points[i], points[i + 1]);
        var a = i > 0 ? points[i - 1] : 2 * b - c;
        var d = i + 1 < last ? points[i + 2] : 2 * c - b;
        return b + .5f * u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));
    }
}
