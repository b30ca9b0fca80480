namespace Mirevo.Phone;

/// <summary>Builds the scene objects through which a scene uses augmented reality.</summary>
public static class ArRig
{
    public const string TrackerName = "AR Tracker";

    public static ArTracker Tracker() => new SceneObject(TrackerName).Add(new ArTracker());

    /// <summary>An origin with all its services, around a camera that it moves as the phone moves.</summary>
    /// <param name="camera">Its picture is laid over the surroundings, which take the order just below its own.</param>
    public static ArOrigin Origin(Camera camera)
    {
        camera.ClearMode = ClearMode.Overlay;
        camera.Object.With(new ArCameraFeed(), new ArCameraBackground());
        return new SceneObject("AR Origin")
            .Containing(camera)
            .With(new ArPlaneDetector(), new ArRaycaster(), new ArAnchors(), new ArPointClouds())
            .Add(new ArOrigin { Camera = camera });
    }
}
