/*
 * Times a press from OnPress: a release before OnFrame sees the limit passed raises ClickEvent
 * unless dragging, otherwise StartedHolding is raised.
 */
namespace Mirevo.UI;

/// <summary>Tells a tap from a hold.</summary>
public sealed class LongPress : Behaviour, IPressListener
{
    float? downTime;

    public float TimeToWait { get; set; } = 2;
    public Signal ClickEvent { get; } = new();
    public Signal StartedHolding { get; } = new();

    public void OnPress(Pointer pointer) => downTime = Clock.Time;

    public void OnRelease(Pointer pointer)
    {
        var wasTap = downTime is not null && !pointer.IsDragging;
        downTime = null;
        if (wasTap)
            ClickEvent.Raise();
    }

    protected override void OnFrame()
    {
        if (downTime is null || Clock.Time - downTime <= TimeToWait)
            return;

        // Clearing the time makes a hold fire once and keeps its release from counting as a tap.
        downTime = null;
        StartedHolding.Raise();
    }
}
