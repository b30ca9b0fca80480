/*
 * Defines the moods and face clips as shared static fields. Most clips go through FaceClip.Loop,
 * which adds a .22 second change after each mood and closes on the first; Blinking and Straining
 * list their own key times and play once. Static fields are initialised in the order written, so a
 * mood such as Content or Effort must stand above the clips that use it, or they would receive
 * null.
 */
using static Mirevo.Art.Head.Expression;

namespace Mirevo.Art.Motion;

/// <summary>The face clips. Each starts on the mood that it is known by.</summary>
static class Faces
{
    public static readonly Mood Content = new((Smile, .6f));
    public static readonly Mood Beaming = new((Grin, 1));

    /// <summary>
    /// Names no expression but Blink, which is what makes IsBlink true and limits Driven to the
    /// eyelids. The lids close in .07 seconds, stay shut for .03 and take .12 to open.
    /// </summary>
    public static readonly FaceClip Blinking = new(
        false,
        (0, new()),
        (.07f, new((Blink, 1))),
        (.1f, new((Blink, 1))),
        (.22f, new())
    );

    public static readonly FaceClip Calm = FaceClip.Loop((2.6f, Content), (1.4f, new((Smile, .9f), (BrowsUp, .2f))));

    /// <summary>
    /// Ends on the mood it starts with, so the gaze rests ahead for about two seconds across the
    /// seam: .6, a .22 change, then 1.2.
    /// </summary>
    public static readonly FaceClip Glancing = FaceClip.Loop(
        (1.2f, Content),
        (.9f, new((Smile, .4f), (LookLeft, .9f))),
        (.8f, new((Smile, .4f), (LookRight, .9f))),
        (.6f, Content)
    );

    public static readonly FaceClip Daydreaming = FaceClip.Loop(
        (1, Content),
        (1.3f, new((Smile, .3f), (LookUp, .8f), (LookRight, .5f), (BrowsUp, .4f))),
        (1.3f, new((Grin, .7f)))
    );

    public static readonly FaceClip Happy = FaceClip.Loop(
        (1.8f, Beaming),
        (.9f, new((Grin, .6f), (Laugh, .4f), (BrowsUp, .4f)))
    );

    /// <summary>
    /// With holds of only .02 seconds, nearly all of the .48 second loop is change, so the mouth
    /// keeps pulsing while Joy stays at 1.
    /// </summary>
    public static readonly FaceClip Laughing = FaceClip.Loop(
        (.02f, new((Laugh, 1), (Joy, 1))),
        (.02f, new((Laugh, .5f), (Grin, .5f), (Joy, 1)))
    );

    /// <summary>
    /// A Wink in one mood makes the whole clip drive Blink, at weight 0, so no blink shows during
    /// the open-eyed smile either.
    /// </summary>
    public static readonly FaceClip Winking = FaceClip.Loop(
        (.7f, new((Grin, .8f), (Wink, 1))),
        (1.7f, new((Smile, 1)))
    );

    public static readonly FaceClip Kissing = FaceClip.Loop(
        (.9f, new((Pucker, 1), (Joy, 1), (BrowsUp, .4f))),
        (1.3f, new((Smile, 1), (Squint, .3f)))
    );

    public static readonly FaceClip Surprised = FaceClip.Loop(
        (1.4f, new((Gasp, 1), (Wide, 1), (BrowsUp, 1))),
        (.7f, new((Gasp, .65f), (Wide, .6f), (BrowsUp, .7f)))
    );

    public static readonly FaceClip Sad = FaceClip.Loop(
        (1.8f, new((Frown, 1), (BrowsSad, 1))),
        (1.1f, new((Frown, .8f), (BrowsSad, 1), (Squint, .35f), (LookRight, .5f)))
    );

    public static readonly FaceClip Angry = FaceClip.Loop(
        (1.2f, new((Clench, 1), (BrowsAngry, 1))),
        (1.2f, new((Frown, 1), (BrowsAngry, 1), (Squint, .3f)))
    );

    public static readonly FaceClip Delighted = FaceClip.Loop(
        (1.3f, new((Laugh, 1), (BrowsUp, .5f))),
        (.8f, new((Laugh, 1), (Joy, 1))),
        (1, Beaming)
    );

    static readonly Mood Effort = new((Clench, 1), (BrowsAngry, .7f), (Squint, .6f));

    public static readonly FaceClip Straining = new(
        false,
        (0, new((BrowsAngry, .4f))),
        (.12f, Effort),
        (.45f, Effort),
        (.75f, new((Pucker, .6f), (BrowsAngry, .4f)))
    );
}
