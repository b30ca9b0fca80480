namespace Mirevo.World;

// Where an avatar that lies down once it has landed stands.
public sealed partial class ARTouchesControl
{
    /// <summary>
    /// The lowest that the head of an avatar lying on the floor may be seen, as a share of the screen's height. The
    /// strip, the author's pill and the lowest buttons of the rail lie beneath it.
    /// </summary>
    const float LowestLyingHead = 0.28f;

    /// <summary>
    /// Where the head's bone is at the bottom of a push-up, in the avatar's units: over the floor, and ahead of the
    /// feet towards the camera that the avatar faces.
    /// </summary>
    static readonly Vector2 HeadAtTheBottom = new Vector2(0.08f, 0.2f) * AvatarTemplates.Height;

    const int FootingSteps = 8;

    /// <summary>
    /// An avatar lies with its head about where its feet were, so seen from above a head that lies down goes where the
    /// controls are. It stands as low as the lower quarter point lets its head be seen, and no higher than the middle.
    /// </summary>
    bool SeesFootingBelowCentre()
    {
        if (!WillLieDown)
            return SeesSurfaceAt(LowerPoint);

        for (var step = 0; step < FootingSteps; step++)
        {
            var point = Vector2.Lerp(LowerPoint, ScreenCentre, (float)step / FootingSteps);
            if (SeesSurfaceAt(Vector2.Truncate(point)) && LyingHeadIsSeenFrom(hits[0].Pose.Position))
                return true;
        }
        return false;
    }

    bool LyingHeadIsSeenFrom(Vector3 feet)
    {
        var camera = cameraARFound!;
        var scale = ScalePerMetreOfDistance * Vector3.Distance(camera.Transform.Position, feet);
        var towards = (camera.Transform.Position - feet) with { Y = 0 };
        var ahead = towards == Vector3.Zero ? towards : Vector3.Normalize(towards);
        var head = feet + (ahead * HeadAtTheBottom.X + Vector3.UnitY * HeadAtTheBottom.Y) * scale;
        return camera.WorldToScreen(head).Y >= LowestLyingHead * Screen.Height;
    }

    /// <summary>Whether the avatar being placed does push-ups: a push-up game's, or the player's in the game.</summary>
    bool WillLieDown =>
        GameSpotView is { miniGameName: Game.PushUp }
        || ReferenceProvider.Current.activeScreen == ReferenceProvider.ActiveScreen.Game;
}
