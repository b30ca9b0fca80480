/*
 * Checks casts and triggers against distances worked out by hand from unit boxes and spheres of
 * radius 0.5. Place spawns a collider at a position; casts are asked at once, while trigger
 * reports need time to pass.
 */
using Mirevo.Engine.Graphics;
using Mirevo.Engine.Physics;

namespace Mirevo.Engine.Tests.Physics;

public sealed class ColliderTests : EngineTest
{
    static readonly Ray Forward = new(Vector3.Zero, Vector3.UnitZ);

    [Fact]
    public void A_cast_finds_the_nearest_collider_it_may_hit()
    {
        // The ray starts inside this sphere, which must not count as a hit.
        Place(new SphereCollider(), Vector3.Zero);
        var box = Place(new BoxCollider(), new Vector3(0, 0, 10));
        box.Transform.Euler = new Vector3(0, 45, 0);
        var ball = Place(new SphereCollider { IsTrigger = true }, new Vector3(0, 0, 5));
        ball.Transform.LocalScale = new Vector3(2);
        ball.Object.Layer = 3;

        // Scaled by 2 the ball has radius 1, so it is met at 5 - 1 = 4, trigger or not.
        Assert.Equal(new Hit(ball, new Vector3(0, 0, 4), 4), Casts.Ray(Forward));
        Assert.Null(Casts.Ray(Forward, maxDistance: 3.9f));
        // Without the ball's layer the ray meets the turned box at its edge, half a diagonal or
        // about 0.707 before its centre.
        Assert.Equal(10 - MathF.Sqrt(0.5f), Casts.Ray(Forward, layers: LayerMask.All.Without(3))!.Value.Distance, 3);

        box.Object.IsActive = false;
        var beside = new Ray(new Vector3(1.6f, 0, 2), Vector3.UnitZ);
        Assert.Null(Casts.Ray(beside));
        // The spheres touch when their centres are 2 apart. With 1.6 sideways that leaves 1.2
        // along the ray, so the cast stops 1.2 short of the 3 to the ball's centre.
        Assert.Equal(3 - 1.2f, Casts.Sphere(beside, radius: 1)!.Value.Distance, 3);
    }

    [Fact]
    public void A_trigger_reports_what_enters_stays_and_leaves()
    {
        List<string> reports = [];
        var trigger = Place(new BoxCollider { IsTrigger = true }, Vector3.Zero);
        var visitor = Place(new BoxCollider(), new Vector3(1.1f, 0, 0));
        trigger.Entered.Listen(_ => reports.Add("enter"));
        trigger.Stayed.Listen(_ => reports.Add("stay"));
        trigger.Exited.Listen(_ => reports.Add("exit"));

        App.Seconds(0.1);
        Assert.Empty(reports);

        // The boxes are 1.1 apart and together reach 1. Turned by 45 degrees the visitor reaches
        // about 0.707 instead of 0.5, which closes the gap.
        visitor.Transform.Euler = new Vector3(0, 45, 0);
        App.Seconds(0.1);
        // Destroying the visitor has to count as leaving, though it never moved away.
        visitor.Object.Destroy();
        App.Seconds(0.1);

        Assert.Matches("^enter( stay)+ exit$", string.Join(' ', reports));
    }

    static T Place<T>(T collider, Vector3 position)
        where T : Collider
    {
        new SceneObject("Solid").Spawn().Add(collider).Transform.Position = position;
        return collider;
    }
}
