/*
 * Shows a title, a text and a button label, and turns presses into signals, so that the popup's
 * creator decides what follows. The creator instantiates it under a canvas, sets the texts through
 * SetData and listens to the signals.
 */
namespace Assets.Scripts.Permissions;

/// <summary>A popup that needs no screen registry, for what is said before the app's screens exist.</summary>
public sealed class PermissionPopup : Behaviour
{
    public bool IsVisible;
    public Label? Title;
    public Label? Description;
    public Label? ButtonText;

    public Signal OnOkButtonEvent { get; } = new();
    public Signal OnOpenSettingsEvent { get; } = new();
    public Signal OnIgnoreEvent { get; } = new();

    /// <summary>What is switched on and off with the popup.</summary>
    public List<SceneObject?> VisualElements { get; } = [];

    /// <summary>
    /// Keeps the manager once found and looks again when the kept one is gone, so a null result can
    /// still become a manager on a later call.
    /// </summary>
    public TranslationManager? TranslationManager => field = field.IfExists() ?? TranslationManager.Live;

    public static PermissionPopup? InstantiateNew(ITemplate<PermissionPopup>? template, Canvas canvas) =>
        template?.Instantiate(canvas.Transform);

    public void SetVisibility(bool isVisible)
    {
        IsVisible = isVisible;
        foreach (var element in VisualElements)
            element.IfExists()?.IsActive = isVisible;
    }

    public void SetData(string titleKey, string descriptionKey, string buttonTextKey)
    {
        Title?.Text = Translated(titleKey);
        Description?.Text = Translated(descriptionKey);
        ButtonText?.Text = Translated(buttonTextKey);
    }

    public void MouseButtonHandler() => OnOkButtonEvent.Raise();

    public void OpenSettings() => OnOpenSettingsEvent.Raise();

    public void IgnorePermission() => OnIgnoreEvent.Raise();

    protected override void OnStart()
    {
        // The flag starts out false, so a popup that nobody has made visible switches its elements
        // off here.
        if (!IsVisible)
            SetVisibility(false);
    }

    /// <summary>
    /// Without a manager or a translation the key itself is shown.
    /// </summary>
    string Translated(string key) => TranslationManager?.GetTranslatedText(key) ?? key;
}
