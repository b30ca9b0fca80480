namespace Mirevo.World;

/// <summary>The place picker: a snapping row of the places around, after a card that hides the location.</summary>
public sealed partial class ShareAddressList : Behaviour
{
    /// <summary>Says that the places are being looked for, that none were found, or that they could not be fetched.</summary>
    public TranslatedTextUI SearchingLocation = null!;

    /// <summary>What is shown and put away with that text.</summary>
    public SceneObject Status = null!;

    public UIGroup AddressGroup = null!;

    public required Template<AddressElement> AddressTemplate { get; init; }
    public required Template<AddressElement> NoPlaceTemplate { get; init; }
    public bool AllowHide { get; set; }

    /// <summary>The most places that are listed. Zero or less lists them all.</summary>
    public int maxSize { get; set; } = 10;

    public bool hasMax => maxSize > 0;
    public GeolocationProvider Geolocation => field ??= ReferenceProvider.Current.GeolocationProvider;
    public PlacesContainer? PlacesContainer { get; private set; }

    Routine? retry;

    /// <summary>The names of the listed places.</summary>
    public List<string> PlacesFound { get; } = [];

    /// <summary>The index of the card that is chosen at first.</summary>
    public static int SnapTarget(int placesCount) => placesCount == 1 ? 0 : 1;

    /// <param name="placesContainer">Without one, the places are asked for now.</param>
    public void Initialize(PlacesContainer? placesContainer = null)
    {
        PlacesContainer?.onGetPlacesNew.Remove(BuildPlacesListNew);
        PlacesContainer?.getPlacesError.Remove(HandleFailure);
        PlacesContainer = placesContainer ?? new PlacesContainer(Geolocation);
        AddressGroup.DestroyMembers();
        Say("location_searching");

        if (PlacesContainer.WaitingResponse)
        {
            PlacesContainer.onGetPlacesNew.Listen(BuildPlacesListNew);
            PlacesContainer.getPlacesError.Listen(HandleFailure);
            return;
        }

        if (PlacesContainer.GeolocalizedPlacesNew is { } places)
            BuildPlacesListNew(places);
        if (PlacesContainer.FailedToGetPlaces)
            PlacesUnreachable();
    }

    public void BuildPlacesListNew(PlacesNew[]? places)
    {
        Status.IsActive = false;
        StartList(withHideRow: AllowHide && places is not null);
        foreach (var place in Limited(places ?? []))
            AddRow(place.name).SetPlacesNew(place);

        if (places is [])
            Log.Info("!! SEM PLACES NEW !!");
        if (places is null or [])
            PlacesFailed();
        SnapToDefault();
    }

    public void PlacesFailed() => Say("location_failed");

    /// <summary>
    /// The request failed. The places are asked for again once the phone is on a network, or at a tap on the text that
    /// says so.
    /// </summary>
    public void PlacesUnreachable()
    {
        Say("location_unreachable");
        retry?.Stop();
        retry = OnlineAgain.Retry(this, TryAgain);
    }

    public void TryAgain()
    {
        retry?.Stop();
        if (PlacesContainer is { FailedToGetPlaces: true })
            Initialize();
    }

    void HandleFailure(RequestException error) => PlacesUnreachable();

    void Say(string key)
    {
        SearchingLocation.TranslationKey = key;
        SearchingLocation.ApplyTranslation();
        Status.IsActive = true;
    }

    void StartList(bool withHideRow)
    {
        PlacesFound.Clear();
        AddressGroup.DestroyMembers();
        if (withHideRow)
            CreateNoPlaceItem("share_hide_location");
    }

    IEnumerable<T> Limited<T>(T[] places) => hasMax ? places.Take(maxSize) : places;

    AddressElement AddRow(string placeName)
    {
        PlacesFound.Add(placeName);
        return AddressTemplate.Instantiate(AddressGroup.Transform);
    }

    void CreateNoPlaceItem(string key) =>
        NoPlaceTemplate.Instantiate(AddressGroup.Transform).SetText($"- {Texts.Get(key)} -");

    void SnapToDefault()
    {
        AddressGroup.Object.IsActive = true;
        AddressGroup.Reinitialize();
        GetInChildren<ScrollToPosition>(includeInactive: true)?.SnapToIndex(SnapTarget(PlacesFound.Count));
    }
}
