namespace Mirevo.World;

/// <summary>A developers' panel over the AR session: its counts, its planes, its anchors and its switches.</summary>
public sealed class ARTools : Behaviour
{
    /// <summary>A plane that lies less than this below the camera counts as high, in metres.</summary>
    const float HighPlaneDrop = 1;
    public static readonly Color HighPlaneColor = new(1, 0, 0);
    public static readonly Color LowPlaneColor = new(0, 1, 0);
    static readonly Color NoHitColor = new(0, 0, 1);

    readonly List<ArHit> hits = [];
    ArPlaneDetector planes = null!;
    ArRaycaster raycaster = null!;
    ArAnchors anchors = null!;
    ArPointClouds pointClouds = null!;
    ArTracker tracker = null!;
    bool hasSession;

    /// <summary>"Test planes": colours them by height whenever some are found.</summary>
    public bool testarPlanos;

    /// <summary>"Remove high planes".</summary>
    public bool removerPlanosAltos;

    /// <summary>"Show ray cast": marks where the middle of the screen meets the planes.</summary>
    public bool mostraRaycast;

    /// <summary>"Create reference point": the next tap on a feature point makes an anchor.</summary>
    public bool criarRefPoint;
    public Label? debugText;
    public Label? debug2Text;

    /// <summary>The marker of the nearest hit: a picture and a text.</summary>
    public SceneObject mostraRaycastUI = null!;

    /// <summary>The marker of the farthest hit.</summary>
    public SceneObject? mostraRaycastUI2;

    public List<ArAnchor> referencePointsList { get; } = [];

    /// <summary>"Test planes": high ones turn red, and are hidden on request; the others turn green.</summary>
    public void TestarPlanos()
    {
        var eyeHeight = Camera.Main?.Transform.Position.Y ?? 0;
        foreach (var plane in planes.Planes)
        {
            var isHigh = plane.Transform.Position.Y > eyeHeight - HighPlaneDrop;
            plane.Color = isHigh ? HighPlaneColor : LowPlaneColor;
            if (isHigh)
                plane.Object.IsActive = !removerPlanosAltos;
        }
    }

    /// <summary>"Create reference point": arms the next tap, or disarms it.</summary>
    public void CriarRefPoint()
    {
        criarRefPoint = !criarRefPoint;
        if (criarRefPoint)
            Say("TOQUE PARA CRIAR um RefPOINT");
    }

    public void RemoveAllReferencePoints()
    {
        foreach (var anchor in referencePointsList)
        {
            anchors.Remove(anchor);
            anchor.IfExists()?.Object.Destroy();
        }

        referencePointsList.Clear();
    }

    public void TogglePointCloud()
    {
        var isOn = pointClouds.IsEnabled = !pointClouds.IsEnabled;
        Say(isOn ? "NUVEM de pontos ligada" : "NUVEM de pontos desligada");
        foreach (var cloud in pointClouds.Clouds)
            cloud.IsActive = isOn;
    }

    public void TogglePlaneDetection()
    {
        var isOn = planes.IsEnabled = !planes.IsEnabled;
        foreach (var plane in planes.Planes)
            plane.Object.IsActive = isOn;
        Say(isOn ? "Disable Plane Detection and Hide Existing" : "Enable Plane Detection and Show Existing");
    }

    /// <summary>Flips whether high planes are hidden.</summary>
    public void ToggleRemoverPlanos()
    {
        removerPlanosAltos = !removerPlanosAltos;
        Say(removerPlanosAltos ? "Removendo planos altos" : "Mostrando todos planos");
    }

    /// <summary>Says what a compass switch did, which nothing else on the screen shows.</summary>
    public void SayCompass(CompassSwitch done)
    {
        var world = done.IsFollowing switch
        {
            true => "The world follows the compass",
            false => "The world stops following the compass",
            null => "This scene has no compass rotator",
        };
        var gyroscope = done.Gyroscope switch
        {
            true => "; the gyroscope camera is on",
            false => "; the gyroscope camera is off",
            null => "",
        };
        Say(world + gyroscope);
    }

    public void PauseTrack() => tracker.IsEnabled = false;

    public void ResumeTrack() => tracker.IsEnabled = true;

    public void ToggleTracking()
    {
        tracker.IsEnabled = !tracker.IsEnabled;
        Say(tracker.IsEnabled ? "AR START tracking..." : "AR STOP tracking!");
    }

    protected override void OnStart()
    {
        if (Find.First<ArOrigin>() is not { } origin || Find.First<ArTracker>() is not { } found)
        {
            // Its buttons would have nothing to act on.
            Say("This scene has no AR session.");
            Object.IsActive = false;
            return;
        }

        (tracker, planes, raycaster) = (found, origin.Require<ArPlaneDetector>(), origin.Require<ArRaycaster>());
        (anchors, pointClouds) = (origin.Require<ArAnchors>(), origin.Require<ArPointClouds>());
        hasSession = true;
        DrawSession(true);
        planes.PlanesAdded.Listen(PlaneChanged);
    }

    // The planes and the points are drawn while the tools are open.
    protected override void OnEnable() => DrawSession(true);

    protected override void OnDisable() => DrawSession(false);

    protected override void OnFrame()
    {
        // Planes hidden while detection is off are not counted.
        var shownPlanes = planes.Planes.Count(plane => plane.Object.IsActive);
        debug2Text?.Text =
            $"\nPlanes: {shownPlanes}\nCloud Points: {pointClouds.Clouds.Count}\nRef. Points: {anchors.Count}";
        if (mostraRaycast)
            MarkCentreHits();
        // A touch on the panel's own buttons is not one on the world.
        if (
            criarRefPoint
            && Input.Touches is [{ Phase: TouchPhase.Began } touch, ..]
            && !Input.IsOverUi(touch.Position)
        )
            AnchorAt(touch.Position);
    }

    static void Mark(SceneObject marker, ArHit hit)
    {
        (marker.Transform.Position, marker.Transform.Rotation) = hit.Pose;
        marker.GetInChildren<Image>()?.Color = Color.White;
        marker.GetInChildren<Label>()?.Text = $"{hit.Distance:0.0}m";
    }

    void PlaneChanged(IReadOnlyList<ArPlane> added)
    {
        if (testarPlanos)
            TestarPlanos();
    }

    void MarkCentreHits()
    {
        mostraRaycastUI.GetInChildren<Image>()?.Color = NoHitColor;
        if (!raycaster.Cast(Screen.Size / 2, hits, ArTarget.AnyPlane))
            return;

        Mark(mostraRaycastUI, hits[0]);
        if (mostraRaycastUI2 is not null && hits.Count > 1)
            Mark(mostraRaycastUI2, hits[^1]);
    }

    void AnchorAt(Vector2 screenPoint)
    {
        if (!raycaster.Cast(screenPoint, hits, ArTarget.FeaturePoints))
        {
            Say("No feature point there: tap on one of the points");
            return;
        }

        if (anchors.Add(hits[0].Pose) is not { } anchor)
        {
            Say("Error creating reference point");
            return;
        }

        Say("Reference Point created");
        referencePointsList.Add(anchor);
        criarRefPoint = false;
    }

    // The session found planes and points before the tools first opened, and goes on without them once closed.
    void DrawSession(bool isDrawn)
    {
        if (!hasSession)
            return;

        planes.DrawsPlanes = pointClouds.DrawsPoints = isDrawn;
        foreach (var plane in planes.Planes)
            plane.Require<MeshRenderer>().IsEnabled = isDrawn;
        foreach (var cloud in pointClouds.Clouds)
            cloud.Get<MeshRenderer>()?.IsEnabled = isDrawn;
    }

    void Say(string status) => debugText?.Text = status;
}
