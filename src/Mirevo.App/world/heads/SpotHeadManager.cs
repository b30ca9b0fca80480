namespace Mirevo.World;

/// <summary>Keeps a small 3D head of a Vell's avatar on a strip button. A camera of its own draws it.</summary>
public sealed class SpotHeadManager : Behaviour
{
    const float SelectionSeconds = 0.2f;
    const float RetrySeconds = 0.15f;
    const float InactivePollSeconds = 0.1f;

    static readonly Vector3 FacingTheViewer = new(0, 180, 0);
    static readonly string[] BelowTheNeck = ["Clot", "Foot", "Carry", "Body", "Hand", "Som", "Bubb"];

    static readonly Tweenable<SpotHeadManager, Vector3> Offset = new(
        "offset",
        manager => manager.offset,
        (manager, value) => manager.offset = value,
        Vector3.Lerp
    );

    /// <summary>The heads' animations.</summary>
    public AnimatorController? animatorControllerIcones;

    public Vector3 DefaultScale = new(0.5f);
    public Vector3 SelectedScale = new(0.5f);
    public Vector3 offset = new(0, -2, 0);
    public Vector3 DefaultOffset = new(0, -2, 0);
    public Vector3 SelectedOffset = new(0, -2, 0);
    public SpotHeadRenderControl renderControl = null!;

    /// <summary>What the head follows, when that is not the button itself.</summary>
    public Transform? Seat;

    Camera? headCamera;
    Camera? mainCamera;
    SpotComponent? spotComponent;
    bool selected;

    public AvatarComponent? AvatarHead { get; private set; }

    /// <summary>Whether the head is built and stripped to its face, and so can be shown.</summary>
    public bool HasFace => AvatarHead is { IsLoadingFinished: true } head && head.Exists();

    /// <summary>Raised when the head has been stripped to its face.</summary>
    public Signal OnFaceIn { get; } = new();

    /// <summary>How many times stripping the body has been retried.</summary>
    public int repeticoesDesliga { get; private set; }

    public string? ownerId => spotComponent?.SpotInfo?.user_id;

    static bool UsesHeads => Find.First<PerformanceCentral>() is not { usarCabecas3d: false };

    Vector3 WantedScale => selected ? SelectedScale : DefaultScale;
    Vector3 WantedOffset => selected ? SelectedOffset : DefaultOffset;

    public void Initialize(SpotComponent spotComponent)
    {
        this.spotComponent = spotComponent;
        CreateOrActivateHead();
        ReferenceProvider.Current.SpotCollection.OnSpotDeleted.Listen(DestroyFromUI);
    }

    /// <summary>Gives up its head, for the button that takes this one's place in a rebuilt strip.</summary>
    public AvatarComponent? ReleaseHead()
    {
        var head = AvatarHead.IfExists();
        AvatarHead = renderControl.Head = null;
        return head;
    }

    /// <summary>
    /// Takes over the finished head of the button that this one replaces, when it is of the avatar that this one
    /// shows, rather than build the same head again and show a faceless disc until it is in.
    /// </summary>
    public void Adopt(AvatarComponent head)
    {
        if (UsesHeads && spotComponent is null && !AvatarHead.Exists())
            AvatarHead = renderControl.Head = head;
    }

    public void SetSelected(bool selected)
    {
        this.selected = selected;
        AvatarHead.IfExists()?.Transform.ScaleTo(WantedScale, SelectionSeconds);
        Offset.To(this, WantedOffset, SelectionSeconds);
    }

    public void SetSelectedInstant(bool selected)
    {
        this.selected = selected;
        AvatarHead.IfExists()?.Transform.LocalScale = WantedScale;
        offset = WantedOffset;
    }

    public void CreateOrActivateHead()
    {
        Get<Image>()?.Color = Color.White.WithAlpha(0);
        if (!UsesHeads)
            return;

        headCamera = Find.Tagged("HeadCamera")?.Get<Camera>();
        mainCamera = Find.Tagged("HomeCamera")?.Get<Camera>();
        if (AvatarHead.Exists())
            AvatarHead.Object.IsActive = true;
        else if (spotComponent?.AvatarInstance is { } avatar)
            CreateHead(avatar);
    }

    /// <summary>Strips the avatar to its head, and hands that over to the head camera.</summary>
    public void FinishInitialization()
    {
        if (!AvatarHead.Exists())
            return;

        var body = AvatarHead.Object.SelfAndDescendants(includeInactive: false).Skip(1).Where(IsBelowTheNeck).ToList();
        body.ForEach(part => part.Destroy());
        foreach (var renderer in AvatarHead.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Object.Layer = AvatarComponent.HeadLayer;
        if (animatorControllerIcones is not null)
            AvatarHead.GetInChildren<Animator>()?.Controller = animatorControllerIcones;
        AvatarHead.Transform.LocalScale = WantedScale;

        if (body.Count == 0)
            StartRoutine(RetryWhenActive(AvatarHead));
        else
            OnFaceIn.Raise();
    }

    public void DestroyFromUI(Spot spot)
    {
        if (spot._id != spotComponent?.SpotID)
            return;

        DestroyHead();
        Object.Destroy();
    }

    protected override void OnLateFrame()
    {
        if (!AvatarHead.Exists() || !mainCamera.Exists() || !headCamera.Exists())
            return;

        var posTela = mainCamera.WorldToScreen((Seat ?? Transform).Position);
        var pos3D = headCamera.ScreenToWorld(posTela);
        AvatarHead.Transform.Position = headCamera.ScreenToWorld(pos3D) + offset;
    }

    protected override void OnDisable() => DestroyHead();

    protected override void OnDestroy() => DestroyHead();

    static bool IsBelowTheNeck(SceneObject part) => BelowTheNeck.Any(part.Name.Contains);

    void CreateHead(AvatarInstance avatar)
    {
        var head = AvatarHead = renderControl.Head = ReferenceProvider.Current.AvatarComponentTemplate.Instantiate();
        head.Object.Name = $"Head3D - {avatar.avatarID}";
        head.Object.Tag = SceneObject.NoTag;
        head.Object.Layer = AvatarComponent.HeadLayer;
        head.Transform.Euler = FacingTheViewer;
        head.OnLoadingFinished.Listen(FinishOnceShown);
        head.Initialize(avatar, isHeadModeActive: true);
    }

    // The avatar reports once when it is built and again when its colours are in. Without its body they never would be.
    void FinishOnceShown()
    {
        if (AvatarHead?.AvatarBase is not { Object.IsActive: true })
            return;

        AvatarHead.OnLoadingFinished.Remove(FinishOnceShown);
        FinishInitialization();
    }

    IEnumerable<Wait> RetryWhenActive(AvatarComponent head)
    {
        yield return Wait.Seconds(RetrySeconds);
        while (head.Exists() && !head.Object.IsActiveInHierarchy)
            yield return Wait.Seconds(InactivePollSeconds);

        repeticoesDesliga++;
        FinishInitialization();
    }

    void DestroyHead() => AvatarHead.IfExists()?.Object.Destroy();
}
