/*
 * Builds the controls of AnchoredScreen and ties them to it: the author's pill, the rail of
 * buttons, the game panel and the busy indicator. While each part is made, its labels and widgets
 * are stored in the screen's fields, and the screen's methods are handed to the buttons. The
 * screen uses most of those fields without a null check, so a part that is dropped here must go
 * there too. The delete button, the hints and the game panel start hidden, and the screen's code
 * decides when they appear.
 */
namespace Mirevo.World;

/// <summary>How the controls round an open Vell look.</summary>
static class AnchoredTemplate
{
    /// <summary>
    /// How far up the author's pill is. Over the camera it just fits between the strip and the avatar's toes.
    /// </summary>
    public const float AuthorInset = 378;

    /// <summary>
    /// The rail's distance from the bottom, 4 less than AuthorInset. Neither is derived from the
    /// other, so moving one leaves the other behind.
    /// </summary>
    const float AboveStrip = 374;

    // It is shown anew for every Vell, and its avatar goes the moment that it closes: a fade would only be in the way.
    public static Template<AnchoredScreen> Create() =>
        Kit.Screen<AnchoredScreen>(
            screen => [Author(screen), Rail(screen), GamePanel(screen), Kit.Busy(out screen.AvatarActivityIndicator)],
            motion: Motion.Instant
        );

    /// <summary>
    /// Arguments run from left to right: the first fills screen.ProfilePicture, and the last takes
    /// OpenProfile from it. In the other order the field would still be null.
    /// </summary>
    static UiRect Author(AnchoredScreen screen) =>
        Kit.AuthorPill(
                ProfilePictureTemplate.Create(Kit.AuthorPortraitSize, out screen.ProfilePicture),
                out screen.UserNameText,
                out screen.LocationText,
                out screen.DateText,
                screen.ProfilePicture.OpenProfile
            )
            .Left()
            .Bottom(AuthorInset);

    /// <summary>
    /// The studio button both switches the mode and ends its hint, which does nothing if the hint
    /// is not showing. The reaction count has no label of its own here: the widget makes it, and
    /// the screen's field is pointed at the widget's CountText.
    /// </summary>
    static UiRect Rail(AnchoredScreen screen) =>
        Kit.Rail(
                DeleteVellTemplate.Button(screen.DoDelete, out screen.DeleteVellButton).Hidden(),
                Kit.StudioButton(screen.SwitchStudioMode)
                    .OnTap(screen.EndStudioWizard)
                    .Overlaid(Hint("anchored_studio_hint", screen.EndStudioWizard).Ref(out screen.StudioWizard)),
                Kit.IconButton("Record", Icon.Fill("video-camera"), screen.BotaoGravarVideo)
                    .Overlaid(
                        Hint("anchored_video_hint", screen.NeverShowVideoBalloon).Ref(out screen.VideoRecorderBalloon)
                    ),
                Kit.IconButton("Forward", Icon.Fill("share-fat"), screen.DoForward),
                Kit.CountButton(
                    "Comments",
                    Icon.Fill("chat-circle"),
                    screen.ShowCommentsPanel,
                    out screen.CommentQuantity
                ),
                ReactionWidgetTemplate
                    .Create(screen, out screen.ReactionWidget)
                    .Set<ReactionWidget>(widget => screen.ReactionQuantity = widget.CountText)
            )
            .Bottom(AboveStrip);

    /// <summary>A balloon to the left of a rail button, which a tap dismisses.</summary>
    static UiRect Hint(string key, Action dismiss)
    {
        // The quarter turn makes the 64 by 34 tail 34 wide and 64 tall, so a change to its size
        // must allow for the swapped sides. It is built ahead of the row because UIBalloon needs
        // its object as Point.
        var pointer = Kit.Shape(Shapes.Tail, Tone.Fill).Sized(64, 34).Right(-47);
        pointer.LocalEuler = new Vector3(0, 0, 90);
        return Kit.Row(Kit.Strong(key).Grow(), Kit.Glyph(Icon.Bold("x"), 40))
            .Named("Hint")
            .Padded(Space.Large, Space.Medium)
            .Wide(600)
            .On(Style.Sun, Radius.Tile, Palette.LowShadow)
            .Overlaid(pointer)
            .With(new UIBalloon { Point = pointer.Object, Axis = Axis.Vertical })
            .OnTap(dismiss)
            .Right(Space.Touch + Space.Margin)
            .PopsIn()
            .Hidden();
    }

    // It takes the place of home's search button, between the two that are left.
    static UiRect GamePanel(AnchoredScreen screen) =>
        Kit.Row(
                RecordHolder(screen),
                Kit.Column(
                        Kit.Strong().Lines(1).Ref(out screen.GameSpotText),
                        Kit.Row(
                                Tally("anchored_record", out screen.TextBestScore),
                                Tally("anchored_your_best", out screen.TextYourScore)
                            )
                            .Gap(Space.Small)
                    )
                    .Gap(0)
                    .Grow(),
                Kit.CompactButton("anchored_play", screen.BotaoIniciarGame, Style.Sun).Tall(Kit.ChipHeight).Hug()
            )
            .Named("Game panel")
            .Gap(Space.Small)
            .Padded(Space.Small, 0)
            .Tall(Space.Touch)
            .On(Style.Floating, Corners.Round)
            .Across(Space.Margin + Space.Touch + Space.Small)
            .Top(Space.Huge)
            .Hidden()
            .Ref(out screen.GameSpotMenu);

    /// <summary>
    /// The negative inset lifts the crown above the portrait's top edge. GameSpotSelected sets
    /// whose portrait it is.
    /// </summary>
    static UiRect RecordHolder(AnchoredScreen screen) =>
        ProfilePictureTemplate
            .Create(Kit.ChipHeight, out screen.GameSpotProfilePicture)
            .Holding(Kit.IconBadge(Icon.Fill("crown")).Top(-Space.Margin));

    /// <summary>
    /// The number starts without text and is handed out for GameSpotSelected to fill, with at least
    /// two digits: a score of 7 reads 07.
    /// </summary>
    static UiRect Tally(string key, out Label score) =>
        Kit.Row(Kit.Caption(key).FontSize(30), Kit.Strong().Toned(Tone.Selection).Ref(out score)).Gap(Space.Tiny).Hug();
}
