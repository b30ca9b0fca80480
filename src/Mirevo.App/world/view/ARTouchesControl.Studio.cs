using static Mirevo.Foundation.ReferenceProvider;

namespace Mirevo.World;

// The studio: a set with a camera of its own, in which the avatar can only be turned.
public sealed partial class ARTouchesControl
{
    /// <summary>The studio set. It is active while the studio is on.</summary>
    public required SceneObject estudio3D { get; init; }

    public required Camera cameraStudio { get; init; }

    /// <summary>The avatar's world position in the studio.</summary>
    public Vector3 posicaoStudio { get; init; }

    /// <summary>Its Euler angles there.</summary>
    public Vector3 rotacaoStudio { get; init; }

    /// <summary>Its scale there.</summary>
    public Vector3 escalaStudio { get; init; } = new(0.5f);

    /// <summary>Whether the studio is on.</summary>
    public bool estudioLigado { get; private set; }

    public Vector3 studioCamRegularPosition { get; private set; }

    /// <summary>Raised by the studio button alone, with the new state.</summary>
    public BooleanEvent OnStudioModeChanged { get; } = new();

    /// <summary>Where in the set the studio camera stands, to leave room for a screen's controls.</summary>
    public static Vector3 StudioCameraPositionFor(ActiveScreen screen) =>
        screen switch
        {
            ActiveScreen.Profile => new(0, 0.5f, -10),
            ActiveScreen.FriendProfile => new(0, 1.2f, -11),
            ActiveScreen.Mensageria => new(0, 0.25f, -12),
            _ => new(0, -0.7f, -9),
        };

    /// <summary>The studio button: switches to the other view.</summary>
    /// <returns>Whether the studio is now on.</returns>
    public bool BotaoAtivaEstudio()
    {
        var turnsOn = !estudio3D.IsActive;
        if (turnsOn)
            LigarEstudio();
        else
            DesligaEstudioInternamente();

        OnStudioModeChanged.Raise(turnsOn);
        return turnsOn;
    }

    /// <summary>Turns the studio on.</summary>
    public void LigarEstudio()
    {
        CloseScreenPreAnchor();
        cameraUsar = cameraStudio;
        PutInStudio();
        estudio3D.IsActive = estudioLigado = true;
        moverPosicaoY = false;
        StudioVisualMode.ChangeColorSchemeTo(true);
        AtualizarSombra();
        AnimarAncorar();
    }

    /// <summary>Turns the studio off. An avatar that stood in it is placed anew.</summary>
    public void DesligarEstudio()
    {
        moverPosicaoY = modoAR != ModoAR.arfound;
        if (estudio3D.IsActive)
            Ancorar();
        LeaveStudio();
        StudioVisualMode.ChangeColorSchemeTo(false);
    }

    /// <summary>Turns the studio on or off, and places the avatar whichever it was before.</summary>
    public void TrocarModoEstudio(bool ligar)
    {
        if (ligar)
        {
            LigarEstudio();
            return;
        }

        DesligarEstudio();
        Ancorar();
    }

    /// <summary>Hides the studio set, and changes nothing else.</summary>
    public void DesligarEstudioApenasVisualmente() => estudio3D.IsActive = false;

    /// <summary>Moves the studio camera, at the end of the frame, to where the shown screen needs it.</summary>
    public void PosicionaCameraEstudio() => StartRoutine(PosicionaCameraEstudioTempo());

    public void OffsetStudioCam(Vector3 offset) => cameraStudio.Transform.Position = studioCamRegularPosition + offset;

    public void RestoreStudioCam() => OffsetStudioCam(Vector3.Zero);

    /// <summary>Turns the studio off for its button. The screens switch the colours when they hear of it.</summary>
    void DesligaEstudioInternamente()
    {
        LeaveStudio();
        Ancorar();
        moverPosicaoY = true;
    }

    void LeaveStudio()
    {
        cameraUsar = modoAR == ModoAR.arfound ? cameraARFound : cameraPrincipal;
        estudio3D.IsActive = estudioLigado = false;
    }

    void PutInStudio() => PutHolder(posicaoStudio, rotacaoStudio, escalaStudio);

    /// <summary>Places the studio's camera, from the end of this frame.</summary>
    IEnumerable<Wait> PosicionaCameraEstudioTempo()
    {
        yield return Wait.EndOfFrame;
        cameraStudio.Transform.LocalPosition = StudioCameraPositionFor(FramedScreen);
    }
}
