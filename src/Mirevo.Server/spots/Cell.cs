namespace Mirevo.Server.Spots;

/// <summary>One of the cubes that the map cuts space into, numbered by its centre.</summary>
sealed record Cell(long X, long Y, long Z)
{
    const double SideMetres = 500;

    /// <param name="shift">Metres to move the pin along each axis first.</param>
    public static Cell Of(Pin pin, double shift = 0) =>
        new(Number(pin.X + shift), Number(pin.Y + shift), Number(pin.Z + shift));

    /// <summary>Metres from the pin to the cell's nearest point.</summary>
    public double NearestTo(Pin pin) => Metres(pin, -SideMetres / 2);

    /// <summary>Metres from the pin to the cell's farthest corner.</summary>
    public double FarthestFrom(Pin pin) => Metres(pin, SideMetres / 2);

    static long Number(double metres) => (long)Math.Round(metres / SideMetres);

    double Metres(Pin pin, double beyondCentre)
    {
        var (x, y, z) = (Along(X, pin.X), Along(Y, pin.Y), Along(Z, pin.Z));
        return Math.Sqrt(x * x + y * y + z * z);

        double Along(long number, double metres) => Math.Max(0, Math.Abs(number * SideMetres - metres) + beyondCentre);
    }
}
