namespace Mirevo.Engine.Animation;

/// <summary>
/// Bends an animated figure towards points of the world. Call these when its animator has <see cref="Animator.Posed"/>.
/// </summary>
public static class Kinematics
{
    const float WidestLookDegrees = 80;
    const float NeckShare = 0.4f;
    const float Tiny = 1e-5f;

    /// <summary>
    /// Turns a head, which faces along its +Z, and its neck. A weight of 1 looks straight at the point.
    /// </summary>
    public static void LookAt(this Animator animator, string headBone, Vector3 point, float weight)
    {
        if (animator.Pose.Borrow(headBone) is not { Parent: { } neck } head)
            return;

        var (axis, degrees) = TurnBetween(head.Forward, point - head.Position);
        degrees = Math.Min(degrees, WidestLookDegrees) * weight;
        Turn(animator.Pose.Borrow(neck.Object.Name)!, axis, degrees * NeckShare);
        Turn(head, axis, degrees * (1 - NeckShare));
    }

    /// <summary>
    /// Bends the two bones above a hand. A weight of 1 puts the hand on the point, if it can get there.
    /// </summary>
    public static void Reach(this Animator animator, string handBone, Vector3 point, float weight)
    {
        if (animator.FindBone(handBone) is not { Parent: { Parent: { } shoulder } elbow } hand)
            return;

        animator.Pose.Borrow(shoulder.Object.Name);
        animator.Pose.Borrow(elbow.Object.Name);
        var goal = Vector3.Lerp(hand.Position, point, weight);
        BendElbow(shoulder, elbow, hand, Vector3.Distance(shoulder.Position, goal));

        var (axis, degrees) = TurnBetween(hand.Position - shoulder.Position, goal - shoulder.Position);
        Turn(shoulder, axis, degrees);
    }

    static void BendElbow(Transform shoulder, Transform elbow, Transform hand, float span)
    {
        var (upper, lower) = (shoulder.Position - elbow.Position, hand.Position - elbow.Position);
        var cosine =
            (upper.LengthSquared() + lower.LengthSquared() - span * span) / (2 * upper.Length() * lower.Length());
        if (!float.IsFinite(cosine))
            return;

        var (axis, degrees) = TurnBetween(upper, lower);
        Turn(elbow, axis, float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1))) - degrees);
    }

    static (Vector3 Axis, float Degrees) TurnBetween(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        var degrees = float.RadiansToDegrees(MathF.Atan2(axis.Length(), Vector3.Dot(from, to)));
        var areInLine = axis.Length() <= Tiny * from.Length() * to.Length();
        return (areInLine ? Vector3.Transform(Vector3.UnitY, Rotations.Looking(from)) : axis, degrees);
    }

    static void Turn(Transform bone, Vector3 axis, float degrees) =>
        bone.Rotation = Rotations.About(axis, degrees) * bone.Rotation;
}
