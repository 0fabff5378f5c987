/*
 * Runs a GroundSpawner in a headless scene and checks when, where and how often it places its
 * copy. Each test registers the crate template and sets up the origin and spawner before it
 * advances the host's time, since the spawner acts only as frames run. The floor is a box collider
 * that the Floor helper puts at a given height, either before the run or halfway through it.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Resources;
using Engine.Scenes;
using Engine.Testing;
using Quarn.Utilities;

namespace Game.Tests.Core.Util;

public sealed class GroundSpawnerTests
{
    [Theory]
    [InlineData(-0.5f, true)] // a floor 1.5 m under the origin: the copy stands on its top
    [InlineData(-5f, false)] // a floor 6 m under it is out of reach
    public void TheCopyIsPlacedOnTheGroundWithinReachOnlyAfterTheDelay(float floorTop, bool placed)
    {
        using var host = HeadlessHost.Create();
        Resources.RegisterTemplate("Props/Crate", parent => new SceneObject("Crate", parent));
        Floor(host, floorTop);
        var origin = new SceneObject("Origin", host.Scene).Transform;
        origin.Position = new Vector3(2f, 1f, 3f);
        origin.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f); // the copy still comes unturned
        var spawner = new SceneObject("Spawner", host.Scene).AddComponent(new GroundSpawner { delay = 1f, origin = origin, template = "Props/Crate" });

        // The two runs lie on either side of the one-second delay: nothing may exist after 0.9 s,
        // and by 1.1 s the copy must be there if the floor is in reach.
        host.RunFor(0.9f);
        Assert.Null(spawner.Spawned);
        host.RunFor(0.2f);

        Assert.Equal(placed, spawner.Spawned != null);
        if (placed)
        {
            // X and Z come from the origin and Y from the floor's top, so the copy does not keep
            // the origin's height of 1.
            Assert.Equal(new Vector3(2f, floorTop, 3f), spawner.Spawned!.Transform.Position);
            Assert.Equal(Quaternion.Identity, spawner.Spawned.Transform.Rotation);
        }
    }

    [Fact]
    public void WithNothingBelowItLooksAgainEachFrameUntilTheGroundComes()
    {
        using var host = HeadlessHost.Create();
        Resources.RegisterTemplate("Props/Crate", parent => new SceneObject("Crate", parent));
        var origin = new SceneObject("Origin", host.Scene).Transform;
        var spawner = origin.SceneObject.AddComponent(new GroundSpawner { delay = 0f, origin = origin, template = "Props/Crate" });
        // With no delay the spawner has been looking for three seconds by now, so finding no
        // ground must not make it give up.
        host.RunFor(3f);
        Assert.Null(spawner.Spawned);

        Floor(host, -2f);
        host.Step(2);

        Assert.Equal(-2f, spawner.Spawned!.Transform.Position.Y, 3);
        Assert.Single(host.Scene.RootObjects, o => o.Name == "Crate"); // one copy, then it stops
        host.RunFor(1f);
        Assert.Single(host.Scene.RootObjects, o => o.Name == "Crate");
    }

    private static void Floor(HeadlessHost host, float top)
    {
        var floor = new SceneObject("Floor", host.Scene);
        // The box is 1 unit high and placed by its centre, so the centre goes half a unit below
        // the wanted top: a top of -2 puts it at -2.5.
        floor.Transform.Position = new Vector3(0f, top - 0.5f, 0f);
        floor.AddComponent(new BoxCollider { Size = new Vector3(20f, 1f, 20f) });
    }
}
