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

    const int FootingSteps = 8;

    /// <summary>
    /// Seen from above, a head comes down the screen towards the controls: one that lies down goes about where its feet
    /// were, and a standing one comes nearer the camera than its feet, with its bubble beyond it. The avatar stands as
    /// low as the lower quarter point lets its head and bubble be seen over the controls, and no higher than the
    /// middle.
    /// </summary>
    bool SeesFootingBelowCentre()
    {
        for (var step = 0; step < FootingSteps; step++)
        {
            var point = Vector2.Lerp(LowerPoint, ScreenCentre, (float)step / FootingSteps);
            if (SeesSurfaceAt(Vector2.Truncate(point)) && IsSeenOverControlsFrom(hits[0].Pose.Position))
                return true;
        }
        return false;
    }

    /// <summary>Whether, with its feet there, a lying avatar's head or a standing one's bubble is over the controls.</summary>
    bool IsSeenOverControlsFrom(Vector3 feet)
    {
        var camera = cameraARFound!;
        var scale = ScalePerMetreOfDistance * Vector3.Distance(camera.Transform.Position, feet);
        var towards = (camera.Transform.Position - feet) with { Y = 0 };
        var ahead = towards == Vector3.Zero ? towards : Vector3.Normalize(towards);
        var above = WillLieDown
            ? ahead * HeadAtTheBottom.X + Vector3.UnitY * HeadAtTheBottom.Y
            : Vector3.UnitY * SpeechBubbleTemplate.TipHeight;
        return camera.WorldToScreen(feet + above * scale).Y >= LowestOverControls * Screen.Height;
    }

    /// <summary>Whether the avatar being placed does push-ups: a push-up game's, or the player's in the game.</summary>
    bool WillLieDown =>
        GameSpotView is { miniGameName: Game.PushUp }
        || ReferenceProvider.Current.activeScreen == ReferenceProvider.ActiveScreen.Game;
}
