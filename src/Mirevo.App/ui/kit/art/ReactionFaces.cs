/*
 * Draws each reaction as a round face on a 120-unit square, which Of looks up by reaction type.
 * Face lays the skin disc first and the features after it, so a later figure covers an earlier
 * one. Feature coordinates therefore count from the square's corner, with the middle at 60, 60.
 */
namespace Mirevo.UI;

/// <summary>The five reactions.</summary>
public static class ReactionFaces
{
    const float Size = 120;
    const float Pen = 7;

    /// <summary>
    /// Ink and Pink must stay above the drawings: static fields are initialised in textual order,
    /// so a drawing placed earlier would take a default colour.
    /// </summary>
    static readonly Color Ink = Palette.Ink;
    static readonly Color Pink = Color.Hex(0xFF4F87);

    public static readonly Drawing Heart = Face(
        Pink,
        new Figure(
            "M60 92C52 87 28 72 28 52C28 41 36 34 45 34C52 34 57 37 60 43C63 37 68 34 75 34C84 34 92 41 92 52C92 72 68 87 60 92Z",
            Palette.White
        )
    );

    /// <summary>
    /// The tongue follows the mouth because it lies on top of it.
    /// </summary>
    public static readonly Drawing Laugh = Face(
        Palette.Sun,
        new Figure("M31 37L47 46L31 54M89 37L73 46L89 54", Ink, Pen),
        new Figure("M30 67H90C90 87 77 100 60 100S30 87 30 67Z", Ink),
        new Figure("M43 94C47 83 73 83 77 94C68 102 52 102 43 94Z", Pink)
    );

    public static readonly Drawing Scared = Face(
        Color.Hex(0x8EEBCB),
        Figure.Circle(40, 47, 15, Palette.White),
        Figure.Circle(80, 47, 15, Palette.White),
        Figure.Circle(41, 48, 7, Ink),
        Figure.Circle(79, 48, 7, Ink),
        Figure.Ellipse(60, 86, 12, 16, Ink)
    );

    public static readonly Drawing Sad = Face(
        Color.Hex(0x8CCBFF),
        new Figure("M29 44L46 36M91 44L74 36M43 90Q60 74 77 90", Ink, Pen),
        Figure.Circle(42, 58, 7, Ink),
        Figure.Circle(78, 58, 7, Ink),
        new Figure("M92 64C98 74 101 78 101 83A9 9 0 0 1 83 83C83 78 86 74 92 64Z", Palette.White)
    );

    public static readonly Drawing Angry = Face(
        Color.Hex(0xFF8552),
        new Figure("M29 38L50 49M91 38L70 49M43 90Q60 77 77 90", Ink, Pen),
        Figure.Circle(41, 61, 7, Ink),
        Figure.Circle(79, 61, 7, Ink)
    );

    /// <summary>
    /// Gives null for a value without a face, so callers must handle that.
    /// </summary>
    public static Drawing? Of(ReactType reaction) =>
        reaction switch
        {
            ReactType.Heart => Heart,
            ReactType.Laugh => Laugh,
            ReactType.Scared => Scared,
            ReactType.Sad => Sad,
            ReactType.Angry => Angry,
            _ => null,
        };

    /// <summary>
    /// The disc's centre and radius are all 60, so it touches all four sides.
    /// </summary>
    static Drawing Face(Color skin, params Figure[] features) =>
        new(Size, Size, [Figure.Circle(Size / 2, Size / 2, Size / 2, skin), .. features]);
}
