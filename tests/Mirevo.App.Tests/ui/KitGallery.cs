/*
 * Builds sample screens out of Kit parts with made-up content, saves a picture of them and fails
 * when a label's text overflows. The screens are trees of UiRect: a test declares the tree, fills
 * in what came back through out variables, and hands it to Shoot, which lets it settle, saves the
 * picture and then checks the labels. Login and Form go straight to Shoot, while the others call
 * Put first, because their strips, lists, popups or animations are worked on before the picture is
 * taken. The pictures are not compared with anything here, so a change in looks has to be judged
 * by eye.
 */
namespace Mirevo.App.Tests.UI;

/// <summary>
/// Puts the whole kit on sample screens, saves them to be looked at, and checks that no text is cut off.
/// </summary>
public sealed class KitGallery : ScreenTest
{
    /// <summary>
    /// Person reads this list by index without wrapping round, so an index must stay within 0 to 4.
    /// PrivateShare makes a row of every name and so follows the length of the list, whereas People
    /// asks for indexes 0 and 1 by number.
    /// </summary>
    static readonly string[] Names = ["Captain Noodle", "Zuzu Zoom", "Mango Moon", "Disco Otter", "Waffle Wizard"];

    /// <summary>
    /// The parts are placed by distances from the top or bottom edge, not by a column that would
    /// push them apart, so a part that gets taller can run into its neighbour without the overflow
    /// check noticing. Handlers are null because nothing is tapped. The bar's 0.62 is worked out by
    /// hand from the label beside it, 74 / 120 = 0.617, so change the two together.
    /// </summary>
    [Fact]
    public void Login() =>
        Shoot(
            "login",
            Kit.BrandBackdrop(
                Kit.Steps(6, done: 3).Top(Space.Huge),
                Kit.Wordmark(140, isWhite: true).Top(110),
                Kit.Heading("Leave a little you, anywhere.").Top(290),
                Kit.Bubble("Hi there!").Bottom(1400),
                Kit.Balloon("Tap here to make your first Vell").Bottom(1150),
                Kit.GlassCard(Kit.Title("Drag to move me"), Kit.Row(Kit.PageDots(3, () => 0))).Bottom(860),
                Kit.Card(
                        Kit.Row(
                            Kit.Spinner(),
                            Kit.Heading("Downloading outfits").Grow(),
                            Kit.Heading("74/120").Toned(Tone.Link)
                        ),
                        Progress(0.62f)
                    )
                    .Bottom(580),
                Kit.Column(
                        Kit.Button("Sign up", null, Style.Sun),
                        Kit.Button("Sign in", null, Style.White),
                        Kit.Row(
                            Kit.CompactButton("Use e-mail", null, Style.Frosted, Icon.Fill("envelope")).Grow(),
                            Kit.CompactButton("Use a key", null, Style.Frosted, Icon.Fill("key")).Grow()
                        )
                    )
                    .Across()
                    .Bottom(Space.Huge)
            )
        );

    /// <summary>
    /// Shows the form controls in contrasting states on one page: filled, invalid and locked
    /// fields, a switch that is on beside one that is off, and a Next button that can't be pressed.
    /// The password's InvalidWhile condition is fixed to true, so it stays invalid whatever its
    /// text.
    /// </summary>
    [Fact]
    public void Form()
    {
        // The out variables (biography, errors, date, email) are assigned while this expression is
        // evaluated, so the statements that use them have to come after it.
        var page = Kit.Page(
            Kit.TopBar("Edit account", left: Kit.BackButton(null)),
            Kit.ScrollingColumn(
                    Kit.Row(
                        Filled(Kit.Field("First name"), "Pip").Grow(),
                        Filled(Kit.Field("Last name"), "Pixel").Grow()
                    ),
                    Filled(
                            Kit.Field("Biography", lines: 2),
                            "Leaving tiny dances all over town. Powered by mango juice and bad puns."
                        )
                        .Ref(out TextField biography),
                    Filled(Kit.PasswordField("Password", onToggle: () => { }), "secret word").InvalidWhile(() => true),
                    Kit.Errors(out var errors, "At least 3 characters."),
                    Kit.Row(
                        Kit.PickerField("Birth date", null, out var date).Grow(),
                        Kit.Dropdown("Gender", "Female", "Male", "Other").Grow()
                    ),
                    Kit.LockedField("E-mail", out var email),
                    Kit.LinkRow("Change password", Icon.Fill("key"), null),
                    Kit.Row(
                        Kit.SettingRow("On", Kit.Switch()).AsToggle().Set<Toggle>(toggle => toggle.IsOn = true).Grow(),
                        Kit.SettingRow("Off", Kit.Switch()).AsToggle().Grow()
                    ),
                    Kit.Slider().Set<Slider>(slider => slider.Value = 0.4f),
                    Kit.TextButton("Forgot your password?", null)
                )
                .Grow(),
            Kit.Row(
                Kit.Button("Back", null, Style.Secondary, Icon.Bold("arrow-left")).Wide(320),
                Kit.Button("Next", null, iconAfter: Icon.Bold("arrow-right"))
                    .Grow()
                    .Set<Button>(next => next.Interactable = false)
            )
        );
        (date.Text, email.Text) = ("14/06/1999", "pip@example.com");
        // The message equals the one passed to Kit.Errors above. Errors and the biography's edit
        // are set before Shoot spawns the page, and the second that Shoot waits comes after both.
        errors.AddError("At least 3 characters.");
        biography.EditAtEnd();
        Shoot("form", page);
    }

    /// <summary>
    /// One tree serves both cases. The flag picks the backdrop colour, the style of the React
    /// button, the colour scheme and whether the reaction drawer is open; the name goes into the
    /// picture's file name, so it must differ between cases or one picture would overwrite the
    /// other.
    /// </summary>
    [Theory]
    [InlineData("camera", false)]
    [InlineData("studio", true)]
    public void Home(string name, bool isStudio)
    {
        // The four label texts are set after Put through the out variables. The reaction faces
        // come from casting 1 to 5 to ReactType, so they depend on that enum's numbers and not on
        // its names.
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
                Kit.AuthorPill(Kit.Portrait(104, out _), out var nickname, out var details, null).Left().Bottom(424),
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
        (info.Text, nickname.Text, details.Text, unread.Text) = (
            "Kite Hill · Yesterday",
            "@captain_noodle",
            "Lantern Park · 5 minutes ago",
            "3"
        );
        // Seven heads are made, with the fourth (index 3) selected. The badge sits on index 4,
        // beside the selected one, so the picture shows a plain selected head and a badged
        // unselected one.
        Fill(
            strip,
            3,
            Enumerable
                .Range(0, 7)
                .Select(i =>
                    Kit.Head(Portrait(i, Kit.HeadSize), i == 4 ? Kit.IconBadge(Icon.Fill("game-controller")) : null)
                )
        );
        // Called for false as well as true, so the case sets the scheme it needs instead of
        // relying on what was set before.
        StudioVisualMode.ChangeColorSchemeTo(isStudio);
        // Gives the scheme change half a second before the drawer is told to open; the drawer then
        // has the second inside Shoot.
        App.Seconds(0.5);
        drawer.SetExpand(isStudio);
        Shoot(name, home);
    }

    /// <summary>
    /// Shows the editor with its sheet of tabs, chips and tiles while a text is being typed. The
    /// whole group is marked AlwaysLooking with studio set to true, so unlike Home this test does
    /// not change the colour scheme.
    /// </summary>
    [Fact]
    public void Editor()
    {
        // The three strips are still empty here. They come back through out variables and are
        // filled below, since Fill needs frames to pass between adding items and selecting one.
        var editor = Put(
            Kit.Group(
                    Kit.Shape(null, Color.Hex(0xD5BCFC)),
                    Kit.TopBar(null, Kit.CloseButton(null, Style.Floating)),
                    Kit.EditableBubble("Say something fun").Bottom(1600).Ref(out TextField bubble),
                    Kit.Column(
                            Swatch(Palette.Sun),
                            On(Swatch(Palette.Purple)),
                            Swatch(Palette.Berry),
                            Swatch(Palette.Ink)
                        )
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
                    Kit.CompactButton("Create", null, Style.Sun, iconAfter: Icon.Bold("caret-up"))
                        .Hug()
                        .Right()
                        .Top(1128),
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
                .AlwaysLooking(studio: true)
        );
        // The magnifying parts are added before the tiles are, so they are already there when Fill
        // adds the tiles and snaps to one.
        tiles.Object.With(new Magnify(), new MagnifyAtScrollCenter());
        // Split without arguments cuts at white space, so a label of two words would become two
        // tabs. Indexes count from zero: 2 selects Shoes here, and 1 selects Formal among the
        // chips below.
        Fill(tabs, 2, "Tops Legs Shoes Hats Gloves Carry".Split().Select(Kit.Tab));
        Fill(chips, 1, "Casual Formal Costume".Split().Select(Kit.Chip));
        Fill(tiles, 3, Enumerable.Range(0, 8).Select(_ => Tile()));
        // The text is tapped and typed in rather than assigned, so the bubble goes through the
        // same input path as for a user. The tap must come first to give the typing a field, and
        // nothing ends the edit before the picture.
        App.Tap(bubble);
        App.Type("Picnic at noon!");
        Shoot("editor", editor);
    }

    /// <summary>
    /// Shows the sharing sheet under the private palette, with chosen people as tags, a list of
    /// rows to tick and a strip of places.
    /// </summary>
    [Fact]
    public void PrivateShare()
    {
        // The sheet has a fixed height of 1300 and the list is the part that grows, so the list
        // takes up what the other rows leave over.
        var share = Put(
            Kit.Group(
                    Kit.Shape(null, Color.Hex(0x0F4453)),
                    Kit.TopBar(
                        "Share to Friends",
                        Kit.BackButton(null, Style.Floating),
                        Kit.IconButton("Search", Icon.Bold("magnifying-glass"), null)
                    ),
                    Kit.EditableBubble("Say something fun").Bottom(1560),
                    Kit.Sheet(
                            Kit.ScrollingRow(Kit.ChipHeight, out var chosen),
                            Kit.SettingRow("Select all", Kit.Checkbox()).AsToggle(),
                            Kit.Divider(),
                            Kit.List(out _, out var rows).Grow(),
                            Kit.Strip(out var places, 184, Kit.PlaceCardWidth),
                            Kit.Button("Send", null, icon: Icon.Fill("paper-plane-tilt"))
                        )
                        .Tall(1300)
                )
                .Themed()
        );
        // Take(2) gives a tag to the first two names. The tags are set apart from the ticks below,
        // and no code here links the two.
        chosen.Holding(Names.Take(2).Select(Kit.Tag));
        // Ticks the rows except index 1, so the picture has both states of the checkbox next to
        // each other.
        rows.Rect.Holding(
            Names.Select((_, i) => Person(i, Kit.Checkbox()).AsToggle().Set<Toggle>(toggle => toggle.IsOn = i != 1))
        );
        Fill(
            places,
            1,
            ((string[])["Hide location", "Lantern Park", "Café Comet"]).Select(place =>
                Kit.PlaceCard(Icon.Bold("map-pin"), place).AsOnOff()
            )
        );
        // The palette is changed after the tree is in place, so the picture also depends on the
        // themed parts following a change of theme while they are shown.
        Root.Require<ThemeContainer>().GlobalTheme = Palette.Private;
        Shoot("private", share);
    }

    /// <summary>
    /// Shows a list that mixes kinds of row: people with a follow toggle on and off, a comment, a
    /// divider and the note for an empty list.
    /// </summary>
    [Fact]
    public void People()
    {
        // Each app's word is both its label and, in lower case, the name of its icon: "Chat" asks
        // for the icon "chat". A new word therefore needs an icon of that name.
        var page = Put(
            Kit.Page(
                Kit.Segments(
                    Kit.Segment("Vells", out _),
                    On(Kit.Segment("Followers", out _)),
                    Kit.Segment("Following", out _)
                ),
                Kit.SearchField("Search followers"),
                Kit.List(out _, out var rows).Grow(),
                Kit.Row(
                        "Chat Video Image Share"
                            .Split()
                            .Select(app => Kit.AppTile(app, Icon.Fill(app.ToLowerInvariant()), null))
                    )
                    .Justified(Align.Center),
                Kit.Composer("Write a comment", () => { })
            )
        );
        // The nickname "disco_otter" is written out by hand to match index 2 of Names, which also
        // picks the colour of the portrait beside it.
        rows.Rect.Holding(
            Person(0, On(Kit.FollowToggle())),
            Person(1, Kit.FollowToggle()),
            Kit.CommentRow(
                Portrait(2, Kit.PortraitSize),
                Kit.Row(Kit.Strong("disco_otter"), Kit.Caption("4 minutes ago")),
                out var comment
            ),
            Kit.Divider(),
            Kit.Empty("Nothing more here yet.").Padded(Space.Huge)
        );
        // Long on purpose of the sample: the text is meant to need more than one line, and it is
        // set once the row is in the list.
        comment.RichTextObject.Text = "Which wall?! I have been walking in circles for ten minutes";
        Shoot("people", page);
    }

    /// <summary>
    /// Puts a menu, a popup and a toast up together, so that one picture shows how they lie over
    /// each other.
    /// </summary>
    [Fact]
    public void MenuAndPopup()
    {
        var menu = Put(
            Kit.Group(
                Kit.Scrim(),
                Kit.SideMenu(
                    Kit.Row(Kit.Wordmark(80), Kit.Spacer(), Kit.CloseButton(null)),
                    Kit.MenuRow("Edit account", Icon.Fill("pencil-simple"), null),
                    Kit.MenuRow("Privacy policy", Icon.Fill("shield-check"), null),
                    Kit.Divider(),
                    Kit.MenuRow("Delete account", Icon.Fill("trash"), null, isDangerous: true)
                )
            )
        );
        // The popup is made by the screen registry and not put into the menu's tree, so it is a
        // separate screen over the menu.
        var popup = Screens.GetOrCreateScreen<GenericPopupScreen>();
        popup.Show(
            "Log out?",
            "Your Vells stay where you left them. Sign in again any time.",
            "Log out",
            "",
            "",
            true,
            popup.Close,
            null,
            popup.Close
        );
        // The toast takes its place from a spacer of size zero put 1000 from the top, which serves
        // as a marker and shows nothing itself.
        PopupCreator.Instance!.ShowPopup("Finding where you are…", referencePosition: Put(Kit.Spacer(0).Top(1000)));
        Shoot("popup", menu);
    }

    /// <summary>
    /// Shows two wheels and, over them, the spinner, which is asked for on behalf of the sheet and
    /// not released before the picture.
    /// </summary>
    [Fact]
    public void WheelsAndSpinner()
    {
        var sheet = Put(
            Kit.Group(
                Kit.BrandBackdrop(),
                Kit.Sheet(
                    Kit.Display("When’s your birthday?"),
                    Kit.Wheels(Kit.Wheel(out var days), Kit.Wheel(out var years))
                )
            )
        );
        // Index and value differ by the start of the range: index 13 of the days from 1 is 14, and
        // index 1 of the years from 1998 is 1999.
        Fill(days, 13, Enumerable.Range(1, 31).Select(Entry));
        Fill(years, 1, Enumerable.Range(1998, 20).Select(Entry));
        Hub.ActivityIndicator.Activate(sheet);
        Shoot("wheels", sheet);

        // The entry is built first, because the text is set on the rect of the built object.
        static UiRect Entry(int number) => Kit.WheelEntry().Build().Rect.Saying($"{number}");
    }

    /// <summary>
    /// Shows the panel that follows sending, once it has unfolded. Expand is called after Put, and
    /// the half second here plus the second in Shoot give it 1.5 seconds.
    /// </summary>
    [Fact]
    public void Celebration()
    {
        var panel = Put(Kit.Group(CelebrationTemplates.SentPanel().Ref(out ExpandPanel sent)));
        sent.Expand();
        App.Seconds(0.5);
        Shoot("sent", panel);
    }

    /// <summary>
    /// Returns the same rect, so a choice can be switched on in the middle of a tree. The rect has
    /// to carry an OnOffButton.
    /// </summary>
    static UiRect On(UiRect choice) => choice.Set<OnOffButton>(button => button.IsOn = true);

    /// <summary>
    /// Takes a share of the whole, where 1 is a full bar, and not a percentage.
    /// </summary>
    static UiRect Progress(float share)
    {
        var bar = Kit.ProgressBar(out var fill);
        fill.FillAmount = share;
        return bar;
    }

    static UiRect Swatch(Color color)
    {
        var swatch = Kit.Swatch(out var dot);
        dot.Color = color;
        return swatch;
    }

    static UiRect Tile()
    {
        var tile = Kit.PartTile(out var picture);
        (picture.Sprite, picture.Color) = (Icon.Fill("t-shirt"), Palette.Lilac);
        return tile;
    }

    static UiRect Filled(UiRect field, string text) => field.Set<TextField>(input => input.Text = text);

    /// <summary>
    /// The index wraps round the list of backing colours, so it may be larger than the list, and
    /// the same index gets the same colour on every run.
    /// </summary>
    static UiRect Portrait(int index, float size) =>
        Kit.Portrait(size, out _)
            .Set<Image>(backing => backing.Color = Palette.Backings[index % Palette.Backings.Count]);

    static UiRect Person(int index, UiRect trailing)
    {
        var row = Kit.ListRow(
            Portrait(index, Kit.PortraitSize),
            Kit.NameLines(out var name, out var nickname),
            trailing
        );
        (name.Text, nickname.Text) = (Names[index], $"@{Names[index].ToLowerInvariant().Replace(' ', '_')}");
        return row;
    }

    /// <summary>
    /// Adds the items to a strip or wheel, selects one and scrolls to it. The index counts from
    /// zero and must belong to one of the items.
    /// </summary>
    void Fill(ScrollToPosition strip, int selected, IEnumerable<UiRect> items)
    {
        strip.ContentPanel.Holding(items);
        // Lets layout run on the new items before one is looked up and snapped to; without it the
        // strip would work from places not yet laid out.
        App.Frames(2);
        // An item without an OnOffButton is passed over here and is just scrolled to.
        strip.GetRectangleByIndex(selected)!.Get<OnOffButton>()?.IsOn = true;
        strip.SnapToIndex(selected);
    }

    /// <summary>
    /// The common end of the tests in this class. The name becomes part of the file name, so two
    /// screens must not share one.
    /// </summary>
    void Shoot(string name, UiRect screen)
    {
        screen.Object.Spawn(Root);
        // Lets entrances, fades and layout come to rest, so that the picture and the overflow
        // check see the settled screen.
        App.Seconds(1);

        // Saved before the check, so a screen that fails still leaves its picture to look at.
        using var picture = new UiPicture().Save($"kit-{name}");
        // Looks through everything under Root and not just the given screen. Selecting the texts
        // makes a failure name the words that don't fit.
        Assert.Empty(Root.GetAllInChildren<Label>().Where(label => label.IsOverflowing).Select(label => label.Text));
    }
}
