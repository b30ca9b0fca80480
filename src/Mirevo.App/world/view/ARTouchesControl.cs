namespace Mirevo.World;

/// <summary>The controller of the avatar's view: over the camera, or in the studio.</summary>
public class ARTouchesControl : Behaviour
{
    /// <summary>Whether the studio is on.</summary>
    public bool estudioLigado { get; private set; }

    public Signal<bool> OnStudioModeChanged { get; } = new();

    /// <summary>The studio button: switches the studio, and answers whether it is on.</summary>
    public bool BotaoAtivaEstudio()
    {
        TrocarModoEstudio(!estudioLigado);
        OnStudioModeChanged.Raise(estudioLigado);
        return estudioLigado;
    }

    /// <summary>Switches the studio on or off.</summary>
    public void TrocarModoEstudio(bool ligar) => estudioLigado = ligar;

    /// <summary>Switches the studio on.</summary>
    public void LigarEstudio() => estudioLigado = true;

    /// <summary>Switches the studio off.</summary>
    public void DesligarEstudio() => estudioLigado = false;

    public void CloseScreenPreAnchor() => ScreenCollection.Instance?.CloseScreen<PreAnchorScreen>();
}
