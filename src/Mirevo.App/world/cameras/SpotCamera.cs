namespace Assets.Scripts.Camera;

/// <summary>Marks the camera from which spot icons are seen.</summary>
public sealed class SpotCamera : Behaviour;
