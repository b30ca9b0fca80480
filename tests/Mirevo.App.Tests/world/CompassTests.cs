/*
 * Tests the heading from raw reading to turned world: filtering, the median, the tuning buttons,
 * the rotator and the gate that waits for named objects. StartCompass gives most tests a compass
 * that has already settled on a chosen heading, and later changes to Phone.View.Yaw act as new
 * readings. Several components find each other by object name, so the names given here must match
 * those that Spawn assigns.
 */
using CompassUtils = Assets.Scripts.HeadingCompass.CompassUtils;

namespace Mirevo.App.Tests.World;

public sealed class CompassTests : AppTest
{
    [Theory]
    [InlineData(10, 20, 0, 11.5f)]
    [InlineData(10, 10.1f, 0, 10.1f)]
    [InlineData(10, 10.5f, 0, 10)]
    [InlineData(359, 1, 0, 359)]
    [InlineData(355, 15, 0, 358)]
    [InlineData(357, 357, 5, 2)]
    [InlineData(0, 0, -10, 350)]
    public void The_heading_is_steadied_and_folded(float before, float reading, float offset, float heading)
    {
        // The filter is set only after the compass has settled on the first heading, so a single
        // frame shows one filter step.
        var compass = StartCompass(before);
        (compass.UseFilter, compass.EulerOffset, Phone.View.Yaw) = (true, offset, reading);

        App.Frames();

        // A change of 0.1 is taken whole, while 0.5 and 2 are held back. Larger ones move by 0.15
        // of the difference: 10 + 0.15 × 10 = 11.5. Differences go the short way round, so 355 to
        // 15 is 20 and gives 358. The offset comes last and the sum is folded: 357 + 5 = 362
        // becomes 2.
        Assert.Equal(heading, compass.CompassHeading, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(10)]
    public void A_middling_turn_is_believed_only_once_most_readings_agree(float before)
    {
        var compass = StartCompass(before);
        // A second of steady readings fills the history with the old heading, which the new one
        // must then outnumber.
        App.Seconds(1);
        (compass.JitterTolerance, Phone.View.Yaw) = (10, before + 6);
        compass.ToggleMedianValue();

        App.Frames(10);
        // After 10 frames the old readings are still in the majority, so the heading hasn't moved;
        // after 40 the new ones prevail.
        Assert.Equal(before, compass.CompassHeading, tolerance: 0.01f);
        App.Frames(30);
        Assert.InRange(compass.CompassHeading, before + 1, before + 6);
    }

    [Fact]
    public void The_tuning_buttons_step_the_read_outs_up_and_down()
    {
        var compass = StartCompass(0);
        // Each assignment gives the compass its label and also puts that label in the array, so
        // the order here is the order of the expected numbers.
        Label[] readOuts =
        [
            compass.JitterToleranceText = new(),
            compass.AlphaText = new(),
            compass.EulerOffsetText = new(),
        ];
        IEnumerable<double> After(params Action[] buttons)
        {
            Array.ForEach(buttons, press => press());
            App.Frames();
            // Rounded to two decimals, as repeated float steps don't land exactly on values such
            // as 0.16.
            return readOuts.Select(label => Math.Round(double.Parse(label.Text), 2));
        }

        Assert.Equal(
            [1.6, 0.16, 5],
            After(compass.IncreaseJitterTolerance, compass.IncreaseSmoothness, compass.IncreaseOffset)
        );
        Assert.Equal(
            [1.5, 0.15, 0],
            After(compass.DecreaseJitterTolerance, compass.DecreaseSmoothness, compass.DecreaseOffset)
        );
        // With the compass disabled the read-outs no longer change, so the offset button leaves
        // the 0 on show.
        Assert.Equal([1.5, 0.15, 0], After(compass.ToggleEnabled, compass.IncreaseOffset));
    }

    [Fact]
    public void The_median_needs_a_number()
    {
        Assert.Equal(2, CompassUtils.GetMedian([3, 1, 2]));
        // An even count takes the mean of the middle pair once sorted: 1, 2, 3, 4 gives 2.5.
        Assert.Equal(2.5f, CompassUtils.GetMedian([4, 1, 3, 2]));
        Assert.Throws<InvalidOperationException>(() => CompassUtils.GetMedian([]));
    }

    [Fact]
    public void The_world_turns_against_the_heading_until_it_is_switched_off_with_the_gyroscope()
    {
        StartCompass(90);
        var world = new SceneObject("World").Spawn();
        var rotator = Spawn(
            new HeadingCompassRotator
            {
                ObjectToRotate = world,
                RotationPivot = VectorAxis.y,
                InvertDirection = true,
                FindCompassByName = true,
                CompassName = nameof(LocationServices),
            }
        );
        App.Seconds(2);
        // Inverted, a heading of 90 turns the world to 360 - 90 = 270.
        Assert.Equal(270, world.Transform.Euler.Y, tolerance: 0.1f);

        Spawn(
            new ToggleCompassGyro
            {
                HeadingCompassRotatorName = rotator.Object.Name,
                GyroCameraName = nameof(GyroCamera),
                ToggleOnStart = true,
            }
        );
        App.Frames(3);
        // The toggle was asked to act on start but waits until the gyroscope camera that it names
        // exists.
        Assert.True(rotator.RotatorEnabled);
        var gyroscope = Spawn(new GyroCamera());
        App.Frames(3);
        Phone.View.Yaw = 0;
        App.Seconds(1);

        Assert.False(gyroscope.IsEnabled);
        // The phone now points to 0, which a working rotator would follow; staying at 270 shows
        // that it is off.
        Assert.Equal(270, world.Transform.Euler.Y, tolerance: 0.1f);
    }

    [Fact]
    public void The_gate_starts_its_timer_once_everything_that_it_names_is_there()
    {
        var timer = Spawn(new EventTimer());
        var starts = 0;
        timer.ImmediateEvents.Listen(() => starts++);
        // The three callers exist from the start, but the objects that they name don't, so the
        // gate has to look through the callers at their targets.
        Spawn(
            new NamedCallersReadyEvent
            {
                CallOnStart = true,
                TimerToCall = timer,
                ScanByName = Spawn(new CallTimedEventByName { TimedEventName = nameof(TimedEvents) }),
                ARToggleByName = Spawn(new ARToggleByName { ARToggleObjectName = nameof(ARToggle) }),
                ToggleCompassByName = Spawn(new ToggleCompass { HeadingCompassRotatorName = "Rotator" }),
            }
        );
        Spawn(new TimedEvents());
        App.Frames(5);
        // TimedEvents alone isn't enough while the ARToggle is missing.
        Assert.Equal(0, starts);

        Spawn(new ARToggle { Origin = ArRig.Origin(AvatarViewTemplate.MainCamera("Camera")) });
        App.Frames(5);

        // Exactly one start, although frames go on passing after the gate opens.
        Assert.Equal(1, starts);
    }

    /// <summary>
    /// Returns a compass that has settled on the given heading. Permissions and yaw are set before
    /// the service spawns, and the last frame lets the compass take its first reading once the
    /// location is ready.
    /// </summary>
    HeadingCompass StartCompass(float heading)
    {
        Phone.Settings.GrantAll();
        Phone.View.Yaw = heading;
        var service = Spawn(new LocationServices());
        var compass = service.Object.Add(new HeadingCompass());
        App.Until(() => service.LocationReady);
        App.Frames();
        return compass;
    }
}
