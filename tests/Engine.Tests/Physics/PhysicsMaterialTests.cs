/*
 * Checks that a PhysicsMaterial's friction and bounciness show in how bodies move. One test drops
 * a ball and records how high it returns; the other slides two boxes side by side and compares the
 * distance. The material sits on the moving collider, and the floor keeps its default.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Physics;

public sealed class PhysicsMaterialTests
{
    [Theory]
    [InlineData(0.9f, true)] // a bouncy ball comes back up
    [InlineData(0f, false)] // a dead one stays down
    public void ABallBouncesAsItsMaterialSays(float bounciness, bool bounces)
    {
        using var host = HeadlessHost.Create();
        var floor = new SceneObject("Floor", host.Scene);
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent(new BoxCollider { Size = new Vector3(10, 1, 10) });
        var ball = new SceneObject("Ball", host.Scene);
        ball.Transform.Position = new Vector3(0, 2f, 0);
        ball.AddComponent(new SphereCollider { Radius = 0.2f, Material = new PhysicsMaterial(0.2f, bounciness) });
        ball.AddComponent(new Rigidbody());
        // Measuring starts only once the ball is almost down; otherwise its starting height of 2
        // would count as the highest point.
        host.RunUntil(() => ball.Transform.Position.Y < 0.3f, 2f, "the ball reaches the floor");

        float highest = 0f;
        for (int i = 0; i < 40; i++)
        {
            host.Step();
            highest = MathF.Max(highest, ball.Transform.Position.Y);
        }

        // The drop is 1.8 m. Keeping 0.9 of the speed would give back 0.81 of that, a centre near
        // 1.66, well over the 1 m line.
        Assert.Equal(bounces, highest > 1f);
    }

    [Fact]
    public void ABoxWithoutFrictionSlidesFurther()
    {
        using var host = HeadlessHost.Create();
        var floor = new SceneObject("Floor", host.Scene);
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent(new BoxCollider { Size = new Vector3(40, 1, 40) });
        Rigidbody Box(float x, float friction)
        {
            var box = new SceneObject("Box", host.Scene);
            // Half the box's height is 0.25, so it starts resting on the floor and slides at once.
            box.Transform.Position = new Vector3(x, 0.25f, -10f);
            box.AddComponent(new BoxCollider { Size = new Vector3(0.5f), Material = new PhysicsMaterial(friction, 0f) });
            var body = box.AddComponent(new Rigidbody());
            body.Velocity = new Vector3(0, 0, 4f);
            return body;
        }

        var ice = Box(-2f, 0f);
        var rubber = Box(2f, 1f);
        // At 4 m/s for 1.5 s a box without friction covers up to 6 m, from z = -10 to about -4,
        // still on the floor.
        host.RunFor(1.5f);

        Assert.True(ice.Transform.Position.Z > rubber.Transform.Position.Z + 2f, $"ice at {ice.Transform.Position.Z}, rubber at {rubber.Transform.Position.Z}");
    }
}
