/*
 * Checks how the place picker turns answers of the newer and the older format into cards, and how
 * the older helpers word a place. The constructor puts a fresh picker and its scrolling strip on
 * screen. Tests hand it data directly or let a network request fail, then read the result through
 * Cards, Chosen and Status, which look at the live scene at every use.
 */
namespace Mirevo.App.Tests.World;

public sealed class PlacePickerTests : ScreenTest
{
    const string Hide = "- Hide location -";
    const string NoneFound = "No places found. You can post without one.";
    const string Unreachable = "We couldn't fetch the places nearby. You can post without one.";

    readonly ShareAddressList picker;
    readonly ScrollToPosition strip;

    public PlacePickerTests()
    {
        Hub.GeolocationProvider = new GeolocationProvider();
        Put(PlacePickerTemplate.Create(out picker, out strip));
    }

    List<AddressElement> Cards => picker.GetAllInChildren<AddressElement>();
    /// <summary>
    /// The choice is whatever card the strip last snapped to, so it can only be trusted once the
    /// strip has had time to settle.
    /// </summary>
    AddressElement? Chosen => strip.LatestSnapped.IfExists()?.Get<AddressElement>();
    /// <summary>
    /// Null while the status object is inactive, so one comparison covers both the wording and
    /// whether it is shown.
    /// </summary>
    string? Status => picker.Status.IsActive ? picker.Status.GetInChildren<Label>()?.Text : null;

    /// <summary>
    /// Twelve places are cut to ten, and the card for hiding makes eleven. The expected names fit
    /// the second card being chosen when there are two or more places and the first card otherwise;
    /// a null name means that no named place is chosen.
    /// </summary>
    [Theory]
    [InlineData(12, true, 11, "Place 0")]
    [InlineData(1, true, 2, null)]
    [InlineData(1, false, 1, "Place 0")]
    [InlineData(2, false, 2, "Place 1")]
    [InlineData(0, true, 1, null)]
    public void It_lists_at_most_ten_places_and_chooses_one(int places, bool allowHide, int cards, string? chosen)
    {
        picker.AllowHide = allowHide;
        // An earlier, different list is built first so that cards surviving a rebuild would spoil
        // the count.
        picker.BuildPlacesListNew([new() { name = "Earlier" }, new() { name = "Answer" }]);
        picker.BuildPlacesListNew([.. Enumerable.Range(0, places).Select(i => new PlacesNew { name = $"Place {i}" })]);
        App.Seconds(1);

        Assert.Equal((cards, chosen), (Cards.Count, Chosen?.GetPlaceNewSelection()?.name));
        Assert.Equal(places == 0 ? NoneFound : null, Status);
    }

    [Fact]
    public void A_failed_request_leaves_no_cards_and_is_not_made_again_for_the_same_container()
    {
        UserData.SetToken("token");
        Phone.Network.Fail("/places/");
        picker.Initialize();
        App.Until(() => Status == Unreachable);
        // Passing the container already in use must not start a second request, which is why
        // exactly one is expected among those sent.
        picker.Initialize(picker.PlacesContainer);

        Assert.Equal((Unreachable, 0), (Status, Cards.Count));
        Assert.Single(Phone.Network.Sent);
    }

    [Fact]
    public void The_older_format_falls_back_from_places_to_the_address_to_nothing()
    {
        var address = new MapsInfo { formatted_address = "1 Kite Road" };
        // Named places win over the address when both are present. The selection comes back as a
        // Places object holding just the chosen entry.
        picker.BuildPlacesList(new Places { gmaps = address, fbplaces = [new() { name = "A" }, new() { name = "B" }] });
        Assert.Equal("A", Assert.Single(Chosen!.GetPlaceSelection().fbplaces).name);

        picker.BuildPlacesList(new Places { gmaps = address });
        Assert.Equal([Hide, "1 Kite Road"], Cards.Select(card => card.Text));

        picker.BuildPlacesList(null);
        Assert.Equal("- No location -", Assert.Single(Cards).Text);
    }

    [Theory]
    [InlineData("Twenty letters long!", "Twenty letters long!")]
    [InlineData("Twenty letters long! More", "Twenty letters long!...")]
    public void An_older_place_name_is_cut_after_twenty_characters(string name, string shown)
    {
        var places = new Places { fbplaces = [new() { name = name, id = "7" }] };
        Assert.Equal(
            (shown, 20, "7"),
            (
                PlacesUtils.GetPlacesText(places),
                PlacesUtils.GetMaxFoursquareLenght(places),
                PlacesUtils.GetPlacesID(places)
            )
        );
    }

    [Theory]
    [InlineData("Kite Hill", "Kite Hill")]
    [InlineData("", "Old name")]
    public void A_Vell_without_a_named_place_shows_its_older_name(string name, string shown) =>
        Assert.Equal(
            shown,
            SpotAddressHelper.GetAdressOrPlaceName(
                new Spot
                {
                    place = new() { name = name },
                    place_name = "Old name",
                }
            )
        );

    [Fact]
    public void The_retired_readers_answer_with_stand_ins_and_say_so()
    {
        var vell = new Spot { place_name = "Kite Hill" };

        Assert.Equal(
            ("NONONO", "NONONO"),
            (SpotAddressHelper.getClosestFSInfo(vell), PlacesUtils.GetFBPlacesName(vell))
        );
        Assert.Equal(20, PlacesUtils.GetMaxFoursquareLenght(vell));
        // The three calls above account for the three lines, so a further call to one of these
        // readers in this test would upset the count.
        Assert.Equal(3, App.Log.Lines.Count(line => line == "UNIFICADO GOOGLE 10/2020"));
    }
}
