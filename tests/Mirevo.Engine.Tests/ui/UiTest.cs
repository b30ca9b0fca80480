/*
 * Spawns a canvas for each test and builds the user interface pieces that tests put on it. The
 * helpers for fields and lists wrap their content in a masked rectangle made by the general
 * placing helper, and return the behaviour under test rather than its rectangle.
 */
using Mirevo.Engine.UI;

namespace Mirevo.Engine.Tests.UI;

/// <summary>Gives each test a screen canvas to put rectangles on.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Root = (UiRect)UiRect.Create("Canvas", new Canvas()).Object.Spawn().Transform;

    protected UiRect Root { get; }

    /// <summary>A child whose place counts from its parent's bottom-left corner.</summary>
    protected static UiRect Put(UiRect parent, Rect place, params ReadOnlySpan<Behaviour> behaviours)
    {
        var rect = UiRect.Create("Rect", behaviours);
        rect.PlaceFrom(Edge.Left, place.X, place.Width);
        rect.PlaceFrom(Edge.Bottom, place.Y, place.Height);
        // The place was set before there was a parent, so the world pose must not be kept, or the
        // offsets would stop counting from the parent's edges.
        rect.SetParent(parent, keepWorldPose: false);
        return rect;
    }

    protected static TextField PutField(UiRect parent, Rect place)
    {
        var label = new Label { Color = Color.Black, Wraps = false };
        var field = new TextField { Label = label };
        // The label is a child of the masked rectangle, so text that runs past the field is
        // clipped.
        UiRect
            .Create("Text", label)
            .SetParent(Put(parent, place, new Image(), new Mask(), field), keepWorldPose: false);
        return field;
    }

    /// <summary>A vertical scroll view whose content hangs from its top.</summary>
    protected static ScrollView PutList(UiRect parent, Rect place, float contentHeight)
    {
        var content = UiRect.Create("Content");
        // With the pivot at the top centre, a change of height grows the content downwards.
        content.Pivot = new Vector2(0.5f, 1);
        content.PlaceFrom(Edge.Top, 0, contentHeight);
        var list = new ScrollView { Content = content, Vertical = true };
        content.SetParent(Put(parent, place, new Image(), new Mask(), list), keepWorldPose: false);
        return list;
    }
}
