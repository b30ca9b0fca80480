/*
 * Checks the camera's projection against numbers worked out by hand, then checks that its
 * conversions undo or match one another.
 */
using Mirevo.Engine.Graphics;

namespace Mirevo.Engine.Tests.Graphics;

public sealed class CameraTests : EngineTest
{
    [Fact]
    public void Sees_right_as_right_and_up_as_up()
    {
        var camera = new SceneObject("Eye").Spawn().Add(new Camera { FieldOfView = 90 });

        // The screen centre is (540, 960). At 90 degrees and depth 2 the view reaches 2 units up,
        // so 960 pixels make 480 a unit: X = 1 lands on 1020 and Y = 2 on the top edge.
        Near.Equal(new Vector3(540, 960, 2), camera.WorldToScreen(new Vector3(0, 0, 2)));
        Near.Equal(new Vector3(1020, 1920, 2), camera.WorldToScreen(new Vector3(1, 2, 2)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Its_conversions_agree(bool isOrthographic)
    {
        var camera = new SceneObject("Eye").Spawn().Add(new Camera { IsOrthographic = isOrthographic });
        camera.Transform.Position = new Vector3(1, 2, -3);
        camera.Transform.Euler = new Vector3(20, 40, 5);
        var point = new Vector3(4, 0.5f, 2);

        var onScreen = camera.WorldToScreen(point);
        // The matrix leaves a homogeneous result, so it must be divided by W before it can match
        // the pixel position.
        var projected = Vector4.Transform(point, camera.WorldToScreenMatrix);
        var ray = camera.ScreenPointToRay(onScreen.AsVector2());

        Near.Equal(point, camera.ScreenToWorld(onScreen));
        Near.Equal(onScreen, new Vector3(projected.AsVector2() / projected.W, onScreen.Z));
        Near.Equal(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
    }
}
