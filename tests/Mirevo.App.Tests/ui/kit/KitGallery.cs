namespace Mirevo.App.Tests.UI;

/// <summary>
/// Puts the whole kit on sample screens, saves them to be looked at, and checks that no text is cut off.
/// </summary>
public sealed partial class KitGallery : ScreenTest
{
    static UiRect On(UiRect choice) => choice.Set<OnOffButton>(button => button.IsOn = true);

    static UiRect Portrait(int index, float size) =>
        Kit.Portrait(size, out _)
            .Set<Image>(backing => backing.Color = Palette.Backings[index % Palette.Backings.Count]);

    void Fill(ScrollToPosition strip, int selected, IEnumerable<UiRect> items)
    {
        strip.ContentPanel.Holding(items);
        App.Frames(2);
        strip.GetRectangleByIndex(selected)!.Get<OnOffButton>()?.IsOn = true;
        strip.SnapToIndex(selected);
    }

    void Shoot(string name, UiRect screen)
    {
        screen.Object.Spawn(Root);
        App.Seconds(1);

        using var picture = new UiPicture().Save($"kit-{name}");
        Assert.Empty(Root.GetAllInChildren<Label>().Where(label => label.IsOverflowing).Select(label => label.Text));
    }
}
