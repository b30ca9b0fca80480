/*
 * Checks the axis and angle conventions of transforms and how a pose carries over to a new parent.
 * Without rotation forward is +Z, and positive yaw turns it towards +X.
 */
namespace Mirevo.Engine.Tests;

public class TransformTests : EngineTest
{
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(-10, -20, -30, 350, 340, 330)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(90, 45, 0, 90, 45, 0)]
    public void Euler_angles_read_back_within_one_turn(float x, float y, float z, float readX, float readY, float readZ)
    {
        var transform = Spawned();
        transform.Euler = new Vector3(x, y, z);

        // At a pitch of 90, yaw and roll turn about the same axis and cannot be told apart, so the
        // last case expects the whole 45 in yaw and 0 in roll.
        Near.Equal(new Vector3(readX, readY, readZ), transform.Euler);
    }

    [Fact]
    public void Yaw_turns_clockwise_from_above_and_looking_aims_the_forward_axis()
    {
        var transform = Spawned();
        transform.Euler = new Vector3(0, 90, 0);
        Near.Equal(Vector3.UnitX, transform.Forward);

        // The target lies below and behind, which takes 45 degrees of downward pitch and a half
        // turn.
        transform.LookAt(new Vector3(0, -1, -1));
        Near.Equal(new Vector3(45, 180, 0), transform.Euler);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void Reparenting_keeps_the_world_pose_and_then_follows_the_parent(float depthScale)
    {
        var (parent, child) = (Spawned(), Spawned());
        parent.Position = new Vector3(10, 0, 0);
        parent.Euler = new Vector3(0, 0, 90);
        parent.LocalScale = new Vector3(2, 2, depthScale);
        child.Position = new Vector3(4, 6, 0);

        child.SetParent(parent);
        Near.Equal(new Vector3(4, 6, 0), child.Position);
        Near.Equal(Vector3.UnitX, child.Right);
        // No local scale can undo a parent flattened to depth 0, so the child's depth becomes 0 as
        // well, while the other axes keep 1.
        Assert.Equal(new Vector3(1, 1, depthScale == 0 ? 0 : 1), child.WorldScale);

        parent.Position += Vector3.UnitY;
        Near.Equal(new Vector3(4, 7, 0), child.Position);
    }

    static Transform Spawned() => new SceneObject("Thing").Spawn().Transform;
}
