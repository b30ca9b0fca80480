namespace Mirevo.Engine.Graphics;

/// <summary>A set of object layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    /// <summary>
    /// The layer on which a host can show things of its own in an app's run without the app seeing them.
    /// </summary>
    public const int HostLayer = 31;

    /// <summary>Every layer but the host's.</summary>
    public static LayerMask All => new(~(1 << HostLayer));

    public static LayerMask Only(int layer) => new(1 << layer);

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
