using static Mirevo.Foundation.ReferenceProvider;

namespace Mirevo.World;

// Placing the avatar: on a surface, floating before the camera, or at a fixed pose.
public sealed partial class ARTouchesControl
{
    const float ScalePerMetreOfDistance = 0.1f;
    const float FloatingScale = 0.2f;

    static readonly Vector3 FloatingOffset = new(0, -0.25f, 2);
    static readonly Vector3 SimplePosition = new(0, -0.5f, 0);
    static readonly Vector3 SimplePositionUnderHeader = new(0, -2.5f, 3);
    static readonly Vector3 SimpleEuler = new(0, 180, 0);

    readonly List<ArHit> hits = [];
    GyroTest? gyroTest;
    ArTracker? tracker;
    ArRaycaster? raycaster;
    ArAnchors? anchors;
    ArAnchor? anchor;

    /// <summary>An overlay whose animation starts over after each anchoring outside the studio.</summary>
    public SceneObject? fade { get; set; }

    /// <summary>Whether the search for a surface is running.</summary>
    public bool ancorando { get; private set; }

    /// <summary>Whether this anchoring has found its surface.</summary>
    public bool achouSuperficie { get; private set; }

    /// <summary>The seconds that the search has run.</summary>
    public float tempoAncorando { get; private set; }

    /// <summary>The seconds after which the search gives way to the studio.</summary>
    public float tempoMaximoAncorar { get; set; } = 2;

    public Vector3 hitPoint { get; private set; }
    public Signal FinishedAnchoring { get; } = new();

    /// <summary>Raised when no surface was found in time, and the studio opened by itself.</summary>
    public Signal AutoStudioSet { get; } = new();

    static Vector2 ScreenCentre => Vector2.Truncate(Screen.Size / 2);
    static Vector2 LowerPoint => Vector2.Truncate(Screen.Size / new Vector2(2, 4));

    /// <summary>
    /// Places the avatar anew, at the end of the frame. One that is not in view yet, such as one that a screen is
    /// about to show, stays out of sight until its landing reaches it.
    /// </summary>
    public void Ancorar(AvatarComponent? coming = null)
    {
        AwaitLanding(coming ?? Find.Tagged(AvatarComponent.ShownTag, includeInactive: true)?.Get<AvatarComponent>());
        StartRoutine(AncorarAsync());
        React(Anchoring);
    }

    /// <summary>Stops the search for a surface.</summary>
    public void PararBuscaPorPlanos() => (ancorando, tempoAncorando) = (false, tempoMaximoAncorar);

    /// <summary>Ends the anchoring phase.</summary>
    public void CloseScreenPreAnchor()
    {
        PararBuscaPorPlanos();
        ScreenCollection?.GetScreen<PreAnchorScreen>()?.Close();
        PosicionaCameraEstudio();
        FinishedAnchoring.Raise();
    }

    /// <summary>The steps of anchoring, from the end of this frame.</summary>
    IEnumerable<Wait> AncorarAsync()
    {
        yield return Wait.EndOfFrame;
        quemRotar.IsActive = true;
        AtualizarSombra();
        if (ShownAvatar is null)
        {
            // No landing follows, and an avatar that waited for one would stay out of sight when its screen shows it.
            ReleaseEntrance(null);
            yield break;
        }

        if (estudio3D.IsActive)
        {
            PutInStudio();
            FinishPlacing();
            yield break;
        }

        LigaTelaAncorar();
        PlaceInCameraView();
        moverPosicaoY = !estudio3D.IsActive && modoAR != ModoAR.arfound;
        fade?.IsActive = true;
        fade?.Get<Animator>()?.SetTrigger("Reset");
    }

    /// <summary>Shows the pre-anchor screen.</summary>
    void LigaTelaAncorar() => ScreenCollection?.GetOrCreateScreen(typeof(PreAnchorScreen))?.Show();

    void PlaceInCameraView()
    {
        if (modoAR == ModoAR.arfound && FindTracking())
        {
            BeginSearch();
            return;
        }

        if (modoAR == ModoAR.gyro && gyroTest.Exists())
            FloatBefore(cameraUsar!);
        else
            PutAtSimplePose();
        FinishPlacing();
    }

    /// <returns>Whether the scene tracks its surroundings.</returns>
    bool FindTracking()
    {
        tracker = tracker.IfExists() ?? Find.First<ArTracker>();
        raycaster = raycaster.IfExists() ?? Find.First<ArRaycaster>();
        anchors = anchors.IfExists() ?? Find.First<ArAnchors>();
        cameraARFound = cameraARFound.IfExists() ?? Find.First<ArOrigin>()?.Camera;
        return tracker is not null && cameraARFound is not null;
    }

    void BeginSearch()
    {
        (tempoAncorando, achouSuperficie, ancorando) = (0, false, true);
        cameraUsar = cameraARFound;
        if (SeesFooting())
        {
            StandOnSurface("\n <<ANCORA>> ENCONTROU SUPERFICIE DIRETO!");
            return;
        }

        FloatBefore(cameraARFound!);
        Report("\n SEM SUPERFICIE!!\n <<ANCORA>> NAO ENCONTROU SUPERFICIE...");
    }

    void ContinueSearch()
    {
        tempoAncorando += Clock.Delta;
        if (tempoAncorando >= tempoMaximoAncorar)
        {
            // The cut to the studio takes the search's words with it, which would lie over the studio's balloon.
            ScreenCollection?.GetScreen<PreAnchorScreen>()?.SetVisible(false);
            CloseScreenPreAnchor();
            BotaoAtivaEstudio();
            AutoStudioSet.Raise();
        }
        else if (!achouSuperficie)
        {
            BuscaSuperficieAR();
        }
    }

    /// <summary>One attempt of the search. Until one succeeds, the avatar floats along with the camera.</summary>
    void BuscaSuperficieAR()
    {
        cameraUsar = cameraARFound;
        if (SeesFootingBelowCentre())
        {
            StandOnSurface($"\n <<BUSCA SUPERF RAIO 2>> ENCONTROU SUPERFICIE tempo: {tempoAncorando}");
        }
        else if (SeesSurfaceAt(ScreenCentre))
        {
            StandOnSurface($"\n <<BUSCA SUPERF>> ENCONTROU SUPERFICIE tempo: {tempoAncorando}");
        }
        else
        {
            Report(".");
            FloatBefore(cameraARFound!);
            ReleaseEntranceToFloat();
        }
    }

    /// <summary>
    /// Looks for a surface to stand on, first under the lower quarter point, as the search does: feet there leave room
    /// above for the head and the bubble however the phone is held, which feet in the middle of the screen would not.
    /// </summary>
    bool SeesFooting() => SeesFootingBelowCentre() || SeesSurfaceAt(ScreenCentre);

    bool SeesSurfaceAt(Vector2 screenPoint) => raycaster.Exists() && raycaster.Cast(screenPoint, hits);

    void StandOnSurface(string report)
    {
        var (camera, pose) = (cameraARFound!, hits[0].Pose);
        hitPoint = pose.Position;
        PutFacing(camera, hitPoint, ScalePerMetreOfDistance * Vector3.Distance(camera.Transform.Position, hitPoint));
        if (anchors?.Add(pose) is { } newAnchor)
        {
            Holder.SetParent(newAnchor.Transform);
            if (anchor is not null)
                anchors.Remove(anchor);
            anchor = newAnchor;
        }

        achouSuperficie = true;
        Report(report);
        FinishPlacing();
    }

    void FloatBefore(Camera camera)
    {
        var view = camera.Transform;
        PutFacing(camera, view.Position + Vector3.Transform(FloatingOffset, view.Rotation), FloatingScale);
    }

    void PutAtSimplePose()
    {
        var hasHeader = FramedScreen is ActiveScreen.Profile or ActiveScreen.FriendProfile or ActiveScreen.Mensageria;
        PutHolder(hasHeader ? SimplePositionUnderHeader : SimplePosition, SimpleEuler, Vector3.One);
    }

    void PutFacing(Camera camera, Vector3 position, float scale)
    {
        var yaw = Rotations.ToEuler(Rotations.Looking(camera.Transform.Position - position)).Y;
        PutHolder(position, new Vector3(0, yaw, 0), new Vector3(scale));
        quemRotar.IsActive = true;
    }

    void FinishPlacing()
    {
        CloseScreenPreAnchor();
        AnimarAncorar();
    }
}
