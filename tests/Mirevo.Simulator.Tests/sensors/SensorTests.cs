/*
 * Sets the phone's place, view and switches on the Phone side and checks what the app reads
 * through Device. Readings depend on virtual time as well as on settings: the location needs a
 * moment for its fix, the rotation rate is the turn between frames, and a camera picture changes
 * when a frame is drawn.
 */
namespace Mirevo.Simulator.Tests;

public sealed class SensorTests : PhoneTest
{
    [Fact]
    public void Location_is_zero_until_its_fix_and_while_it_is_off_and_follows_moves_that_are_far_enough()
    {
        Phone.Settings.GrantAll();
        var location = Device.Location;
        location.Start(desiredAccuracy: 1, updateDistance: 100);
        Assert.Equal((LocationStatus.Initializing, default), (location.Status, location.LastReading));
        Seconds(1);
        var home = Place.Home.Reading;
        Assert.Equal((LocationStatus.Running, home), (location.Status, location.LastReading));

        // 0.0005 degrees of latitude are about 55 metres, less than the update distance of 100, so
        // the app keeps the old reading.
        Phone.Settings.MoveTo(home.Latitude + 0.0005f, home.Longitude);
        Assert.Equal(home, location.LastReading);
        Phone.Settings.MoveTo(10, 20);
        Assert.Equal(20, location.LastReading.Longitude);
        Phone.Settings.IsLocationOn = false;
        // This move happens while the location is off. The reading is zero meanwhile, and
        // switching on shows the new place without another Start.
        Phone.Settings.MoveTo(30, 40);
        Assert.Equal(default, location.LastReading);
        Phone.Settings.IsLocationOn = true;
        Assert.Equal(40, location.LastReading.Longitude);
    }

    /// <summary>
    /// Each case lacks one of the two conditions and meets the other, so neither is enough alone.
    /// </summary>
    [Theory]
    [InlineData(PermissionState.Denied, true)]
    [InlineData(PermissionState.Granted, false)]
    public void Location_needs_the_permission_and_the_switch(PermissionState permission, bool isOn)
    {
        (Phone.Settings.LocationPermission, Phone.Settings.IsLocationOn) = (permission, isOn);
        Device.Location.Start(1, 1);
        Seconds(1);
        Assert.Equal((LocationStatus.Failed, default), (Device.Location.Status, Device.Location.LastReading));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(35, 120)]
    [InlineData(-60, 300)]
    public void The_attitude_and_the_heading_lead_an_app_back_to_the_view(float pitch, float yaw)
    {
        (Phone.View.Pitch, Phone.View.Yaw) = (pitch, yaw);
        Device.Gyroscope.IsEnabled = Device.Compass.IsEnabled = true;

        var camera = new SceneObject("Camera").Transform;
        // These three steps are the app's way from the attitude to a camera rotation: a half turn
        // about the camera's own z axis, then a fixed turn put in front. Rotations do not commute,
        // so their order matters.
        camera.Rotation = Device.Gyroscope.Attitude;
        camera.Rotate(new Vector3(0, 0, 180));
        camera.Rotation = Rotations.FromEuler(90, 180, 0) * camera.Rotation;

        // A quaternion and its negative describe the same rotation, so the dot product may be 1 or
        // -1.
        Assert.Equal(1, Math.Abs(Quaternion.Dot(Rotations.FromEuler(pitch, yaw, 0), camera.Rotation)), 0.0001);
        Assert.Equal(yaw, Device.Compass.TrueHeading);
    }

    [Fact]
    public void Turning_left_past_north_is_a_small_positive_rate()
    {
        Device.Gyroscope.IsEnabled = true;
        Phone.View.Yaw -= 1;
        Frames();
        // One degree within one frame is 60 degrees a second at 60 frames a second. Counted the
        // long way round, a step across north would be 359 degrees in the other direction.
        Assert.Equal(float.DegreesToRadians(60), Device.Gyroscope.RotationRate.Y, 0.001);

        Phone.Settings.HasGyroscope = false;
        Assert.Equal(Vector3.Zero, Device.Gyroscope.RotationRate);
    }

    [Fact]
    public void A_camera_shows_the_room_only_with_the_permission_and_until_it_is_stopped()
    {
        var picture = Device.Cameras.Open("", 90, 160);
        picture.Play();
        Assert.Equal(Color.Black, MiddleOfNextPicture());

        Phone.Settings.GrantAll();
        // The picture was opened and started without the permission, and turns from black to the
        // room without a second Play.
        var wall = MiddleOfNextPicture();
        Assert.True(wall is { R: > 0.7f, G: > 0.7f, B: > 0.6f }, $"The wall is {wall}.");

        picture.Stop();
        // The view swings away from the wall, so an equal colour shows that the stopped picture
        // kept its last frame.
        Phone.View.Pitch = 80;
        Assert.Equal(wall, MiddleOfNextPicture());

        Color MiddleOfNextPicture()
        {
            Frames();
            // The capture's own result is dropped. The pixel comes from the camera's texture,
            // where 45, 80 is the middle of 90 by 160.
            FrameCapture.Take(9, 16);
            return picture.Texture.GetPixel(45, 80);
        }
    }
}
