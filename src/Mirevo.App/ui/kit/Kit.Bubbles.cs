namespace Mirevo.UI;

// Speech bubbles, hints and the drawers that open over the avatar.
public static partial class Kit
{
    const float TailWidth = 64;
    const float TailHeight = 34;

    /// <summary>A speech bubble that hugs its text. Pinned with <c>Bottom</c>, it grows upward from its tail.</summary>
    public static UiRect Bubble(string? key = null) => BubbleAround(BubbleText(key));

    /// <summary>A bubble that is a text field. Its <see cref="InputFieldEditor"/> can also make it read-only.</summary>
    public static UiRect EditableBubble(string? hintKey = null)
    {
        var text = BubbleText(null).Ref(out Label label);
        var hint = hintKey is null ? null : BubbleText(hintKey).Toned(Tone.Muted);
        var field = new TextField
        {
            Label = label,
            Placeholder = hint?.Require<Label>(),
            CaretColor = Palette.Purple,
        };

        // The outer object takes the input, so that pointing at the bubble does not tint it apart from its tail.
        return Row(BubbleAround(text, hint))
            .Named("Bubble")
            .Hug()
            .With(field, new InputFieldEditor { InputField = field });
    }

    /// <summary>
    /// A yellow hint. Its <see cref="UIBalloon"/> keeps the pointer aimed at a target above or below it.
    /// </summary>
    public static UiRect Balloon(string? key, Edge pointing = Edge.Bottom)
    {
        var pointer = Tail(pointing);
        return Row(Strong(key).FontSize(40).Centered())
            .Named("Balloon")
            .Padded(Space.Margin, Space.Large)
            .Hug()
            .Set<Stack>(stack => stack.MaxWidth = 760)
            .On(Style.Sun, Radius.Tile, Palette.LowShadow)
            .Overlaid(pointer)
            .With(new UIBalloon { Point = pointer.Object, boundPadding = Radius.Tile })
            .PopsIn();
    }

    /// <summary>A red count at the top-right corner of a button.</summary>
    public static UiRect Badge(out Label count) =>
        Row(Strong().FontSize(32).Ref(out count))
            .Named("Badge")
            .Padded(Space.Small, 0)
            .Justified(Align.Center)
            .Tall(56)
            .Hug()
            .Set<Stack>(stack => stack.MinSize = new Vector2(56))
            .On(Style.Danger with { Outline = Palette.White }, Corners.Round)
            .Outlined(4)
            .Top(-Space.Small)
            .Right(-Space.Small)
            .Floating();

    /// <summary>A yellow icon at the top-right corner of a head.</summary>
    public static UiRect IconBadge(Sprite icon) =>
        Group(Glyph(icon, 36))
            .Named("Badge")
            .Sized(56)
            .On(Style.Sun, Corners.Round)
            .Top(-Space.Tiny)
            .Right(-Space.Tiny)
            .Floating();

    /// <summary>The room of the reaction drawer, which opens leftward across it.</summary>
    /// <param name="faces">Five <see cref="ReactionFace"/>s.</param>
    public static UiRect ReactionDrawer(out ExpandableDrawer drawer, params IEnumerable<UiRect> faces)
    {
        const float Width = 864;
        const float Height = 168;
        const float Pitch = 164;

        var open = Group().Named("Open drawer").Sized(Width, Height);
        drawer = new ExpandableDrawer { ExpandedState = open };
        var row = Group(faces.Select((face, index) => face.Center(x: (index - 2) * Pitch)))
            .Sized(Width, Height)
            .Right(0);
        var closed = Group(row)
            .Named("Drawer")
            .Sized(0, Height)
            .Right(0)
            .On(Style.Paper, Corners.Round, Palette.LowShadow)
            .Clipped(Corners.Round);
        return Group(open, closed.With(drawer)).Named("Reactions").Sized(Width, Height);
    }

    public static UiRect ReactionFace(ReactType reaction, Action? onTap) =>
        Picture(ReactionFaces.Of(reaction))
            .Named(reaction.ToString())
            .Sized(Space.Touch)
            .OnTap(onTap)
            .With(new PressShrink());

    /// <summary>The white backing of the share drawer's two <see cref="ActionTile"/>s.</summary>
    public static UiRect ShareDrawerBacking() =>
        Group().Named("Share drawer").Sized(200, 384).On(Style.Paper, Radius.Sheet, Palette.LowShadow);

    static UiRect BubbleText(string? key) => Text(key, Font.ExtraBold, 48).Centered();

    static UiRect BubbleAround(params IEnumerable<Entity?> content) =>
        Row(content)
            .Named("Bubble")
            .Gap(0)
            .Padded(Space.Huge, Space.Large)
            .Justified(Align.Center)
            .Hug()
            .Set<Stack>(stack => (stack.MinSize, stack.MaxWidth) = (new Vector2(200, 0), 760))
            .On(Style.Paper, Radius.Bubble, Palette.LowShadow)
            .Overlaid(Tail(Edge.Bottom));

    static UiRect Tail(Edge edge)
    {
        // It overlaps the body a little, so that no seam shows between them.
        const float Overhang = 2 - TailHeight;

        var tail = Shape(Shapes.Tail, Tone.Fill).Named("Tail").Sized(TailWidth, TailHeight);
        if (edge != Edge.Top)
            return tail.Bottom(Overhang);

        tail.LocalScale = new Vector3(1, -1, 1);
        return tail.Top(Overhang);
    }
}
