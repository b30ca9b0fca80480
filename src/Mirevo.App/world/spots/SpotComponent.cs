namespace Mirevo.World;

/// <summary>One Vell in the scene, held as its server record.</summary>
public sealed class SpotComponent : Behaviour
{
    public const string PUBLIC_SCOPE = Scopes.Public;

    /// <summary>Lets the placement handler separate spots that stand in one place.</summary>
    public bool IsUnstackingActive;

    public SpotIcon? SpotIcon;
    public SpotHeadManager? SpotHeadManager;
    public Spot? SpotInfo;

    /// <summary>"Turn the character automatically": a template's setting that nothing reads.</summary>
    public bool VirarPersonagemAutomaticamente;

    /// <summary>"The distance at which it becomes an avatar": a template's setting that nothing reads.</summary>
    public double DistanciaViraAvatar = 15;

    /// <summary>Metres from the device when the object was created, or -1 when a position was missing.</summary>
    public double DistanciaMetros;

    /// <summary>Scene units from the origin when the object was created.</summary>
    public double DistanciaUnidades;

    /// <summary>Set while the icon is switched invisible.</summary>
    public bool ForceHidden;

    bool alreadyAppliedHidden;

    public bool WasInitialized { get; private set; }

    /// <summary>The object's name while the hidden name stands in for it.</summary>
    public string OriginalSpotName { get; private set; } = "";

    public string? SpotID => SpotInfo?._id;
    public AvatarInstance? AvatarInstance => SpotInfo?.avatar;

    /// <summary>Whether this is somebody's live position.</summary>
    public bool IsDynamicSpot => SpotInfo is { dynamic: true };

    public bool IsHidden => SpotInfo is { locked: true } || ForceHidden || !IsPublic();
    public bool IsMySpot => SpotCollection is { } store && IsThisMySpot(store.LoggedUser.ID, SpotInfo);
    public bool IsMyFollowMeSpot => IsDynamicSpot && IsMySpot;

    /// <summary>The user's reaction, bound to the record that is held when it is first read.</summary>
    public Reactions? Reactions => this.Exists() ? field ??= new Reactions(SpotInfo) : null;

    public SpotLocationHandler? LocationHandler => field ??= Get<SpotLocationHandler>();
    public SpotCollection? SpotCollection => field = field.IfExists() ?? Find.First<SpotCollection>();

    public Camera? PlayerCamera =>
        field =
            field.IfExists() ?? Find.First<ArCameraFeed>()?.Get<Camera>() ?? Find.Named("Main Camera")?.Get<Camera>();

    public static bool IsThisMySpot(string? myUserId, Spot? spot) =>
        spot is { user_id.Length: > 0 } && spot.user_id == myUserId;

    public void SetSpotData(Spot spot)
    {
        SpotInfo = spot;
        LocationHandler?.Initialize();
        WasInitialized = true;
    }

    public bool IsPublic() => SpotInfo?.scope == PUBLIC_SCOPE;

    public float GetDistanceFromCamera()
    {
        var camera = PlayerCamera ?? throw new InvalidOperationException("The scene has no player camera.");
        return Vector3.Distance(Transform.Position, camera.Transform.Position);
    }

    /// <summary>Asks the server to delete the Vell. Its icon leaves the scene once that is confirmed.</summary>
    public void DeleteSpot()
    {
        if (SpotID is not { Length: > 0 } id || SpotCollection is not { } store)
            return;

        store.OnSpotDeleted.Listen(OnDeleteSpotSucessful);
        store.DeleteSpot(id);
    }

    /// <summary>Asks the server to delete the author's live position.</summary>
    public void DeleteFollowme()
    {
        if (SpotInfo?.user_id is not { Length: > 0 } author || SpotCollection is not { } store)
            return;

        store.followMeCollection.FollowmeEventDeleteComplete.Listen(OnDeleteSpotSucessful);
        store.DeleteFollowme(author);
    }

    public void DeleteSpotFromScene() => SpotIcon.IfExists()?.Object.Destroy();

    public void SaveSpot()
    {
        if (SpotInfo is { _id.Length: > 0 })
            SpotCollection?.UpdateSpot(SpotInfo);
    }

    public void FollowOwner() => SpotCollection?.LoggedUser.FollowUser(SpotInfo?.user);

    /// <summary>Marks a hidden spot in its object's name, and unmarks one that is visible again.</summary>
    public void UpdateSpotIconVisibility()
    {
        if (IsHidden && !alreadyAppliedHidden)
            HideThisSpot($"Spot HIDDEN: {SpotInfo?.user?.nickname} ({SpotInfo?.user_id})");
        else if (!IsHidden && alreadyAppliedHidden)
            ShowRestoringSpot();
    }

    void HideThisSpot(string name)
    {
        if (OriginalSpotName == "")
            OriginalSpotName = Object.Name;
        Object.Name = name;
        alreadyAppliedHidden = true;
    }

    void ShowRestoringSpot()
    {
        Object.Name = OriginalSpotName;
        OriginalSpotName = "";
        alreadyAppliedHidden = false;
    }

    /// <summary>The server has deleted a Vell, which may be this one.</summary>
    void OnDeleteSpotSucessful(Spot? deleted)
    {
        if (string.IsNullOrEmpty(SpotID) || deleted?._id != SpotID)
            return;

        SpotCollection?.OnSpotDeleted.Remove(OnDeleteSpotSucessful);
        DeleteSpotFromScene();
    }
}
