namespace Mirevo.World;

/// <summary>Something in the scene that hears when its collider is touched, as seen by the main camera.</summary>
public abstract class Touchable : Behaviour
{
    public abstract void Touched();

    protected override void OnFrame()
    {
        if (!Input.WasPointerPressed || !MouseHelper.IsMouseWithinScreenBounds() || Camera.Main is not { } camera)
            return;

        if (Casts.Ray(camera.ScreenPointToRay(Input.PointerPosition))?.Collider.Object == Object)
            Touched();
    }
}

/// <summary>Plays an animation when it is touched, unless that is still playing.</summary>
public sealed class TouchToAnimate : Touchable
{
    public required string animationTrigger { get; init; }
    public required string animationState { get; init; }
    public Signal eventsPerAnimation { get; } = new();
    public Signal eventsPerTouch { get; } = new();

    public override void Touched()
    {
        var animator = Require<Animator>();
        if (animator.StateName != animationState && !animator.IsInTransition)
        {
            animator.SetTrigger(animationTrigger);
            eventsPerAnimation.Raise();
        }
        eventsPerTouch.Raise();
    }
}

/// <summary>
/// Offers to delete the spot on its object when it is touched, and takes the offer back on the next touch.
/// </summary>
public sealed class TouchToDelete : Touchable
{
    public required Canvas DeletionCanvas { get; init; }
    public required SceneObject DeletionUIMarker { get; init; }
    public bool IsTouchInterfaceActive { get; private set; }

    public override void Touched() => ShowInterface(!IsTouchInterfaceActive);

    public void DeleteSpot()
    {
        ShowInterface(false);
        Require<SpotComponent>().DeleteSpot();
    }

    protected override void OnStart() => ShowInterface(false);

    void ShowInterface(bool isShown) =>
        IsTouchInterfaceActive = DeletionCanvas.Object.IsActive = DeletionUIMarker.IsActive = isShown;
}
