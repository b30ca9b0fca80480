namespace Mirevo.World;

static class PlacePickerTemplate
{
    const float Height = 200;

    public static UiRect Create(out ShareAddressList picker, out ScrollToPosition strip)
    {
        picker = new ShareAddressList
        {
            AllowHide = true,
            AddressTemplate = Card(Icon.Fill("map-pin")),
            NoPlaceTemplate = Card(Icon.Bold("eye-slash")),
        };
        var cards = Kit.Strip(out strip, Height, Kit.PlaceCardWidth).Named("Places").Ref(out picker.AddressGroup);
        var status = Kit.Caption("location_searching").Centered().Ref(out picker.SearchingLocation);
        return Kit.Column(cards.With(new HoldsSelection()), status).Gap(Space.Tiny).With(picker);
    }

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
