/*
 * Walks an agent through a real scene to check navigation from end to end. Colliders form a floor
 * and a pillar, a NavSurface covers them, and the agent asks for a path and is then moved by
 * stepping the host. The walker's position is checked after each step, so cutting through the
 * pillar fails even if the agent arrives.
 */
using System.Numerics;
using Engine.Navigation;
using Engine.Physics;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Navigation;

public sealed class NavAgentTests
{
    [Fact]
    public void AnAgentWalksRoundAnObstacleAtItsSpeedAndStopsAtTheDestination()
    {
        using var host = HeadlessHost.Create();
        // The box is 1 m thick with its centre at -0.5, so its top lies at height 0, where the
        // walker stands.
        Box(host, "Floor", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        Box(host, "Pillar", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f));
        new SceneObject("Area", host.Scene).AddComponent(new NavSurface { Size = new Vector3(10f, 6f, 10f) });
        var walker = new SceneObject("Walker", host.Scene);
        walker.Transform.Position = new Vector3(-3f, 0f, 0f);
        var agent = walker.AddComponent(new NavAgent { Speed = 2f });
        // The whole scene is built before this step, because the destinations below are looked up
        // in the area that exists after it.
        host.Step();

        Assert.False(agent.SetDestination(new Vector3(3f, 3f, 0f))); // 3 m over the floor: off the area
        Assert.True(agent.SetDestination(new Vector3(3f, 0.5f, 0f)));
        // A start and an end alone would be a straight line through the pillar, so at least one
        // turn has to lie between them.
        Assert.True(agent.Corners.Count >= 3);
        int frames = 0;
        // The cap of 250 frames is 5 s, which lies beyond the 4.5 s allowed below.
        for (; frames < 250 && agent.HasPath; frames++)
        {
            host.Step();
            var at = walker.Transform.Position;
            Assert.False(MathF.Abs(at.X) < 1f && MathF.Abs(at.Z) < 1f, $"the walker went through the pillar at {at}");
        }

        // The goal was given 0.5 m above the floor; the agent ends on the floor beneath it,
        // exactly on the point.
        Assert.Equal(new Vector3(3f, 0f, 0f), walker.Transform.Position);
        Assert.InRange(frames * 0.02f, 3f, 4.5f); // 6 m straight would take 3 s; the way round is a little longer
    }

    private static void Box(HeadlessHost host, string name, Vector3 at, Vector3 size)
    {
        var obj = new SceneObject(name, host.Scene);
        obj.Transform.Position = at;
        obj.AddComponent(new BoxCollider { Size = size });
    }
}
