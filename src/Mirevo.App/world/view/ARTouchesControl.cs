using System.Diagnostics;

namespace Mirevo.World;

/// <summary>How the avatar is shown outside the studio.</summary>
public enum ModoAR
{
    /// <summary>At a fixed pose before a fixed camera.</summary>
    simplex,

    /// <summary>Floating before a camera that the gyroscope turns.</summary>
    gyro,

    /// <summary>On a real surface.</summary>
    arfound,
}

/// <summary>
/// Stands the shown avatar in front of the user: it decides where the avatar's holder is, how large, and which camera
/// looks at it.
/// </summary>
public sealed partial class ARTouchesControl : Behaviour
{
    /// <summary>How the avatar is put into the camera view.</summary>
    public ModoAR modoAR { get; set; }

    /// <summary>The holder, which anchoring places and fingers move. The shown avatar copies its pose.</summary>
    public required SceneObject quemRotar { get; init; }

    /// <summary>The camera in use.</summary>
    public Camera? cameraUsar { get; set; }

    /// <summary>The fixed or gyroscope camera.</summary>
    public Camera? cameraPrincipal { get; private set; }

    public Camera? cameraARFound { get; set; }

    /// <summary>An on-screen debug log.</summary>
    public Label? output { get; set; }

    /// <summary>Whether the avatar being placed is the user's own.</summary>
    public bool avatarProprio { get; private set; }

    /// <summary>Whether it is a profile's.</summary>
    public bool avatarPerfil { get; private set; }

    public ScreenCollection? ScreenCollection =>
        field = field.IfExists() ?? ReferenceProvider.Instance?.ScreenCollection;

    Transform Holder => quemRotar.Transform;

    static SceneObject? ShownAvatar => Find.Tagged(AvatarComponent.ShownTag);

    /// <summary>
    /// The screen to frame the avatar for. Messages never tells the hub that it is shown, so it is asked.
    /// </summary>
    ReferenceProvider.ActiveScreen FramedScreen =>
        ScreenCollection?.GetScreen<MensageriaScreen>() is { IsNotBeingShown: false }
            ? ReferenceProvider.ActiveScreen.Mensageria
            : ReferenceProvider.Instance?.activeScreen ?? default;

    /// <summary>Opens the editor on the user's own avatar, in place of home.</summary>
    public void AncorarProprio()
    {
        avatarProprio = true;
        if (ScreenCollection is not { } screens)
            return;

        screens.GetOrCreateScreen<AvatarCustomizationScreen>().Show();
        screens.GetOrCreateScreen<HomeScreen>().Close();
        screens.GetScreen<AnchoredScreen>()?.Close();
    }

    /// <summary>Places somebody else's avatar.</summary>
    public void AncorarTerceiros()
    {
        avatarProprio = false;
        Ancorar();
    }

    /// <summary>Places a profile's avatar.</summary>
    public void AncorarPerfil()
    {
        avatarPerfil = true;
        Ancorar();
    }

    /// <summary>Forgets that the avatar is the user's own.</summary>
    public void ResetarAncoramento() => avatarProprio = false;

    /// <summary>Shows the shadow that suits the view.</summary>
    public void AtualizarSombra() => Find.First<ControleSombra>()?.AtualizaSombra();

    protected override void OnStart()
    {
        cameraPrincipal = cameraUsar ??= Camera.Main;
        gyroTest = Find.First<GyroTest>();
        FindTracking();
        studioCamRegularPosition = cameraStudio.Transform.Position;

        ScrollToPosition.OnBeginDragEvent.Listen(LockAction);
        ScrollToPosition.OnEndDragEvent.Listen(UnlockAction);
    }

    protected override void OnFrame()
    {
        MoveAndRotateAnchoredAvatar();
        if (Input.WasPressed(Key.End) && Debugger.IsAttached)
            Debugger.Break();
        RunDownCooldowns();
        if (modoAR == ModoAR.arfound && ancorando && !estudioLigado)
            ContinueSearch();
    }

    void PutHolder(Vector3 position, Vector3 euler, Vector3 scale)
    {
        (Holder.Position, Holder.Euler, Holder.LocalScale) = (position, euler, scale);
    }

    void Report(string text) => output?.Text += text;
}
