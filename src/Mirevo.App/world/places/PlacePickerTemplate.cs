/*
 * Assembles the place picker: a strip of cards, a status row laid over it, and the
 * ShareAddressList that runs both. The list receives two card templates, which differ only in
 * their icon, and makes its cards from them. Tapping a card snaps the strip to it, and tapping the
 * status row calls TryAgain.
 */
namespace Mirevo.World;

/// <summary>How the choice of a Vell's place looks.</summary>
public static class PlacePickerTemplate
{
    const float Height = 200;

    public static UiRect Create(out ShareAddressList picker, out ScrollToPosition strip)
    {
        // Created first, since the strip and the status row below are written into its fields and
        // the row's tap is bound to its method.
        picker = new ShareAddressList
        {
            AllowHide = true,
            AddressTemplate = Card(Icon.Fill("map-pin")),
            NoPlaceTemplate = Card(Icon.Bold("eye-slash")),
        };
        var cards = Kit.Strip(out strip, Height, Kit.PlaceCardWidth).Named("Places").Ref(out picker.AddressGroup);
        return Kit.Group(
                cards.With(new HoldsSelection()),
                Status(picker.TryAgain).Ref(out picker.SearchingLocation).Ref(out picker.Status)
            )
            .Tall(Height)
            .With(picker);
    }

    // It lies over the cards, of which there is then at most the one that hides the location.
    static UiRect Status(Action onTap) =>
        Kit.Row(Kit.Glyph(Icon.Bold("map-pin")), Kit.Body("location_searching").Toned(Tone.Muted).Grow())
            .Padded(Space.Huge, 0)
            .Fill(new Insets(0, Space.Tiny))
            .On(Style.Tile, Radius.Tile)
            .OnTap(onTap);

    /// <summary>
    /// The condition is a lambda because the snapped card changes after the card is built. Ref
    /// fills TextMesh, which the card's SetText needs.
    /// </summary>
    static Template<AddressElement> Card(Sprite icon) =>
        Kit.Item<AddressElement>(card =>
            Kit.PlaceCard(icon)
                .FontSize(30)
                .Lines(2)
                .When(() => card.IsChosen, Kit.ChosenPlace)
                .OnTap(card.Choose)
                .With(new PressShrink())
                .Ref(out card.TextMesh)
        );
}
