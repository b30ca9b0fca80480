using System.Runtime.InteropServices;
using Mirevo.Server.Places;

namespace Mirevo.Server.Spots;

/// <summary>
/// Where a public Vell stands, in metres from the Earth's centre, with its number in the order of posting.
/// </summary>
readonly record struct Pin(long Seq, double X, double Y, double Z)
{
    public static Pin At(Position position, long seq = 0)
    {
        var (x, y, z) = position.InSpace();
        return new(seq, x, y, z);
    }

    public bool IsWithin(double metres, Pin centre)
    {
        var (x, y, z) = (X - centre.X, Y - centre.Y, Z - centre.Z);
        return x * x + y * y + z * z <= metres * metres;
    }
}

/// <summary>Some pins of one cell, packed into one row: reading a row costs far more than measuring a pin.</summary>
sealed record PinSheet(long Id, byte[] Packed)
{
    /// <summary>Bounds what one post has to rewrite, however crowded its cell.</summary>
    public const int Capacity = 250;

    public ReadOnlySpan<Pin> Pins => MemoryMarshal.Cast<byte, Pin>(Packed);
    public int PinCount => Pins.Length;
    public long NewestSeq => Pins.ToArray().Select(pin => pin.Seq).DefaultIfEmpty().Max();

    public PinSheet With(Pin pin) => Holding([.. Pins, pin]);

    public PinSheet Without(long seq) => Holding(Array.FindAll(Pins.ToArray(), pin => pin.Seq != seq));

    public int CountWithin(double metres, Pin centre)
    {
        var count = 0;
        foreach (var pin in Pins)
        {
            if (pin.IsWithin(metres, centre))
                count++;
        }

        return count;
    }

    PinSheet Holding(ReadOnlySpan<Pin> pins) => this with { Packed = MemoryMarshal.AsBytes(pins).ToArray() };
}
