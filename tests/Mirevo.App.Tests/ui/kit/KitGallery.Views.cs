/*
 * Builds the controls that float over the camera view and the studio, the editor with its strips,
 * and the panel shown after sending. Each test puts its screen up, fills strips or opens panels
 * where it has them, and ends in Shoot, which waits a second, saves a picture and checks labels
 * for overflow. Components have to be on screen before they are filled, tapped or expanded, so Put
 * comes first. StudioVisualMode switches the colour scheme separately from the layout.
 */
namespace Mirevo.App.Tests.UI;

// What lies over the camera view and the studio.
public sealed partial class KitGallery
{
    /// <summary>
    /// One layout serves both cases. The flag changes the backdrop colour, the style of the React
    /// button, the colour scheme and whether the drawer of reactions is open. The name only labels
    /// the picture, so it must differ between the cases or one would overwrite the other.
    /// </summary>
    [Theory]
    [InlineData("camera", false)]
    [InlineData("studio", true)]
    public void The_floating_controls_fit_in_both_looks(string name, bool isStudio)
    {
        // Offsets are measured by hand from the edges. The rail at 408, the head strip at 168 and
        // the buttons at 32 share the lower part of the screen, so changing the height of one
        // means checking the others in the picture.
        var home = Put(
            Kit.Group(
                Kit.Shape(null, Color.Hex(isStudio ? 0xD5BCFCu : 0xD9B48Fu)),
                Kit.FootShade(),
                Kit.TopBar(
                    null,
                    Kit.Portrait(Kit.PortraitSize, out _),
                    Kit.Row(
                            Kit.IconButton("Search", Icon.Bold("magnifying-glass"), null),
                            Kit.IconButton("Menu", Icon.Bold("list"), null)
                        )
                        .Hug()
                ),
                Kit.Bubble("Best noodles in town are right behind this wall! 🍜").Bottom(1520),
                Kit.RhythmBar(out _).Left().Top(300).Tall(800),
                Kit.InfoPill(Icon.Fill("map-pin"), out var info).Bottom(1000),
                Kit.Rail(
                        Kit.IconButton("Record", Icon.Fill("video-camera"), null),
                        Kit.IconButton("Share", Icon.Fill("share-fat"), null),
                        Kit.CountButton("Comments", Icon.Fill("chat-circle"), null, out _),
                        Kit.CountButton("React", Icon.Fill("heart"), null, out _).When(() => isStudio, Style.Primary)
                    )
                    .Bottom(408),
                Kit.ReactionDrawer(
                        out var drawer,
                        Enumerable.Range(1, 5).Select(i => Kit.ReactionFace((ReactType)i, null))
                    )
                    .Left()
                    .Bottom(600),
                Kit.HeadStrip(out var strip).Bottom(168),
                Kit.IconButton("Notifications", Icon.Fill("bell"), null)
                    .Overlaid(Kit.Badge(out var unread))
                    .Left()
                    .Bottom(32),
                Kit.CreateButton(null).Bottom(32)
            )
        );
        (info.Text, unread.Text) = ("Kite Hill · Yesterday", "3");
        // Seven heads with position 3 centred leave three on each side. Head 4 has the badge, so
        // it is seen beside the centred one rather than hidden at the edge.
        Fill(
            strip,
            3,
            Enumerable
                .Range(0, 7)
                .Select(i =>
                    Kit.Head(Portrait(i, Kit.HeadSize), i == 4 ? Kit.IconBadge(Icon.Fill("game-controller")) : null)
                )
        );
        // The scheme gets half a second to settle before the drawer moves. The drawer then has the
        // second that Shoot waits to reach its open or closed state.
        StudioVisualMode.ChangeColorSchemeTo(isStudio);
        App.Seconds(0.5);
        drawer.SetExpand(isStudio);
        Shoot(name, home);
    }

    [Fact]
    public void The_strips_of_the_editor_fit()
    {
        // The strips are caught here and stay empty until they are filled below. Tabs and chips
        // are given no item width, while the tiles have a fixed one, so strips of uneven and even
        // items are both shown.
        var editor = Put(
            Kit.Group(
                Kit.Shape(null, Color.Hex(0xD5BCFC)),
                Kit.TopBar(null, Kit.CloseButton(null, Style.Floating)),
                Kit.EditableBubble("Say something fun").Bottom(1600).Ref(out TextField bubble),
                Kit.Column(Swatch(Palette.Sun), On(Swatch(Palette.Purple)), Swatch(Palette.Berry), Swatch(Palette.Ink))
                    .Gap(0)
                    .Wide(Space.Touch)
                    .On(Style.Page, Corners.Round)
                    .Left()
                    .Top(400),
                Kit.ShareDrawerBacking()
                    .Holding(
                        Kit.ActionTile("Public", Icon.Fill("globe-hemisphere-west"), null).Top(16),
                        Kit.ActionTile("Friends", Icon.Fill("users"), null, Style.Night).Bottom(16)
                    )
                    .Right()
                    .Top(720),
                Kit.CompactButton("Create", null, Style.Sun, iconAfter: Icon.Bold("caret-up")).Hug().Right().Top(1128),
                Kit.Sheet(
                        Kit.Strip(out var tabs, 104, itemWidth: null, gap: 0),
                        Kit.Strip(out var chips, Kit.ChipHeight, itemWidth: null, gap: Space.Small),
                        Kit.Strip(out var tiles, 200, Kit.PartTileSize, gap: Space.Large),
                        Kit.Divider(),
                        Kit.Row(
                            On(Kit.NavigationTab("Clothes", Icon.Bold("coat-hanger"))).Grow(),
                            Kit.NavigationTab("Moves", Icon.Bold("person-simple-run")).Grow(),
                            Kit.NavigationTab("Faces", Icon.Bold("smiley")).Grow()
                        )
                    )
                    .Gap(Space.Small)
                    .Padded(Space.Margin, Space.Small)
            )
        );
        StudioVisualMode.ChangeColorSchemeTo(true);
        // Added before the tiles, so the magnifying is in place when Fill snaps tile 3 to the
        // centre and that tile appears enlarged.
        tiles.Object.With(new Magnify(), new MagnifyAtScrollCenter());
        // Positions count from zero: 2 selects "Shoes", 1 selects "Formal" and 3 the fourth of
        // eight tiles.
        Fill(tabs, 2, "Tops Legs Shoes Hats Gloves Carry".Split().Select(Kit.Tab));
        Fill(chips, 1, "Casual Formal Costume".Split().Select(Kit.Chip));
        Fill(tiles, 3, Enumerable.Range(0, 8).Select(_ => Tile()));
        // The tap gives the bubble the focus that typing needs. Without it the text would have no
        // field to go to.
        App.Tap(bubble);
        App.Type("Picnic at noon!");
        Shoot("editor", editor);
    }

    [Fact]
    public void The_celebration_fits()
    {
        // Ref catches the panel inside the template, because expanding works on that component
        // while Shoot needs the surrounding rectangle.
        var panel = Put(Kit.Group(CelebrationTemplates.SentPanel().Ref(out ExpandPanel sent)));
        // The panel is opened only once it is on screen, then given half a second, so the picture
        // shows it unfolded and not midway.
        sent.Expand();
        App.Seconds(0.5);
        Shoot("sent", panel);
    }

    /// <summary>
    /// The colour goes on the inner dot, not on the swatch itself, so the ring or backing around it
    /// keeps the kit's own look.
    /// </summary>
    static UiRect Swatch(Color color)
    {
        var swatch = Kit.Swatch(out var dot);
        dot.Color = color;
        return swatch;
    }

    /// <summary>
    /// The same picture is used for each tile, so differences in size within the strip come from
    /// the magnifying alone.
    /// </summary>
    static UiRect Tile()
    {
        var tile = Kit.PartTile(out var picture);
        (picture.Sprite, picture.Color) = (Icon.Fill("t-shirt"), Palette.Lilac);
        return tile;
    }
}
