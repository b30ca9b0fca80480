namespace Mirevo.UI;

/// <summary>A drawer that grows from its own rectangle to another one, and back.</summary>
public sealed class ExpandableDrawer : UiBehaviour
{
    UiRect? initial;
    bool transitioning;
    float fullAlpha = 1;

    public UiRect ExpandedState { get; set; } = null!;
    public bool Expanded { get; set; }
    public float Duration { get; set; } = 0.3f;
    public bool InvisibleWhenClosed { get; set; } = true;
    public Button? Opener { get; set; }

    /// <summary>For the drawer's users to hold back their own actions. The drawer itself ignores it.</summary>
    public bool IsBlocked { get; private set; }

    public void ToggleExpand() => SetExpand(!Expanded);

    public void SetExpand(bool expand, float delay = 0)
    {
        if (transitioning || expand == Expanded)
            return;

        Expanded = expand;
        if (initial is not null)
            Move(delay);
    }

    public void Block(float delay)
    {
        IsBlocked = true;
        After(Duration + delay, () => IsBlocked = false);
    }

    public void SetOpacity(float value) => Get<Image>()?.Alpha = fullAlpha * value;

    protected override void OnStart()
    {
        initial = Rect.RememberState();
        fullAlpha = Get<Image>()?.Alpha ?? 1;
        if (InvisibleWhenClosed)
            SetOpacity(0);

        // A closed drawer already stands where it belongs, and must not let its first tap fall into a move.
        if (Expanded)
            Move(delay: 0);
        else
            Get<Mask>()?.IsEnabled = true;
    }

    void Move(float delay)
    {
        if (!Expanded)
            Get<Mask>()?.IsEnabled = true;
        else if (InvisibleWhenClosed)
            SetOpacity(1);

        transitioning = true;
        Rect.MorphInto(Expanded ? ExpandedState : initial!, Duration, delay).Then(Arrive);
    }

    void Arrive()
    {
        transitioning = false;
        if (Expanded)
            Get<Mask>()?.IsEnabled = false;
        else if (InvisibleWhenClosed)
            SetOpacity(0);
    }
}
