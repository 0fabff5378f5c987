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
        using var host = HeadlessHost.Create();
        var floor = new SceneObject("Floor", host.Scene);
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent(new BoxCollider { Size = new Vector3(10f, 1f, 10f) });
        new SceneObject("Area", host.Scene).AddComponent(new NavSurface { Size = new Vector3(10f, 6f, 10f) });
        var eye = new SceneObject("Camera", host.Scene);
        eye.Transform.Position = new Vector3(3f, 8f, -4f);
        eye.Transform.Rotation = Rotations.LookRotation(new Vector3(3f, 0f, 1f) - eye.Transform.Position);
        eye.AddComponent(new Camera());
        var walker = new SceneObject("Walker", host.Scene);
        walker.Transform.Position = new Vector3(-3f, 0f, 0f);
        walker.AddComponent(new NavAgent());
        walker.AddComponent(new ClickToMoveAgent());
        host.Step();

        host.Input.SetMouseButton(Engine.Input.MouseButton.Right, true); // another button does nothing
        host.RunFor(1f);
        Assert.Equal(new Vector3(-3f, 0f, 0f), walker.Transform.Position);
        host.Input.Click(host.Loop.Backend.Window.Size / 2f); // the middle of the screen looks at (3, 0, 1)
        host.RunFor(3f);

        var at = walker.Transform.Position;
        Assert.Equal(3f, at.X, 2);
        Assert.Equal(1f, at.Z, 2);
    }
}
