namespace Assets.Scripts.UI.Utils.CustomControls;

/// <summary>
/// Gives the button on its object two states. A tap announces the switch at once; the look and
/// <see cref="OnStateChanged"/> follow <see cref="IsOn"/> once a frame, whoever wrote it.
/// </summary>
public sealed class OnOffButton : UiBehaviour
{
    SceneObject? selectorInstance;

    public bool IsOn { get; set; }

    /// <summary>What the button stands for, such as a category's id.</summary>
    public string ButtonId { get; set; } = "";

    public bool IsImageButton { get; set; }
    public ImageButtonStates ImageButtonStates { get; set; } = new();

    public Image? ImageComponent
    {
        get => field ??= Get<Image>();
        set;
    }

    public bool IsTextButton { get; set; }
    public TextButtonStates TextButtonStates { get; set; } = new();
    public Label? TextMesh { get; set; }

    /// <summary>Whether the label's colour follows the state.</summary>
    public bool ChangeColor { get; set; }

    /// <summary>Also raised at the start, with the first state.</summary>
    public ToggleEvent OnStateChanged { get; } = new();

    public Signal OnButtonActivated { get; } = new();
    public Signal OnButtonDeactivated { get; } = new();

    public Button TargetButton => Require<Button>();

    public void SwitchOnOffState()
    {
        IsOn = !IsOn;
        (IsOn ? OnButtonActivated : OnButtonDeactivated).Raise();
    }

    public void SetState(bool state)
    {
        if (state != IsOn)
            SwitchOnOffState();
    }

    public void UpdatePressedState() => UpdateButtonPressedState(IsOn);

    /// <summary>Restyles for <see cref="IsOn"/>; the sprite plays no part.</summary>
    public void UpdateButtonPressedState(Sprite? sprite) => UpdatePressedState();

    public void UpdateButtonPressedState(bool isButtonOn)
    {
        if (IsTextButton && TextMesh is { } label)
            Restyle(label, isButtonOn);
        if (IsImageButton && ImageComponent is { } image)
            Restyle(image, isButtonOn);
    }

    public void ChangeDefaultImage(Sprite? sprite)
    {
        ImageButtonStates.DefaultState.Image = sprite;
        Get<Image>()?.Sprite = sprite;
        UpdatePressedState();
    }

    /// <summary>Follows a change of <see cref="IsOn"/>: the look for the given state, then the announcement.</summary>
    public void HandleOnOffChange(bool isOn)
    {
        UpdateButtonPressedState(isOn);
        OnStateChanged.Raise(this, IsOn);
    }

    public void InvokeButtonChange(bool isOn) => HandleOnOffChange(isOn);

    protected override void OnStart()
    {
        Watch(() => IsOn, HandleOnOffChange);
        TargetButton.Clicked.Listen(SwitchOnOffState);
    }

    void Restyle(Label label, bool isOn)
    {
        var state = isOn ? TextButtonStates.ActiveState : TextButtonStates.DefaultState;
        label.Styles = isOn ? state.FontStyles : FontStyles.Normal;
        if (TextButtonStates.IsTextChanged)
            label.Text = state.GetText();
        if (state.FontSize > 0)
            label.FontSize = state.FontSize;
        if (ChangeColor)
            label.Color = state.Color;
    }

    void Restyle(Image image, bool isOn)
    {
        var states = ImageButtonStates;
        if (states.UseSelector)
        {
            selectorInstance?.Destroy();
            var parent = states.AttachSelectorOnParent ? image.Transform.Parent : image.Transform;
            selectorInstance = isOn ? states.SelectorObject?.Instantiate(parent).Object : null;
            return;
        }

        var state = isOn ? states.ActiveState : states.DefaultState;
        image.Sprite = state.Image;
        if (states.ChangeColor)
            image.Color = state.StateColor;
    }
}
