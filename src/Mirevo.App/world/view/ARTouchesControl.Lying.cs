namespace Mirevo.World;

// Where an avatar stands when the phone looks down on it, so that its head and bubble are not under the controls.
public sealed partial class ARTouchesControl
{
    /// <summary>
    /// The lowest that the head of an avatar lying on the floor, or the tip of a standing one's bubble, may be seen, as
    /// a share of the screen's height. The strip, the author's pill and the lowest buttons of the rail lie beneath it.
    /// </summary>
    const float LowestOverControls = 0.28f;

    /// <summary>
    /// Where the head's bone is at the bottom of a push-up, in the avatar's units: over the floor, and ahead of the
    /// feet towards the camera that the avatar faces.
    /// </summary>
    static readonly Vector2 HeadAtTheBottom = new Vector2(0.08f, 0.2f) * AvatarTemplates.Height;

    /// <summary>
    /// The same as the avatar bends over to get down: still high, and on the other side of the feet from where the head
    /// is at the bottom of a push-up. Seen from above, it is the lowest on the screen that the head goes.
    /// </summary>
    static readonly Vector2 HeadBendingDown = new Vector2(-0.15f, 0.8f) * AvatarTemplates.Height;

    const int FootingSteps = 12;

    /// <summary>
    /// The highest that the feet are put, as a share of the screen's height. Looking straight down, the head and the
    /// bubble come from there down to the controls; the middle of the screen would leave them under the author's pill.
    /// </summary>
    const float HighestFooting = 0.625f;

    /// <summary>
    /// Seen from above, a head comes down the screen towards the controls: one that lies down goes about where its feet
    /// were, and a standing one comes nearer the camera than its feet, with its bubble beyond it. The avatar stands as
    /// low as the lower quarter point lets its head and bubble be seen over the controls, and no higher than
    /// <see cref="HighestFooting"/>.
    /// </summary>
    bool SeesFootingBelowCentre()
    {
        for (var step = 0; step <= FootingSteps; step++)
        {
            var point = Vector2.Lerp(
                LowerPoint,
                Screen.Size * new Vector2(0.5f, HighestFooting),
                (float)step / FootingSteps
            );
            if (SeesSurfaceAt(Vector2.Truncate(point)) && IsSeenOverControlsFrom(hits[0].Pose.Position))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether, with its feet there, the tip of the avatar's bubble as it stands, and the head of one that gets down
    /// and lies once it has landed standing, are seen over the controls.
    /// </summary>
    bool IsSeenOverControlsFrom(Vector3 feet)
    {
        var camera = cameraARFound!;
        var scale = ScalePerMetreOfDistance * Vector3.Distance(camera.Transform.Position, feet);
        var towards = (camera.Transform.Position - feet) with { Y = 0 };
        var ahead = towards == Vector3.Zero ? towards : Vector3.Normalize(towards);
        var bubbleTip = Vector3.UnitY * SpeechBubbleTemplate.TipHeight;
        return IsOverControls(camera, feet + bubbleTip * scale)
            && (
                !WillLieDown
                || IsOverControls(camera, feet + Ahead(HeadAtTheBottom) * scale)
                    && IsOverControls(camera, feet + Ahead(HeadBendingDown) * scale)
            );

        Vector3 Ahead(Vector2 head) => ahead * head.X + Vector3.UnitY * head.Y;
    }

    static bool IsOverControls(Camera camera, Vector3 point) =>
        camera.WorldToScreen(point).Y >= LowestOverControls * Screen.Height;

    /// <summary>Whether the avatar being placed does push-ups: a push-up game's, or the player's in the game.</summary>
    bool WillLieDown =>
        GameSpotView is { miniGameName: Game.PushUp }
        || ReferenceProvider.Current.activeScreen == ReferenceProvider.ActiveScreen.Game;
}
