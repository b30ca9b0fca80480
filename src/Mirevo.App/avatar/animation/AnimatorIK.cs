namespace Mirevo.Avatars;

/// <summary>
/// Draws the avatar's hands forward and its gaze ahead. Its points turn with the object but do not scale.
/// </summary>
public sealed class AnimatorIK : Behaviour
{
    static readonly Vector3 Ahead = new(0, 10, 10);

    /// <summary>Whether the hands are drawn to their points.</summary>
    public bool usarIK = true;

    /// <summary>Whether the head is turned to its point.</summary>
    public bool usarIkCabeca;

    public Vector3 rightHandPos = new(0.5f, 0, 0.5f);
    public Vector3 leftHandPos = new(-0.5f, 0, 0.5f);
    public float rightHandForce = 0.2f;
    public float leftHandForce = 0.2f;
    public float lookAtWeight = 0.5f;
    public Vector3 lookAtOffset = Ahead;

    Animator? animator;

    /// <summary>Looks ahead, and leaves the hands to the animation.</summary>
    public void OlharFrenteComIK()
    {
        usarIK = false;
        usarIkCabeca = true;
        lookAtWeight = 0.8f;
        lookAtOffset = Ahead;
    }

    /// <summary>Leaves both head and hands to the animation.</summary>
    public void NaoOlharFrenteComIK() => usarIK = usarIkCabeca = false;

    protected override void OnStart()
    {
        animator = Get<Animator>();
        animator?.Posed.Listen(Bend);
    }

    void Bend()
    {
        if (animator is null || !IsRunning)
            return;

        if (usarIkCabeca)
            animator.LookAt(HumanoidBone.Head, InWorld(lookAtOffset), lookAtWeight);
        if (!usarIK)
            return;

        animator.Reach(HumanoidBone.RightHand, InWorld(rightHandPos), rightHandForce);
        animator.Reach(HumanoidBone.LeftHand, InWorld(leftHandPos), leftHandForce);
    }

    Vector3 InWorld(Vector3 offset) => Transform.Position + Vector3.Transform(offset, Transform.Rotation);
}
