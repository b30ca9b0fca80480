namespace Mirevo.UI;

/// <summary>A button that takes the place and size of its next state at every tap. State 0 is how it starts.</summary>
public sealed class MultiStateButton : UiBehaviour
{
    bool transitioning;

    public List<UiRect> States { get; } = [];
    public int currentState { get; private set; }
    public float Duration { get; set; } = 0.2f;

    public Button MyButton
    {
        get => field ??= Require<Button>();
        set;
    }

    public void NextState()
    {
        if (transitioning)
            return;

        currentState = (currentState + 1) % States.Count;
        GoToState(currentState);
    }

    /// <param name="OverrideDuration">Seconds; a negative number means the button's own duration.</param>
    public void GoToState(int index, float OverrideDuration = -1)
    {
        if (transitioning)
            return;

        SetTransitioning(true);
        var state = States.ElementAtOrDefault(index) ?? States[0];
        MyButton
            .Rect.MorphInto(state, OverrideDuration < 0 ? Duration : OverrideDuration)
            .Then(() => SetTransitioning(false));
    }

    public void ResetState()
    {
        currentState = 0;
        GoToState(0, OverrideDuration: 0);
    }

    protected override void OnStart()
    {
        MyButton.Clicked.Listen(NextState);
        States.Insert(0, MyButton.Rect.RememberState());
    }

    void SetTransitioning(bool isTransitioning)
    {
        transitioning = isTransitioning;
        MyButton.Interactable = !isTransitioning;
    }
}
