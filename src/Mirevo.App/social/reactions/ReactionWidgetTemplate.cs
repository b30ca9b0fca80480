/*
 * Builds a count button with a drawer of faces beside it and attaches the ReactionWidget that
 * drives both. Each face is registered with the widget, which looks up the sprite for the user's
 * own reaction among them.
 */
namespace Mirevo.Social;

/// <summary>
/// The reaction button of a rail. Its drawer opens leftward, over whatever was placed before the rail.
/// </summary>
static class ReactionWidgetTemplate
{
    const float FaceSize = 72;

    public static UiRect Create(AnchoredBaseScreen owner, out ReactionWidget widget)
    {
        // The local copy is needed because a lambda cannot capture an out parameter.
        var reactions = widget = new ReactionWidget { Owner = owner };
        // Select is lazy: faces are created and registered as the drawer enumerates them, so a
        // second enumeration would register another set.
        var faces = Enum.GetValues<ReactType>().Except([ReactType.None]).Select(type => Face(reactions, type));
        var button = Kit.CountButton("React", Icon.Fill("heart"), widget.HandleClick, out widget.CountText)
            .When(() => reactions.IsOpen, Style.Primary)
            .Holding(
                Kit.Picture()
                    .Named("My reaction")
                    .Sized(FaceSize)
                    .Top(Space.Medium)
                    .Set<Image>(face => face.Alpha = 0)
                    .Ref(out widget.Secondary)
            );
        // Relies on the heart being the button's first child; SetIcon fades it when Secondary
        // shows a face.
        widget.Icon = button.Children[0].Require<Image>();

        return Kit.Group(Kit.ReactionDrawer(out widget.Drawer, faces).Right(Space.Touch + Space.Small), button)
            .Named("Reaction widget")
            .Sized(button.Width, button.Height)
            .With(widget);
    }

    static UiRect Face(ReactionWidget widget, ReactType type)
    {
        var button = new ReactButton { ReactionWidget = widget, ButtonReactType = type };
        widget.ReactButtons.Add(button);
        return Kit.ReactionFace(type, button.ReactNow).With(button);
    }
}
