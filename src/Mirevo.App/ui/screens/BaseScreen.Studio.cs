namespace Mirevo.UI;

// The screen's view of the app's services, and of the choice between the camera and the studio.
public partial class BaseScreen
{
    static readonly RunLocal<bool> GlobalStudioMode = new();

    /// <summary>The user's choice for all screens.</summary>
    public static bool IsGlobalStudioModeOn
    {
        get => GlobalStudioMode.Value;
        set => GlobalStudioMode.Value = value;
    }

    public bool IsLocalStudioModeOn { get; set; }

    public GeolocationProvider? GeolocationProvider =>
        field = field.IfExists() ?? ReferenceProvider.Instance?.GeolocationProvider;
    public SpotCollection? SpotCollection => Collection?.SpotCollection;
    public LoggedUser? LoggedUser => SpotCollection?.LoggedUser;

    /// <summary>The user's default avatar as it was when this was first read.</summary>
    public AvatarInstance? UserAvatarInstance =>
        field ??= ReferenceProvider.Instance?.CustomizableAvatar?.DefaultAvatarInstance;

    /// <summary>The avatar view's controller. From the first read on, the screen follows its studio mode.</summary>
    public ARTouchesControl? ARTouchesControl
    {
        get
        {
            if (field.Exists())
                return field;

            field = ReferenceProvider.Instance?.Get<ARTouchesControl>();
            field?.OnStudioModeChanged.Listen(StudioModeChangedAsyncHandler);
            return field;
        }
    }

    public void ToggleStudioMode() => ToggleStudioMode(!IsGlobalStudioModeOn);

    public virtual void ToggleStudioMode(bool value)
    {
        IsGlobalStudioModeOn = value;
        ApplyGlobalStudioMode();
    }

    public void SwitchStudioMode()
    {
        if (ARTouchesControl is not { } view)
            return;

        view.BotaoAtivaEstudio();
        SetStudioModeLocalState(view.estudioLigado);
    }

    protected virtual void SetStudioModeLocalState(bool isStudioModeOn)
    {
        IsLocalStudioModeOn = isStudioModeOn;
        StudioVisualMode.ChangeColorSchemeTo(isStudioModeOn);
    }

    protected virtual void StudioModeChangedAsyncHandler(bool isStudioModeActive) =>
        SetStudioModeLocalState(isStudioModeActive);

    protected void ApplyGlobalStudioMode() => ApplyStudioModeWithoutSaving(IsGlobalStudioModeOn);

    protected void ApplyStudioModeWithoutSaving(bool isStudioMode)
    {
        Guard.Attempt(() => ARTouchesControl?.TrocarModoEstudio(isStudioMode));
        StudioVisualMode.ChangeColorSchemeTo(isStudioMode);
    }

    protected void ForceStudioModeOn()
    {
        ARTouchesControl?.LigarEstudio();
        SetStudioModeLocalState(true);
    }

    protected void ForceStudioModeOff()
    {
        ARTouchesControl?.DesligarEstudio();
        SetStudioModeLocalState(false);
    }

    protected void CloseDanglingPreanchor()
    {
        if (GetType() != typeof(PreAnchorScreen))
            ARTouchesControl?.CloseScreenPreAnchor();
    }
}
