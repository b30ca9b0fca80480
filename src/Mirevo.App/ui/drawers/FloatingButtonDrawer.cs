/*
 * A tap on the main button launches a copy of each template towards its target; a tap on it once
 * open, or on a share button, sends them back to be destroyed on landing. The flags change as
 * flights end, and HandleClick picks its action from them.
 */
namespace Mirevo.UI;

/// <summary>A share button's template, and the place that it flies to.</summary>
public sealed record ButtonTarget(ITemplate<Entity> ButtonElement, Transform Target);

/// <summary>Share buttons that fly out of a main button, and back into it when either is tapped.</summary>
public sealed class FloatingButtonDrawer : Behaviour
{
    List<Transform> currentButtons = [];
    bool open;
    bool opening;

    /// <summary>Shown while the drawer is open.</summary>
    public SceneObject? Background { get; set; }

    public Button MainButton
    {
        get => field ??= Require<Button>();
        set;
    }

    public List<ButtonTarget> ButtonGroup { get; } = [];
    public float Duration { get; set; } = 0.2f;
    /// <summary>
    /// Both scales are factors: 0.5 is half size, 1.5 is one and a half.
    /// </summary>
    public float StartingScalePercentage { get; set; } = 0.5f;
    public float EndingScalePercentage { get; set; } = 1.5f;

    public void OpenDrawer()
    {
        Background?.IsActive = true;
        currentButtons = ButtonGroup.ConvertAll(Launch);
        // With no buttons, no flight would end to clear this flag, and the main button would
        // ignore further taps.
        opening = currentButtons.Count > 0;
    }

    public void CloseDrawer()
    {
        Background?.IsActive = false;
        foreach (var button in currentButtons)
        {
            button.ScaleTo(StartingScalePercentage, Duration);
            button.MoveTo(MainButton.Transform.Position, Duration).Then(() => Land(button));
        }
    }

    protected override void OnStart() => MainButton.Clicked.Listen(HandleClick);

    void HandleClick()
    {
        if (opening)
            return;

        if (open)
            CloseDrawer();
        else
            OpenDrawer();
    }

    Transform Launch(ButtonTarget target)
    {
        var button = target.ButtonElement.Instantiate(MainButton.Transform.Parent).Object.Transform;
        button.Position = MainButton.Transform.Position;
        button.LocalScale = new Vector3(StartingScalePercentage);
        button.MoveToFirstSibling();
        // A copy without a BaseShareButton still flies, but tapping it doesn't close the drawer.
        button.Get<BaseShareButton>()?.Button.Clicked.Listen(CloseAfterChoice);

        button.ScaleTo(EndingScalePercentage, Duration);
        button.MoveTo(target.Target.Position, Duration).Then(() => (open, opening) = (true, false));
        return button;
    }

    void Land(Transform button)
    {
        button.Object.Destroy();
        open = false;
    }

    void CloseAfterChoice()
    {
        CloseDrawer();
        // A tap on a share button doesn't advance the main button's state as its own tap does, so
        // it is put back to state 0 here.
        Get<MultiStateButton>()?.ResetState();
    }
}
