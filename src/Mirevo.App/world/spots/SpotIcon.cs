/*
 * Holds a spot's visible parts and keeps its name tag current. InitIconState ties the icon to its
 * SpotComponent, marks it ready and shows the graphics holder; until it is ready, Show has no
 * effect and OnFrame returns early. After that, OnFrame rewrites the tag from the component's
 * record once in UpdateSkip frames, while the distance text changes only when ShowSpotDistance is
 * called.
 */
namespace Mirevo.World;

/// <summary>A spot's icon and name tag in the scene. It shows nothing until it is made ready.</summary>
public sealed class SpotIcon : Behaviour
{
    const int maxCounter = 89;
    const double KilometresFromMetres = 200;

    public bool IsReadyToBeUsed;

    /// <summary>The tag is refreshed once in so many frames.</summary>
    public int UpdateSkip = 5;

    public SceneObject GraphicsHolderObject = null!;
    public OverlappingControl OverlappingControl = null!;
    public Canvas? Canvas;
    public Image TagObject = null!;
    public Label UsernameLabel = null!;
    public bool ShowDistance;
    public Label DistanceLabel = null!;
    public Sprite? RegularTagBackground;
    public Sprite? FriendTagBackground;
    public Color TagObjectColor = Color.White;
    public SpotComponent? SpotComponent;
    public AnimatorController? animatorIcon3D;

    /// <summary>The objects whose skinned meshes are switched off at the start.</summary>
    public List<SceneObject?> deactivateList = [];

    int counter = -1;

    public SpotLocationHandler? LocationHandler => SpotComponent?.LocationHandler;
    public Spot? SpotInfo => SpotComponent?.SpotInfo;
    public LoggedUser? LoggedUser => field ??= ReferenceProvider.Instance?.LoggedUser;
    public bool IsFriend => LoggedUser?.DoIFollowAsync(SpotInfo?.user_id) ?? false;

    /// <summary>
    /// The cast comes before the division, so the half is a whole number: a height of 1081 gives
    /// 540.
    /// </summary>
    public static Vector3 HalfScreenPosition() => new(0, (int)Screen.Height / 2, 1);

    public void InitIconState(SpotComponent spotComponent)
    {
        SpotComponent = spotComponent;
        // Comes before the FaceCamera lookup, which does not ask for inactive objects:
        // SpotTemplate puts that component on the graphics holder, which starts inactive.
        ShowFinalPosition();
        Object.Name = $"Icone 3D : {SpotInfo?.user?.nickname}";
        GetInChildren<FaceCamera>()?.FaceOnStartOnly = false;
        if (animatorIcon3D is not null)
            GetInChildren<Animator>(includeInactive: true)?.Controller = animatorIcon3D;
    }

    public void ShowFinalPosition()
    {
        IsReadyToBeUsed = true;
        Show();
    }

    public void Show()
    {
        if (IsReadyToBeUsed)
            GraphicsHolderObject.IsActive = true;
    }

    public void Hide() => GraphicsHolderObject.IsActive = false;

    public void ShowSpotDistance()
    {
        var metres = SpotComponent?.DistanciaMetros ?? 0;
        DistanceLabel.Object.IsActive = ShowDistance;
        // Exactly 200 still reads "200m", while 1234 reads "1.2Km".
        DistanceLabel.Text = metres > KilometresFromMetres ? $"{metres / 1000:0.0}Km" : $"{metres:0}m";
    }

    public void EnableLookAt(bool enable) => GetInChildren<LookAtCamera>(includeInactive: true)?.IsEnabled = enable;

    public void SetIconVisible(bool visible) => SpotComponent?.ForceHidden = !visible;

    /// <summary>Whether anything overlaps it.</summary>
    public bool IsOverlaping() => OverlapingCount() > 0;

    /// <summary>How many other icons overlap this one from in front.</summary>
    public int OverlapingCount() => OverlappingControl.CollidingObjs.Count;

    public void ClearOverlap() => OverlappingControl.Clear();

    protected override void OnStart()
    {
        deactivateList.RemoveAll(member => !member.Exists());
        deactivateList.ForEach(member => member?.Get<SkinnedRenderer>()?.IsEnabled = false);
    }

    protected override void OnFrame()
    {
        // The counter advances only once the icon is ready and has its component, so the first
        // such frame gives 0 and refreshes at once. UpdateSkip must not be 0, as it is a divisor.
        if (!IsReadyToBeUsed || !SpotComponent.Exists() || ++counter % UpdateSkip != 0)
            return;

        // Reached only on refresh frames, so the wrap keeps the rhythm: with a skip of 5, 90
        // becomes 0 and the next refresh comes at 5.
        if (counter > maxCounter)
            counter = 0;
        RefreshTag();
    }

    void RefreshTag()
    {
        UsernameLabel.Text = $"@{SpotInfo?.user?.nickname}";
        TagObject.Sprite = IsFriend && SpotInfo?.user_id != LoggedUser?.ID ? FriendTagBackground : RegularTagBackground;
        TagObject.Color = TagObjectColor;
    }
}
