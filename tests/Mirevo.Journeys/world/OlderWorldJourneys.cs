/*
 * Exercises the tools that spread apart spots standing at the same place and position their icons,
 * by calling a spot's location handler directly on a signed-in phone. The unstacking runs over
 * several frames, so it is started and awaited first. The geometry checks that follow move the
 * spot relative to the camera and share its state, so their order matters.
 */
namespace Mirevo.Journeys.World;

/// <summary>The world's tools that no road of the app reaches.</summary>
public class OlderWorldJourneys : Journey
{
    [Fact]
    public void A_spot_can_be_stood_at_its_place_apart_from_the_others()
    {
        var phone = World.Phone().SignedIn().AtHome();
        var spot = phone.Read(() => ReferenceProvider.Current.SpotCollection.Spots[0]);
        var handler = spot.LocationHandler!;
        var arrivals = 0;
        handler.OnUnstackingFinished.Bind(() => arrivals++);

        // Started before the flag and threshold below are set, the unstacking is still unfinished
        // after a second.
        Assert.False(phone.Do(handler.StartUnstacking).Wait(1).Read(() => handler.IsUnstackingFinished));
        (spot.IsUnstackingActive, handler.CoplacedSpotThreshold) = (true, float.MaxValue);
        phone.Do(handler.StartUnstacking).WaitUntil(() => handler.IsUnstackingFinished);
        phone.Do(handler.UpdateLocalPositionAndScale).Do(handler.UpdateLocalPositionAndScale);
        // Two position updates ran, yet the finish was announced once.
        Assert.Equal((15, 1), (handler.unstackingIterations, arrivals));

        phone.Do(() =>
        {
            var offset = handler.PositionWithOffset() - spot.Transform.Position;
            var place = handler.Geolocation!.GetSpotInstancePosition(spot.SpotInfo!);
            // The spot must have moved, but by no more than the diagonal of a unit square.
            Assert.InRange(offset.Length(), 0.001f, MathF.Sqrt(2));
            Assert.Equal(place.Y + 0.5f, spot.Transform.Position.Y, tolerance: 0.001f);

            var eye = spot.PlayerCamera!.Transform.Position;
            // Ten units below the eye but 1.9 to the side still counts as inside.
            spot.Transform.Position = eye + new Vector3(1.9f, -10, 0);
            handler.TurnIconInvisibleIfInsideSpot();
            Assert.True(spot.ForceHidden);

            spot.Transform.Position = eye + new Vector3(100, 0, 0);
            spot.SpotIcon!.ClearOverlap();
            // The spot is 100 away but its icon is held at 15; two overlapping objects push it to
            // 16.
            Assert.Equal(eye.X + 15, handler.GetIconPosition().X, tolerance: 0.01f);
            spot.SpotIcon.OverlappingControl.CollidingObjs.AddRange([new("One"), new("Two")]);
            Assert.Equal(eye.X + 16, handler.GetIconPosition().X, tolerance: 0.01f);
            // The tuple is built left to right, so ForceHidden is read after the near position has
            // been asked for.
            Assert.Equal((eye.X + 100, false), (handler.GetNearIconPosition().X, spot.ForceHidden));
        });
    }
}
