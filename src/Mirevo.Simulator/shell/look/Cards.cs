/*
 * Builds the two card layouts that sheets are placed on, and the pieces that their bodies share.
 * Page puts a title and a close button over a scrolling column, and HeightLimit lets that scroll
 * view follow its content until it reaches TallestBody. Changing hands a read function and a build
 * function to a Rebuilder, which replaces the children of its column when the watched value
 * changes.
 */
using static Mirevo.Simulator.Blocks;

namespace Mirevo.Simulator;

/// <summary>
/// The two shapes that a sheet takes: a question in the middle, and a page that rises from the bottom.
/// </summary>
static class Cards
{
    const float Radius = 48;
    const float TallestBody = 1640;

    public static UiRect Question(string icon, string question, string explanation, params UiRect[] answers) =>
        Column(
                32,
                Glyph(icon, Palette.Accent, 88),
                Title(question).Centred(),
                Note(explanation).Centred(),
                Column(Gap, answers)
            )
            .Padded(56)
            .Backed(Palette.Sheet, Radius)
            .Across(margin: 110, level: 0.5f);

    public static UiRect Page(SystemSheet sheet, string title, params IEnumerable<UiRect> body)
    {
        var close = UiRect
            .Create("Close")
            .Sized(96, 96)
            .Tappable(Palette.Raised, Corners.Round, sheet.Dismiss)
            .Holding(Glyph("x", Palette.Text, 44));
        // The title is held to one line and grows, which keeps the close button at the end of the
        // row.
        var header = Row(Gap, Title(title).Limited(1).Growing(), close).Padded(new Insets(8, 0, 0, 0));
        return Column(24, header, Scrolling(Column(Gap, body)))
            .Padded(new Insets(40, 36, 40, 44))
            .Backed(Palette.Sheet, Corners.Top(Radius))
            .Across(margin: 0, level: 0);
    }

    /// <summary>A column that is built again whenever a value changes.</summary>
    public static UiRect Changing<T>(Func<T> read, Func<T, IEnumerable<UiRect>> build) =>
        Column(Gap).Adding(new Rebuilder<T>(read, build));

    public static UiRect Empty(string icon, string text) =>
        Column(24, Glyph(icon, Palette.Track, 120), Note(text).Centred()).Padded(new Insets(80, 72));

    static UiRect Scrolling(UiRect content) =>
        UiRect
            .Create(
                "Body",
                new Image { Color = Color.Clear },
                new Mask(),
                new ScrollView { Content = content, Vertical = true },
                new HeightLimit(content.Require<Stack>())
            )
            .Holding(content.Across(margin: 0, level: 1));

    /// <summary>Makes a scroll view as tall as its content, up to the room that there is.</summary>
    sealed class HeightLimit(Stack content) : UiBehaviour, IFitsContent
    {
        public bool FitsWidth { get; set; }
        public bool FitsHeight { get; set; } = true;
        public float PreferredWidth => content.PreferredWidth;

        /// <summary>
        /// The lesser of the two heights wins: content of 900 gives a body of 900, while content of
        /// 2000 gives 1640 and the rest is reached by scrolling.
        /// </summary>
        public float HeightAt(float width) => Math.Min(content.HeightAt(width), TallestBody);
    }

    sealed class Rebuilder<T>(Func<T> read, Func<T, IEnumerable<UiRect>> build) : UiBehaviour
    {
        /// <summary>
        /// The watched value is the sole trigger, so anything else that build reads does not bring
        /// about a rebuild by itself.
        /// </summary>
        protected override void OnCreate() => Watch(read, Rebuild);

        void Rebuild(T value)
        {
            // ToList takes a copy, so that the loop does not walk the live children while it
            // destroys them.
            foreach (var child in Rect.Children.ToList())
                child.DestroyNow();
            Rect.Holding(build(value));
        }
    }
}
