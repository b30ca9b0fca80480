namespace Mirevo.Engine.UI;

/// <summary>What the user is doing to a control, as far as its look is concerned.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Focused,
    Disabled,
}

/// <summary>The colour that a control gives its graphic in each state.</summary>
public sealed record ControlColors(Color Normal, Color Hovered, Color Pressed, Color Focused, Color Disabled)
{
    public Color For(ControlState state) =>
        state switch
        {
            ControlState.Hovered => Hovered,
            ControlState.Pressed => Pressed,
            ControlState.Focused => Focused,
            ControlState.Disabled => Disabled,
            _ => Normal,
        };
}

/// <summary>
/// Something that the user operates. It knows its state; how each state looks is up to its listeners.
/// </summary>
public abstract class Control : UiBehaviour, IPressListener, IHoverListener
{
    bool isHovered;
    bool isPressed;

    /// <summary>The control's own switch. The canvas groups above it can also keep it from reacting.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>When set, colours the graphic on the control's object by state.</summary>
    public ControlColors? Colors
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    }

    public ControlState State { get; private set; }
    public Signal<ControlState> StateChanged { get; } = new();

    public bool IsFocused { get; private set; }
    public bool AcceptsInput => Interactable && IsRunning && CanvasGroup.Around(Transform).Interactable;

    public virtual void OnPress(Pointer pointer)
    {
        isPressed = AcceptsInput;
        RefreshState();
    }

    public virtual void OnRelease(Pointer pointer)
    {
        isPressed = false;
        RefreshState();
    }

    public void OnHover(bool isOver)
    {
        isHovered = isOver;
        RefreshState();
    }

    internal void SetFocused(bool isFocused)
    {
        IsFocused = isFocused;
        RefreshState();
        OnFocusChanged();
    }

    protected virtual void OnFocusChanged() { }

    protected override void OnEnable() => RefreshState();

    protected override void OnDisable()
    {
        isPressed = isHovered = false;
        RefreshState();
    }

    void RefreshState()
    {
        var previous = State;
        State =
            !Interactable ? ControlState.Disabled
            : isPressed ? ControlState.Pressed
            : IsFocused ? ControlState.Focused
            : isHovered ? ControlState.Hovered
            : ControlState.Normal;

        if (Colors is not null && IsAttached && Get<Graphic>() is { } graphic)
            graphic.Color = Colors.For(State);
        if (State != previous)
            StateChanged.Raise(State);
    }
}
