namespace Mirevo.Engine;

/// <summary>An object's pose. Y is up, +Z forward and +X right; angles are degrees.</summary>
public partial class Transform : Component
{
    Vector3 localPosition;
    Matrix4x4 worldMatrix;
    bool isWorldMatrixStale = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => SetPose(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => SetPose(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => SetPose(ref field, value);
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set =>
            LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The scales of the object and its ancestors, multiplied axis by axis.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>Takes local points (as row vectors) to the world.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (isWorldMatrixStale)
            {
                worldMatrix = Parent is null ? LocalMatrix() : LocalMatrix() * Parent.WorldMatrix;
                isWorldMatrixStale = false;
            }
            return worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space. An axis that is scaled to nothing reads as 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Divide(Vector3.Transform(offset, Quaternion.Inverse(LocalRotation)), LocalScale, Vector3.Zero);
    }

    /// <summary>Turns the object so that its forward axis points at a world point.</summary>
    public void LookAt(Vector3 target) => Rotation = Rotations.Looking(target - Position);

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 euler) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromEuler(euler));

    /// <summary>A transform cannot be taken from its object: this destroys the object.</summary>
    public sealed override void DestroyNow() => Object.DestroyNow();

    /// <summary>For subclasses whose local position follows from something else, when that has changed.</summary>
    protected void InvalidateWorldPose()
    {
        // A fresh matrix needs its parent's, so everything below a stale one is stale already.
        if (isWorldMatrixStale)
            return;

        isWorldMatrixStale = true;
        foreach (var child in children)
            child.InvalidateWorldPose();
    }

    void SetPose<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        InvalidateWorldPose();
    }

    Matrix4x4 LocalMatrix()
    {
        var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = LocalPosition;
        return matrix;
    }

    static Vector3 Divide(Vector3 value, Vector3 scale, Vector3 whereFlat) =>
        new(
            scale.X == 0 ? whereFlat.X : value.X / scale.X,
            scale.Y == 0 ? whereFlat.Y : value.Y / scale.Y,
            scale.Z == 0 ? whereFlat.Z : value.Z / scale.Z
        );
}
