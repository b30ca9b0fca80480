namespace Mirevo.Engine.Physics;

/// <summary>A shape that casts can hit. In every fixed step it reports the triggers that it overlaps.</summary>
public abstract class Collider : Behaviour
{
    static readonly RunLocal<FrameRoster<Collider>> Roster = new(() =>
        new(FramePhase.Physics, static collider => collider.ReportOverlaps())
    );

    readonly List<Collider> touching = [];

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Two colliders report their overlap when at least one of them is a trigger.</summary>
    public bool IsTrigger { get; set; }

    public Signal<Collider> Entered { get; } = new();
    public Signal<Collider> Stayed { get; } = new();

    /// <summary>Also raised when the other collider is switched off or destroyed.</summary>
    public Signal<Collider> Exited { get; } = new();

    internal abstract Solid Solid { get; }

    protected override void OnCreate() => Roster.Value.Open();

    protected override void OnDisable() => touching.Clear();

    void ReportOverlaps()
    {
        for (var i = 0; i < touching.Count; )
        {
            var other = touching[i];
            if (Touches(other))
            {
                i++;
                Stayed.Raise(other);
            }
            else
            {
                touching.RemoveAt(i);
                Exited.Raise(other);
            }
        }

        foreach (var other in Roster.Value.Members)
        {
            if (!Touches(other) || touching.Contains(other))
                continue;

            touching.Add(other);
            Entered.Raise(other);
        }
    }

    bool Touches(Collider other) =>
        (IsTrigger || other.IsTrigger) && other != this && IsRunning && other.IsRunning && Solid.Overlaps(other.Solid);
}

/// <summary>A box that moves, turns and grows with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Solid Solid =>
        new(Transform.ToWorld(Center), Transform.Rotation, Vector3.Abs(Size * Transform.WorldScale) / 2, Radius: 0);
}

/// <summary>A ball that moves with its object.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>It grows with the largest of the object's scales.</summary>
    public float Radius { get; set; } = 0.5f;

    internal override Solid Solid
    {
        get
        {
            var scale = Vector3.Abs(Transform.WorldScale);
            var radius = Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
            return new Solid(Transform.ToWorld(Center), Quaternion.Identity, Vector3.Zero, radius);
        }
    }
}
