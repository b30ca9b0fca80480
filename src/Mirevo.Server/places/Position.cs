namespace Mirevo.Server.Places;

/// <summary>A point on the Earth, in degrees.</summary>
sealed record Position(double Latitude, double Longitude)
{
    const double EarthRadiusMetres = 6_371_000;

    /// <summary>
    /// The point in metres from the Earth's centre. Straight lines between such points are as good as arcs over a few
    /// kilometres, and know no poles and no date line.
    /// </summary>
    public (double X, double Y, double Z) InSpace()
    {
        var (sinLatitude, cosLatitude) = Math.SinCos(double.DegreesToRadians(Latitude));
        var (sinLongitude, cosLongitude) = Math.SinCos(double.DegreesToRadians(Longitude));
        var ring = EarthRadiusMetres * cosLatitude;
        return (ring * cosLongitude, ring * sinLongitude, EarthRadiusMetres * sinLatitude);
    }

    public static Position Checked(double latitude, double longitude) => new Position(latitude, longitude).Checked();

    public Position Checked() =>
        Latitude is >= -90 and <= 90 && Longitude is >= -180 and <= 180
            ? this
            : throw Refusal.Invalid("The position is not on the Earth.");

    public double MetresTo(Position other)
    {
        var (a, b) = (InSpace(), other.InSpace());
        return double.Hypot(double.Hypot(a.X - b.X, a.Y - b.Y), a.Z - b.Z);
    }

    /// <summary>The position a short walk away.</summary>
    public Position Moved(double northMetres, double eastMetres)
    {
        var latitude = Math.Clamp(Latitude + double.RadiansToDegrees(northMetres / EarthRadiusMetres), -90, 90);
        var ring = EarthRadiusMetres * Math.Cos(double.DegreesToRadians(latitude));
        return new(latitude, Math.IEEERemainder(Longitude + double.RadiansToDegrees(eastMetres / ring), 360));
    }
}
