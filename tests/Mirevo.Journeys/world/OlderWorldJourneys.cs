namespace Mirevo.Journeys.World;

/// <summary>The world's tools that no road of the app reaches.</summary>
public class OlderWorldJourneys : Journey
{
    [Fact]
    public void The_AR_tools_mark_hits_sort_planes_make_anchors_and_switch_the_session()
    {
        var phone = World.Phone();
        phone.Handset.Settings.GrantAll();
        phone.Handset.View.Pitch = 35;
        ARTools tools = null!;
        phone.Open(() =>
        {
            Stage.Register(
                new SceneDefinition(
                    "Tools",
                    () =>
                        [
                            ArRig.Tracker(),
                            ArRig.Origin(AvatarViewTemplate.MainCamera("Camera")),
                            tools = ARToolsTemplate.Create().Build(),
                        ]
                )
            );
            Stage.Load(0);
        });
        var planes = phone.Read(() => Find.First<ArPlaneDetector>()!.Planes);
        for (; planes.Count < 2 && phone.Handset.View.Yaw < 340; phone.Wait(0.6))
            phone.Handset.View.Yaw += 20;
        var (floor, table) = phone.Read(() =>
            (planes.MinBy(plane => plane.Transform.Position.Y)!, planes.MaxBy(plane => plane.Transform.Position.Y)!)
        );

        phone.Screenshot("older-ar-tools").Tap("High planes").WaitFor("Removendo planos altos").Tap("Test planes");
        Assert.Equal(
            (ARTools.LowPlaneColor, true, ARTools.HighPlaneColor, false),
            (floor.Color, floor.Object.IsActive, table.Color, table.Object.IsActive)
        );
        Assert.Matches(@"^\d\.\dm$", tools.mostraRaycastUI.GetInChildren<Label>()!.Text);

        var point = phone.Read(() =>
            Device
                .Ar.FeaturePoints.Select(at => Camera.Main!.WorldToScreen(at).AsVector2())
                .MinBy(at => Vector2.Distance(at, Screen.Size / 2))
        );
        phone.Tap("New anchor").Tap("New anchor").TapAt(point);
        Assert.Empty(tools.referencePointsList);
        phone.Tap("New anchor").TapAt(point).WaitFor("Reference Point created").Frames();
        Assert.EndsWith("Ref. Points: 1", tools.debug2Text!.Text);
        phone.Tap("No anchors").Frames();
        Assert.EndsWith("Ref. Points: 0", tools.debug2Text.Text);

        phone
            .Tap("Points")
            .WaitFor("NUVEM de pontos desligada")
            .Tap("Detection")
            .Tap("Tracking")
            .WaitFor("AR STOP tracking!");
        Assert.Equal(
            (false, false, null),
            phone.Read(() => (floor.Object.IsActive, Device.Ar.IsRunning, Find.Named("AR Point Cloud")))
        );
        Assert.True(phone.Tap("Resume").Read(() => Device.Ar.IsRunning));
        Assert.False(phone.Tap("Pause").Read(() => Device.Ar.IsRunning));
    }

    [Fact]
    public void A_spot_can_be_stood_at_its_place_apart_from_the_others()
    {
        var phone = World.Phone().SignedIn().AtHome();
        var spot = phone.Read(() => ReferenceProvider.Current.SpotCollection.Spots[0]);
        var handler = spot.LocationHandler!;
        var arrivals = 0;
        handler.OnUnstackingFinished.Bind(() => arrivals++);

        Assert.False(phone.Do(handler.StartUnstacking).Wait(1).Read(() => handler.IsUnstackingFinished));
        (spot.IsUnstackingActive, handler.CoplacedSpotThreshold) = (true, float.MaxValue);
        phone.Do(handler.StartUnstacking).WaitUntil(() => handler.IsUnstackingFinished);
        phone.Do(handler.UpdateLocalPositionAndScale).Do(handler.UpdateLocalPositionAndScale);
        Assert.Equal((15, 1), (handler.unstackingIterations, arrivals));

        phone.Do(() =>
        {
            var offset = handler.PositionWithOffset() - spot.Transform.Position;
            var place = handler.Geolocation!.GetSpotInstancePosition(spot.SpotInfo!);
            Assert.InRange(offset.Length(), 0.001f, MathF.Sqrt(2));
            Assert.Equal(place.Y + 0.5f, spot.Transform.Position.Y, tolerance: 0.001f);

            var eye = spot.PlayerCamera!.Transform.Position;
            spot.Transform.Position = eye + new Vector3(1.9f, -10, 0);
            handler.TurnIconInvisibleIfInsideSpot();
            Assert.True(spot.ForceHidden);

            spot.Transform.Position = eye + new Vector3(100, 0, 0);
            spot.SpotIcon!.ClearOverlap();
            Assert.Equal(eye.X + 15, handler.GetIconPosition().X, tolerance: 0.01f);
            spot.SpotIcon.OverlappingControl.CollidingObjs.AddRange([new("One"), new("Two")]);
            Assert.Equal(eye.X + 16, handler.GetIconPosition().X, tolerance: 0.01f);
            Assert.Equal((eye.X + 100, false), (handler.GetNearIconPosition().X, spot.ForceHidden));
        });
    }
}
