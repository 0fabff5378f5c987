using System.Numerics;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Physics;

public sealed class CapsuleColliderTests
{
    [Theory]
    [InlineData(0, 0.8f, 0f, true)] // along X: reaches 0.8 m out to the side
    [InlineData(0, 0f, 0.8f, false)] // along X: nothing 0.8 m ahead
    [InlineData(1, 0.8f, 0f, false)] // upright: thin at the side
    [InlineData(2, 0f, 0.8f, true)] // along Z: reaches 0.8 m ahead
    public void ACapsuleLiesAlongItsDirection(int direction, float x, float z, bool hit)
    {
        using var host = HeadlessHost.Create();
        var obj = new SceneObject("Limb", host.Scene);
        obj.AddComponent(new CapsuleCollider { Direction = direction, Radius = 0.2f, Height = 2f });
        host.Step();

        Assert.Equal(hit, host.Loop.Physics.Raycast(new Ray(new Vector3(x, 5f, z), -Vector3.UnitY), out _));
    }
}
