/*
 * Covers the scene's cameras: those turned by the phone's motion, the one that shows the device
 * camera's picture, and the components that switch AR tracking or prepare a camera at start. Tests
 * set the simulated phone's state, let frames pass, and read the resulting transforms, logs and
 * flags.
 */
namespace Mirevo.App.Tests.World;

public sealed class CameraTests : AppTest
{
    [Fact]
    public void The_gyroscope_camera_keeps_its_own_yaw_as_its_start_and_then_follows_smoothly()
    {
        (Phone.View.Yaw, Phone.View.Pitch) = (100, 20);
        var camera = Spawn(new GyroCamera());
        camera.Transform.Euler = new Vector3(0, 30, 0);
        App.Seconds(1.1);
        // The phone's yaw of 100 becomes the zero point, so the camera remains at its own 30.
        Assert.Equal(30, camera.Transform.Euler.Y, tolerance: 0.1f);

        Phone.View.Yaw = 110;
        App.Frames();
        // One frame covers a tenth of the 10 degrees turned: 30 + 0.1 × 10 = 31.
        Assert.Equal(31, camera.Transform.Euler.Y, tolerance: 0.1f);

        camera.ToggleGyro();
        App.Seconds(2);
        // After the toggle the yaw is 0 and only the phone's pitch of 20 is left.
        Near.Equal(Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(20, 0, 0)), camera.Transform.Forward);

        camera.SetEnableGyro(true);
        App.Seconds(1.1);
        Phone.View.Yaw += 15;
        App.Seconds(2);
        // Enabling again takes a new zero point at the present yaw of 0, so the phone's 15 further
        // degrees give 15 and not its own 125.
        Assert.Equal(15, camera.Transform.Euler.Y, tolerance: 0.1f);
    }

    [Fact]
    public void The_remote_camera_turns_by_the_phones_rate_of_turn()
    {
        var remote = Spawn(new CameraRemote());
        App.Frames(2);

        Phone.View.Yaw += 10;
        App.Frames(2);

        // 10 degrees in one frame at 60 frames a second is a rate of 600 degrees, or about 10.47
        // radians, per second. That radian figure is the expected yaw.
        Assert.Equal(float.DegreesToRadians(10 * 60), remote.Transform.Euler.Y, tolerance: 0.01f);
    }

    [Fact]
    public void The_background_screen_opens_the_back_camera_and_its_button_alternates()
    {
        AvatarViewTemplate.MainCamera("Camera").Object.Spawn();
        var (screen, log) = (Spawn(new MeshRenderer(MeshBuilder.UnitQuad, Material.Unlit(Color.White))), new Label());
        var background = Spawn(new CameraFundo { tela3d = screen, output = log });
        App.Frames();
        // Kept because each switch replaces cameraTexture, and the one left behind must be seen to
        // have stopped.
        var first = background.cameraTexture!;
        Near.Equal(new Vector3(16, 9, 1), screen.Transform.LocalScale);
        Assert.Equal("Back camera", background.cameraNome);
        Assert.Contains("[Camera] RESOLUCAO w: 720 h: 1280", log.Text);

        background.BotaoMudaCamera();
        background.BotaoMudaCamera();

        // Two presses go to the front camera and back again, and the log must end with both in
        // that order.
        Assert.EndsWith("\n  usa CAMERA 1:Front camera\n  usa CAMERA 0:Back camera", log.Text);
        Assert.False(first.IsPlaying);
        Assert.Same(background.cameraTexture!.Texture, screen.Material.Texture);
    }

    [Fact]
    public void Toggling_twice_switches_tracking_off_and_on_again()
    {
        var origin = ArRig.Origin(AvatarViewTemplate.MainCamera("Camera"));
        ArRig.Tracker().Object.Spawn();
        origin.Object.Spawn();
        Spawn(new ARToggle { Origin = origin, FindTrackerByName = true });
        // Finds its target by object name, which works because Spawn names the object after its
        // component.
        var remote = Spawn(new ARToggleByName { ARToggleObjectName = nameof(ARToggle) });

        remote.ToggleNow();
        // The negated "or" demands that the session, the origin and the camera feed are all off;
        // any one left on fails the test.
        Assert.False(Device.Ar.IsRunning || origin.IsEnabled || origin.Camera.Require<ArCameraFeed>().IsEnabled);
        remote.ToggleNow();
        Assert.True(Device.Ar.IsRunning && origin.IsEnabled && origin.Camera.Require<ArCameraFeed>().IsEnabled);
    }

    [Fact]
    public void With_the_test_switched_off_the_mode_is_left_to_the_menu()
    {
        var (menu, log) = (new SceneObject("Menu") { IsActive = false }.Spawn(), new Label());
        // The switch for the test keeps its default here, and the menu must be opened in its
        // place.
        Spawn(new ARTest { menuEscolheModo = menu, output = log });

        App.Seconds(1);

        Assert.True(menu.IsActiveInHierarchy);
        Assert.Equal("AR nao testado. Use os botoes...", log.Text);
    }

    [Fact]
    public void A_camera_can_start_by_resetting_itself_and_asking_for_the_permission()
    {
        var camera = new Camera { ClearMode = ClearMode.Sky };
        var rig = new SceneObject("Rig").With(
            camera,
            new ZeroTransform(),
            new FixCameraSkyboxMode(),
            new RequestWebcam()
        );
        // Position and clear mode both start with values that the components have to change, so
        // the assertions can't pass by default.
        rig.Transform.LocalPosition = Vector3.One;

        rig.Spawn();
        App.Frames(2);

        Assert.Equal((Vector3.Zero, ClearMode.SolidColor), (rig.Transform.Position, camera.ClearMode));
        // This test grants no permissions, so the request brings up a sheet.
        Assert.NotNull(Phone.Sheets.Top);
    }
}
