/*
 * Builds screens with rows of people, a share sheet, a side menu, a popup and a toast, and has
 * Shoot save them and check their labels for overflow. Lists and strips are caught as out
 * variables while the page is laid out, and receive their rows once it has been put on screen.
 * Person makes the rows from a shared array of names, with a trailing control chosen by the
 * caller.
 */
namespace Mirevo.App.Tests.UI;

// Rows of people, menus and popups.
public sealed partial class KitGallery
{
    /// <summary>
    /// Person indexes this array directly, so shortening it breaks the rows that ask for a fixed
    /// position. The second name is the one left unticked in the share list.
    /// </summary>
    static readonly string[] Names = ["Captain Noodle", "Zuzu Zoom", "Mango Moon", "Disco Otter", "Waffle Wizard"];

    [Fact]
    public void A_list_fits_in_the_private_theme()
    {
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
        // Rows and tags go in after Put, while the theme is still the starting one. The later
        // switch to the private theme therefore has to reach children that were added afterwards.
        chosen.Holding(Names.Take(2).Select(Kit.Tag));
        // Only index 1 stays off, so ticked and unticked boxes can be compared in one picture.
        rows.Rect.Holding(
            Names.Select((_, i) => Person(i, Kit.Checkbox()).AsToggle().Set<Toggle>(toggle => toggle.IsOn = i != 1))
        );
        // Position 1 selects "Lantern Park", which leaves a card on either side of the centred
        // one.
        Fill(
            places,
            1,
            ((string[])["Hide location", "Lantern Park", "Café Comet"]).Select(place =>
                Kit.PlaceCard(Icon.Bold("map-pin"), place).AsOnOff()
            )
        );
        // Themed makes the group follow the global theme, so the switch must come before Shoot for
        // the picture to show the private colours.
        Root.Require<ThemeContainer>().GlobalTheme = Palette.Private;
        Shoot("private", share);
    }

    [Fact]
    public void The_rows_of_people_fit()
    {
        // One segment and one follow toggle are switched on beside others that are off, so both
        // looks appear in the same picture.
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
        // The list mixes people, a comment, a divider and the empty notice, which shows how rows
        // of unlike height stack.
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
        // Long enough to need wrapping in a narrow row, which makes the overflow check meaningful
        // for comments.
        comment.RichTextObject.Text = "Which wall?! I have been walking in circles for ten minutes";
        Shoot("people", page);
    }

    [Fact]
    public void The_menu_the_popup_and_the_toast_fit()
    {
        // The menu is placed first so that the popup and the toast are opened while it is already
        // there, as layers of one picture.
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
        // The screen is fetched or made on demand, so the test does not depend on one having been
        // opened before. Its buttons are never pressed here; Close merely serves as a harmless
        // handler.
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
        // The toast is placed relative to another rectangle, so an empty spacer 1000 from the top
        // acts as its anchor. PopupCreator.Instance must already be set.
        PopupCreator.Instance!.ShowPopup("Finding where you are…", referencePosition: Put(Kit.Spacer(0).Top(1000)));
        Shoot("popup", menu);
    }

    /// <summary>
    /// The index picks both the name and the portrait's backing. Portrait wraps around its colours
    /// but the name lookup does not, so the index must stay within Names.
    /// </summary>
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
}
