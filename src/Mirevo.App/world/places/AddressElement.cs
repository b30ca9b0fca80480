/*
 * Shows one place as text and keeps the record it came from, so that the choice can be read back
 * later in the newer or older format. The card holds no selected state: the ScrollToPosition above
 * it knows which card is snapped, and both IsChosen and Choose go through it.
 */
namespace Assets.Scripts.UI.Elements;

/// <summary>One card of the place picker. The card that hides the location holds no record.</summary>
public sealed class AddressElement : Behaviour
{
    public Label TextMesh = null!;

    public string Text { get; private set; } = "";
    public MapsInfo? GmapsInfo { get; private set; }
    public FBPlacesInfo? FBPlacesInfo { get; private set; }
    public FoursquareInfo? FoursquareInfo { get; private set; }
    public PlacesNew? PlacesNew { get; private set; }

    /// <summary>
    /// Outside a strip there is nothing to compare with, and the card counts as not chosen.
    /// </summary>
    public bool IsChosen => GetInParents<ScrollToPosition>()?.LatestSnapped == Transform;

    public void Choose() => GetInParents<ScrollToPosition>()?.SnapTo(Transform);

    /// <summary>
    /// Keeps the property and the label equal; the record setters below all pass through here.
    /// </summary>
    public void SetText(string text) => TextMesh.Text = Text = text;

    /// <summary>
    /// The assignment stores the record and yields it, so its name can be read at once. This setter
    /// and those below leave the other records as they are, so a card should be given just one.
    /// </summary>
    public void SetPlacesNew(PlacesNew place) => SetText((PlacesNew = place).name);

    public void SetFacebookPlace(FBPlacesInfo place) => SetText((FBPlacesInfo = place).name);

    public void SetFoursquarePlace(FoursquareInfo venue) => SetText((FoursquareInfo = venue).name);

    public void SetGmapPlace(MapsInfo address) => SetText((GmapsInfo = address).formatted_address);

    /// <summary>A copy of the card's place, if it has one.</summary>
    public PlacesNew? GetPlaceNewSelection() =>
        PlacesNew is { } place
            ? new PlacesNew
            {
                id = place.id,
                name = place.name,
                location = place.location,
                types = place.types,
            }
            : null;

    /// <summary>The card's place in the older format.</summary>
    public Places GetPlaceSelection() =>
        new()
        {
            gmaps = GmapsInfo,
            foursquare = FoursquareInfo is null ? [] : [FoursquareInfo],
            fbplaces = FBPlacesInfo is null ? [] : [FBPlacesInfo],
        };
}
