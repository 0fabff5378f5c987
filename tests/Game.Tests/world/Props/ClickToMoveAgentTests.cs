/*
 * Checks that an agent walks to the floor point under a left click, straight when the way is open
 * and round the end of a wall when it is not. Ground builds the same small scene for both tests
 * and takes one step, after which input can be sent to the host. The tests click the middle of the
 * window, advance the host and read the walker's position.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using WorldProps;

namespace Game.Tests.World.Props;

public sealed class ClickToMoveAgentTests
{
    [Fact]
    public void TheAgentWalksToWhereTheLeftButtonGoesDown()
    {
        var (host, walker) = Ground(withWall: false);
        // The host arrives inside a tuple, which cannot be declared with using, so this second
        // variable is what disposes it when the test ends.
        using var _ = host;

        host.Input.SetMouseButton(Engine.Input.MouseButton.Right, true); // another button does nothing
        host.RunFor(1f);
        Assert.Equal(new Vector3(-3f, 0f, 0f), walker.Transform.Position);
        host.Input.Click(host.Loop.Backend.Window.Size / 2f); // the middle of the screen looks at (3, 0, 1)
        host.RunFor(3f);

        var at = walker.Transform.Position;
        Assert.Equal(3f, at.X, 2);
        Assert.Equal(1f, at.Z, 2);
    }

    [Fact]
    public void TheAgentWalksRoundAWallBetweenItAndTheClickedPoint()
    {
        var (host, walker) = Ground(withWall: true);
        using var _ = host;

        host.Input.Click(host.Loop.Backend.Window.Size / 2f);
        float widest = 0f;
        for (int frame = 0; frame < 600 && Vector3.Distance(walker.Transform.Position with { Y = 0f }, new Vector3(3f, 0f, 1f)) > 0.05f; frame++)
        {
            host.Step();
            // Checked on every frame, because the end position alone would look the same for a
            // walker that went straight through. The box is the wall's own footprint: 0.2 either
            // side of x = 0 and 3 either side of z = 0.
            Assert.False(MathF.Abs(walker.Transform.Position.X) < 0.2f && MathF.Abs(walker.Transform.Position.Z) < 3f, "walked through the wall");
            widest = MathF.Max(widest, MathF.Abs(walker.Transform.Position.Z));
        }

        Assert.Equal(3f, walker.Transform.Position.X, 1);
        Assert.Equal(1f, walker.Transform.Position.Z, 1);
        Assert.True(widest >= 3f, $"went round the wall's end (widest {widest})");
    }

    // A walkable floor seen from above, the camera's middle on (3, 0, 1), a walker at (-3, 0, 0); with a wall across x = 0
    // that is open only beyond z = ±3.
    private static (HeadlessHost Host, SceneObject Walker) Ground(bool withWall)
    {
        var host = HeadlessHost.Create();
        var floor = new SceneObject("Floor", host.Scene);
        // The box is 1 high, so a centre at -0.5 puts its top at y = 0, the height of the walker
        // and of the clicked point.
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent(new BoxCollider { Size = new Vector3(10f, 1f, 10f) });
        if (withWall)
        {
            var wall = new SceneObject("Wall", host.Scene);
            wall.Transform.Position = new Vector3(0f, 1f, 0f);
            wall.AddComponent(new BoxCollider { Size = new Vector3(0.4f, 2f, 6f) });
        }

        new SceneObject("Area", host.Scene).AddComponent(new NavSurface { Size = new Vector3(10f, 6f, 10f) });
        var eye = new SceneObject("Camera", host.Scene);
        eye.Transform.Position = new Vector3(3f, 8f, -4f);
        // The line of sight stays at x = 3, well clear of the wall, so the same click reaches the
        // floor in both tests.
        eye.Transform.Rotation = Rotations.LookRotation(new Vector3(3f, 0f, 1f) - eye.Transform.Position);
        eye.AddComponent(new Camera());
        var walker = new SceneObject("Walker", host.Scene);
        walker.Transform.Position = new Vector3(-3f, 0f, 0f);
        walker.AddComponent(new NavAgent());
        walker.AddComponent(new ClickToMoveAgent());
        host.Step();
        return (host, walker);
    }
}
