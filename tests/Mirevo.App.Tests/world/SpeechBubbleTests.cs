/*
 * Covers when a speech bubble shows, what becomes of typed text and how the bubble is switched on
 * and off. The constructor places a bubble from the template under a spawned avatar that carries
 * the shown tag. The bubble has a 2D variation for the studio and a 3D one for the camera view;
 * tests choose with SetVisualMode, set or type text, and check which variation is active.
 */
namespace Mirevo.App.Tests.World;

public sealed class SpeechBubbleTests : ScreenTest
{
    readonly SceneObject avatar;
    readonly SpeechBubble bubble;

    public SpeechBubbleTests()
    {
        bubble = SpeechBubbleTemplate.Create();
        // The tag is a precondition for the other tests, since a bubble under an avatar without it
        // stays hidden even when it has text.
        avatar = new SceneObject("Avatar") { Tag = AvatarComponent.ShownTag }
            .Containing(bubble)
            .Spawn();
        App.Frames();
    }

    /// <summary>
    /// Either variation counts, so the check holds in both visual modes.
    /// </summary>
    bool IsShown => bubble.SpeechBubble2DVariation.IsActive || bubble.SpeechBubble3DVariation.IsActive;

    /// <summary>
    /// The rule is narrower than "blank": null, empty and a single space hide the bubble, but two
    /// spaces show it.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData(" ", false)]
    [InlineData("  ", true)]
    public void An_empty_bubble_hides(string? text, bool isShown)
    {
        bubble.SetVisualMode(isStudioModeOn: false, hideIfTextIsEmpty: false);

        bubble.SetText(text, hideEmptySpeechBubble: true);

        Assert.Equal(isShown, IsShown);
    }

    [Fact]
    public void What_is_typed_follows_the_bubble_into_the_studio_and_back()
    {
        bubble.SetEditableMode(true);
        bubble.OpenTextBox();
        // The bubble is still empty here, yet it refuses to hide while its text box is open for
        // typing.
        Assert.False(bubble.HideEmptySpeechBubble(true));
        App.Type("Hello");

        bubble.SetVisualMode(isStudioModeOn: true, hideIfTextIsEmpty: true);
        bubble.OpenTextBox();
        // The second piece is added to what was typed before the switch, so the studio's field
        // must have started from "Hello". The tags are kept as plain characters.
        App.Type(" <b>park</b>");
        bubble.SetVisualMode(isStudioModeOn: false, hideIfTextIsEmpty: true);

        Assert.False(bubble.SpeechBubble2DVariation.IsActive);
        Assert.Equal("Hello <b>park</b>", bubble.GetText());
        Assert.Equal("Hello <b>park</b>", bubble.InputFieldEditor3D.InputField!.Label.PlainText);
    }

    [Fact]
    public void Only_the_shown_avatar_speaks()
    {
        avatar.Tag = SceneObject.NoTag;
        bubble.SetText("Hello", hideEmptySpeechBubble: true);

        bubble.SetVisualMode(isStudioModeOn: true, hideIfTextIsEmpty: false);

        Assert.False(IsShown);
    }

    [Fact]
    public void The_longest_text_takes_no_more_height_than_two_lines_and_the_bubbles_go_with_the_body()
    {
        bubble.SetVisualMode(isStudioModeOn: true, hideIfTextIsEmpty: false);
        var body = bubble.InputFieldEditor2D.Require<UiRect>();

        // One phrase is 19 characters, so eight make 152, which are then cut to 140. The upper
        // bound below stands for two lines of text.
        bubble.SetText(string.Concat(Enumerable.Repeat("Wonderful mangoes! ", 8))[..140], true);
        App.Frames();
        Assert.InRange(body.Height, 120, 184);

        bubble.Object.Destroy();
        App.Frames(2);
        // Destroying the bubble must also remove whatever it placed under the avatar, or children
        // would remain here.
        Assert.Empty(avatar.Transform.Children);
    }

    [Fact]
    public void The_switch_starts_its_bubble_off_and_works_only_while_it_is_enabled()
    {
        var toggle = Spawn(new ToggleSpeechBubble { SpeechBubble = bubble.Object, ForceStartDisabled = true });
        App.Frames();
        Assert.False(bubble.Object.IsActive);

        toggle.Toggle();
        toggle.IsEnabled = false;
        // This call must do nothing; if it counted, the bubble would be switched off again.
        toggle.Toggle();

        Assert.True(bubble.Object.IsActive);
    }
}
