namespace Assets.Scripts.UI.Screens;

/// <summary>Shows while a surface is being looked for and, if that takes a while, hints at how to help.</summary>
public sealed class PreAnchorScreen : BaseScreen
{
    public ScanPopup ScanPopup = null!;

    /// <summary>The hint of a hand that moves the phone.</summary>
    public SceneObject? visualMao;

    /// <summary>The hint in words.</summary>
    public SceneObject? visualTop;

    /// <summary>The seconds before the hints appear.</summary>
    public float tempoEsperaMostrar { get; init; } = 1;

    /// <summary>The seconds since the screen was shown.</summary>
    public float tempoAtual { get; private set; }

    public override void Show()
    {
        ScanPopup.Show();
        ShowInternal();
        tempoAtual = 0;
        ShowHints(false);
    }

    public override void Close()
    {
        ScanPopup.Hide();
        Close(closeSubscreens: true);
    }

    /// <summary>Clears the way for the user's own avatar.</summary>
    public void AnchorUserAvatar()
    {
        Close();
        Collection.GetOrCreateScreen<HomeScreen>().Close();
        Collection.GetScreen<AnchoredScreen>()?.Close();
    }

    protected override void OnFrame()
    {
        tempoAtual += Clock.Delta;
        if (tempoAtual > tempoEsperaMostrar)
            ShowHints(true);
    }

    void ShowHints(bool areShown)
    {
        visualMao?.IsActive = areShown;
        visualTop?.IsActive = areShown;
    }
}
