namespace Mirevo.Avatars;

/// <summary>Eases an object that an animation has carried off back to its origin.</summary>
public sealed class AnimationRootFix : Behaviour
{
    public float positionSmooth = 1;
    public float rotationSmooth = 1;

    protected override void OnLateFrame()
    {
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, Vector3.Zero, Share(positionSmooth));
        Transform.LocalRotation = Quaternion.Lerp(Transform.LocalRotation, Quaternion.Identity, Share(rotationSmooth));
    }

    static float Share(float perSecond) => Math.Clamp(perSecond * Clock.Delta, 0, 1);
}
