namespace QuillonEngine;

/// <summary>A pair of doubles. As a position on the earth, x is the latitude and y the longitude.</summary>
public record struct Vector2d(double x, double y)
{
    public const double kEpsilon = 1e-5;

    public static Vector2d operator -(Vector2d a, Vector2d b) => new(a.x - b.x, a.y - b.y);

    public static Vector2d operator *(Vector2d a, double d) => new(a.x * d, a.y * d);
}

/// <summary>Maths in double precision, which positions on the earth need to keep their metres.</summary>
public static class Mathd
{
    public const double PI = Math.PI;
    public const double Infinity = double.PositiveInfinity;
    public const double NegativeInfinity = double.NegativeInfinity;
    public const double Deg2Rad = PI / 180;
    public const double Rad2Deg = 180 / PI;
    public const double Epsilon = double.Epsilon;

    public static double Sin(double d) => Math.Sin(d);

    public static double Cos(double d) => Math.Cos(d);

    public static double Atan2(double y, double x) => Math.Atan2(y, x);

    public static double Sqrt(double d) => Math.Sqrt(d);

    public static double Pow(double d, double p) => Math.Pow(d, p);
}
