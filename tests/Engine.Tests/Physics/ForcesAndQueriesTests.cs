/*
 * Checks what forces do to a body over a second of fixed steps, what box overlaps and ray casts
 * return, and how contacts are told when a resting body changes size. The Ball helper makes static
 * spheres; a test adds a Rigidbody where one has to move. Pusher applies a force from FixedUpdate,
 * and ContactCount tallies contact events. The query tests step the host once before they ask.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Physics;

public sealed class ForcesAndQueriesTests
{
    [Theory]
    [InlineData(ForceMode.Force, 0.5f)] // 1 N on 2 kg for a second
    [InlineData(ForceMode.Acceleration, 1f)] // 1 m/s² whatever the mass
    [InlineData(ForceMode.Impulse, 25f)] // 1 N·s on 2 kg, fifty times
    [InlineData(ForceMode.VelocityChange, 50f)] // 1 m/s, fifty times
    public void AForceGivenEveryFixedStepActsOverTheWholeStep(ForceMode mode, float expectedSpeed)
    {
        using var host = HeadlessHost.Create();
        var obj = new SceneObject("Body", host.Scene);
        obj.AddComponent(new SphereCollider());
        // A mass of 2 tells the modes apart: Force and Impulse are halved by it, the other two are
        // not. Gravity is off, so the push along X is the main thing moving the body.
        var body = obj.AddComponent(new Rigidbody { UseGravity = false, Mass = 2f });
        obj.AddComponent(new Pusher { Body = body, Mode = mode });

        host.RunFor(1f);

        // Damping and the step a force waits to act take about a tenth; a force that acted on part of each step would lose half.
        Assert.InRange(body.Velocity.X, expectedSpeed * 0.85f, expectedSpeed * 1.01f);
    }

    [Fact]
    public void ABoxOverlapIsTurnedMaskedAndListsCollidersInTheOrderTheyWereMade()
    {
        using var host = HeadlessHost.Create();
        var late = Ball(host, "Late", new Vector3(0f, 0f, 2.5f)); // inside the turned box, made first
        // The names do not give the order: "Late" is made before "Early", and the expected list
        // follows creation.
        var early = Ball(host, "Early", new Vector3(0f, 0f, -2.5f));
        Ball(host, "Beside", new Vector3(2.5f, 0f, 0f)); // inside the unturned box only
        // Lies inside the turned box, so only the layer mask keeps it out.
        Ball(host, "OtherLayer", new Vector3(0f, 0f, 1f)).SceneObject.Layer = 8;
        Ball(host, "Zone", new Vector3(0f, 0f, 0f)).IsTrigger = true;
        var along = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f); // the box's x axis becomes the world's z
        host.Step();

        // The box is given by half extents: 3 reaches z = ±3 once turned, which takes in the balls
        // at ±2.5, while x reaches only ±0.5. Triggers are left out unless hitTriggers is set.
        var found = host.Loop.Physics.OverlapBox(Vector3.Zero, new Vector3(3f, 0.5f, 0.5f), along, LayerMask.Of(0));
        var withTriggers = host.Loop.Physics.OverlapBox(Vector3.Zero, new Vector3(3f, 0.5f, 0.5f), along, LayerMask.Of(0), hitTriggers: true);

        Assert.Equal([late, early], found);
        Assert.Contains(withTriggers, c => c.SceneObject.Name == "Zone");
    }

    [Fact]
    public void ARayLeavesTheColliderItStartsInAndMeetsTheNextOne()
    {
        using var host = HeadlessHost.Create();
        // The ray starts at this sphere's centre, and its far side at z = 1 must not count as a
        // hit; the wall's near side is at 4.75, within the 10 m range.
        Ball(host, "Self", Vector3.Zero, 1f);
        Ball(host, "Wall", new Vector3(0f, 0f, 5f));
        host.Step();

        Assert.True(host.Loop.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit, 10f));
        Assert.Equal("Wall", hit.Collider.SceneObject.Name);
    }

    [Fact]
    public void ABodyRefittedWhileItRestsOnTheGroundEndsTheOldContactAndSettlesOnItsNewSize()
    {
        using var host = HeadlessHost.Create();
        var ground = new SceneObject("Ground", host.Scene);
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent(new BoxCollider { Size = new Vector3(20f, 1f, 20f) });
        var ball = Ball(host, "Ball", new Vector3(0f, 0.5f, 0f), 0.5f);
        ball.SceneObject.AddComponent(new Rigidbody());
        var log = ball.SceneObject.AddComponent(new ContactCount());
        host.RunFor(0.5f);

        // The ball shrinks about its centre at y = 0.5, so with the new radius of 0.25 its
        // underside hangs 0.25 above the ground. It has to fall again before it rests at y = 0.25.
        ball.Transform.LocalScale = new Vector3(0.5f);
        ball.Refit();
        host.RunFor(1f);

        Assert.Equal(0.25f, ball.Transform.Position.Y, 1);
        // Enters less exits is the number of contacts still open. The total is left free, since a
        // settling ball may touch more than once.
        Assert.Equal(log.Entered - 1, log.Exited); // every contact ended but the one it rests on
    }

    private static SphereCollider Ball(HeadlessHost host, string name, Vector3 at, float radius = 0.25f)
    {
        var obj = new SceneObject(name, host.Scene);
        obj.Transform.Position = at;
        return obj.AddComponent(new SphereCollider { Radius = radius });
    }

    /// <summary>
    /// Pushes with a unit vector along X on each fixed step, so Mode alone decides what that 1
    /// means. With no Body it does nothing.
    /// </summary>
    private sealed class Pusher : Component
    {
        public Rigidbody? Body { get; init; }

        public ForceMode Mode { get; init; }

        protected override void FixedUpdate() => Body?.AddForce(Vector3.UnitX, Mode);
    }

    private sealed class ContactCount : Component, ICollisionListener
    {
        public int Entered { get; private set; }

        public int Exited { get; private set; }

        public void OnCollisionEnter(Collision collision) => Entered++;

        public void OnCollisionExit(Collision collision) => Exited++;
    }
}
