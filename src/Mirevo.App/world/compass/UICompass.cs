namespace Quillon.UI;

/// <summary>A wide band that slides sideways as the camera turns.</summary>
public sealed class UICompass : Behaviour
{
    /// <summary>How far the band slides in a whole turn.</summary>
    public const float TurnWidth = 4230;

    /// <summary>The scene's AR camera unless one is given.</summary>
    public Transform? ARCamera
    {
        get => field = field.IfExists() ?? SceneCameras.Ar?.Transform;
        init;
    }

    public UiRect? ContentRect { get; init; }

    protected override void OnLateFrame()
    {
        if (ARCamera.Exists() && ContentRect.Exists())
            ContentRect.AnchoredPosition = new Vector2(-Rotations.Wrap(ARCamera.Euler.Y) / 360 * TurnWidth, 0);
    }
}
