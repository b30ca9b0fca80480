namespace Mirevo.Engine;

// A transform's place among its parent, siblings and children.
public partial class Transform
{
    readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    /// <summary>The direct children in order, doomed ones included.</summary>
    public IReadOnlyList<Transform> Children => children;

    public Transform Root => Parent?.Root ?? this;

    /// <summary>
    /// The place among the parent's children. A value out of range means the first or the last place.
    /// </summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || !Parent.children.Remove(this))
                return;

            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.AnnounceChildren();
        }
    }

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first direct child of that name, active or not.</summary>
    public Transform? FindChild(string name) => children.Find(child => child.Object.Name == name);

    /// <summary>Destroys every child at the end of the frame.</summary>
    public void DestroyChildren() => children.ForEach(static child => child.Object.Destroy());

    /// <summary>
    /// Makes this the last child of a parent, or a root. Under a destroyed parent it is destroyed too.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is { IsDestroyed: true })
        {
            Object.DestroyNow();
            return;
        }
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Object.Name} cannot be put under itself.");

        var formerParent = Parent;
        if (keepWorldPose)
            RelinkInPlace(parent);
        else
            Relink(parent);

        Object.AssignScene(parent is null ? Object.Scene : parent.Object.Scene);
        Activation.Settle(Object);
        formerParent?.AnnounceChildren();
        parent?.AnnounceChildren();
    }

    /// <summary>For subclasses whose pose or size follows from the parent's.</summary>
    protected virtual void OnParentChanged() { }

    internal void LeaveParent()
    {
        var formerParent = Parent;
        Relink(null);
        formerParent?.AnnounceChildren();
    }

    void Relink(Transform? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        InvalidateWorldPose();
        OnParentChanged();
    }

    void RelinkInPlace(Transform? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Relink(parent);
        LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One, whereFlat: LocalScale);
        Rotation = rotation;
        Position = position;
    }

    void AnnounceChildren()
    {
        foreach (var component in Object.Components)
        {
            if (component is Behaviour { IsRunning: true } behaviour)
                Guard.Attempt(behaviour, static behaviour => behaviour.OnChildrenChanged());
        }
    }
}
