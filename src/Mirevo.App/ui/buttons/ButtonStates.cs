namespace Assets.Scripts.UI.Utils.CustomControls;

/// <summary>How an on/off button's image looks in one state.</summary>
public sealed class ImageButtonState
{
    public Sprite? Image { get; set; }
    public Color StateColor { get; set; }
}

/// <summary>
/// How an on/off button's image shows its state: by a selector put on it, or by its sprite and colour.
/// </summary>
public sealed class ImageButtonStates
{
    public bool UseSelector { get; set; }
    public bool AttachSelectorOnParent { get; set; }
    public ITemplate<Entity>? SelectorObject { get; set; }
    public bool ChangeColor { get; set; }
    public ImageButtonState DefaultState { get; set; } = new();
    public ImageButtonState ActiveState { get; set; } = new();
}

/// <summary>How an on/off button's text looks in one state.</summary>
public sealed class TextButtonState
{
    public bool IsTextChanged { get; set; }
    public bool IsTranslationKey { get; set; }
    public string Text { get; set; } = "";

    /// <summary>Zero keeps the label's size.</summary>
    public int FontSize { get; set; }

    public FontStyles FontStyles { get; set; }
    public Color Color { get; set; } = Color.White;

    public string GetText() => IsTranslationKey ? Texts.Get(Text) : Text;
}

/// <summary>How an on/off button's label shows its state.</summary>
public sealed class TextButtonStates
{
    public TextButtonState DefaultState { get; set; } = new();
    public TextButtonState ActiveState { get; set; } = new();

    public bool IsTextChanged => DefaultState.IsTextChanged && ActiveState.IsTextChanged;
}

/// <summary>Carries a button and whether it is on.</summary>
public sealed class ToggleEvent : Signal<OnOffButton, bool>;

/// <summary>Announces the button of a group that is now on.</summary>
public sealed class ActiveButtonChangedEvent : Signal<OnOffButton>;

/// <summary>Announces the object that is now the chosen one.</summary>
public sealed class SceneObjectChangedEvent : Signal<SceneObject>;
