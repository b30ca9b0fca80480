/*
 * Each input frame, while tracking, hands the camera pose to one scan for the floor and one for
 * the table top, which share the list of feature points. Tracking does not wait for
 * CheckAvailability: until that has its answer, the phone's setting decides. Losing tracking
 * pauses the scans and keeps what they found.
 */
namespace Mirevo.Simulator;

/// <summary>Gets to know the room as the phone looks around it.</summary>
sealed class ArSession : IArSession
{
    const float SecondsToCheck = 0.1f;

    readonly SimulatedPhone phone;
    readonly SurfaceScan[] scans = [new(FloorPlan.OpenFloor), new(FloorPlan.TableTop)];
    readonly List<ArSurface> surfaces = [];
    readonly List<Vector3> featurePoints = [];

    public ArSession(SimulatedPhone phone, Run run)
    {
        this.phone = phone;
        run.On(FramePhase.Input, Scan);
    }

    public ArAvailability Availability { get; private set; }
    public bool IsRunning { get; set; }
    public bool IsTracking => IsRunning && IsSupported && phone.Settings.IsGranted(Permission.Camera);
    public float FieldOfView => Viewpoint.FieldOfView;
    public IReadOnlyList<ArSurface> Surfaces => surfaces;
    public IReadOnlyList<Vector3> FeaturePoints => featurePoints;

    /// <summary>Stays as it was while the session is stopped.</summary>
    public Pose CameraPose
    {
        // The pose is taken on reading, so a stopped session holds the one last read while it ran.
        get => field = IsRunning || field == default ? new Pose(phone.View.Position, phone.View.Rotation) : field;
    }

    // An app that has been told the answer keeps it for its whole run.
    bool IsSupported =>
        Availability == ArAvailability.Ready || Availability != ArAvailability.Unsupported && phone.Settings.SupportsAr;

    public void CheckAvailability()
    {
        if (Availability != ArAvailability.None)
            return;

        Availability = ArAvailability.Checking;
        // The setting is read when the timer fires, so a change within that 0.1 s still counts.
        Timers.After(
            SecondsToCheck,
            () => Availability = IsSupported ? ArAvailability.Ready : ArAvailability.Unsupported
        );
    }

    public IDisposable ShowPicture(int order) => RoomCamera.Spawn(phone, order);

    void Scan()
    {
        if (!IsTracking)
            return;

        foreach (var scan in scans)
        {
            // Watch returns true in a single frame per surface, so none is listed twice, though
            // later frames may still add feature points.
            if (scan.Watch(CameraPose, featurePoints))
                surfaces.Add(scan.Surface);
        }
    }
}
