/*
 * Drives a CharacterController through small box scenes in a headless host and checks landing,
 * walls, slopes, steps and trigger zones, plus ray casts against a static box that code has moved.
 * Each test builds its own scene with the Block and Controller helpers and steps the host before
 * the first Move or ray cast. The tests supply the downward part of each Move themselves, as
 * falling speed or a small constant push. Results come from the transform, IsGrounded, the
 * returned CollisionFlags, the ColliderHit event or the zone's Log.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Physics;

public sealed class CharacterControllerTests
{
    [Fact]
    public void FallsOntoTheGroundAndIsGroundedThere()
    {
        using var host = HeadlessHost.Create();
        // Centre at -0.5 and height 1 put the top face at y = 0, so heights below read directly as
        // height above the ground.
        Block(host, "Ground", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
        var controller = Controller(host, new Vector3(0, 2, 0));
        float vertical = 0f;
        for (int i = 0; i < 100; i++)
        {
            host.Step();
            // Falling speed builds up by 15 m/s² while airborne and drops to zero on the ground;
            // without that reset it would keep growing while the controller stands.
            vertical = controller.IsGrounded ? 0f : vertical - (15f * HeadlessHost.FrameTime);
            controller.Move(new Vector3(0, vertical * HeadlessHost.FrameTime, 0));
        }

        Assert.True(controller.IsGrounded);
        // The transform marks the feet, not the capsule's centre: standing on the ground reads as
        // about 0.
        Assert.InRange(controller.Transform.Position.Y, 0f, 0.05f);
    }

    [Fact]
    public void AWallStopsTheCapsuleAndReportsItsSide()
    {
        using var host = HeadlessHost.Create();
        Block(host, "Ground", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
        Block(host, "Wall", new Vector3(0, 1, 3), new Vector3(10, 2, 0.2f));
        var controller = Controller(host, new Vector3(0, 0.01f, 0));
        host.Step();
        var hits = new List<string>();
        controller.ColliderHit += h => hits.Add(h.Collider.SceneObject.Name);

        var flags = CollisionFlags.None;
        // The 100 moves ask for 10 m in all, far past the wall. Each call returns flags for its
        // own move, so they are gathered with OR.
        for (int i = 0; i < 100; i++)
            flags |= controller.Move(new Vector3(0, -0.01f, 0.1f));

        Assert.InRange(controller.Transform.Position.Z, 2.5f, 2.6f); // the wall's face is at 2.9, the radius 0.3
        Assert.True(flags.HasFlag(CollisionFlags.Sides));
        Assert.Contains("Wall", hits);
    }

    [Theory]
    [InlineData(20f, true)] // a walkable ramp is climbed
    [InlineData(60f, false)] // a slope past the 45° limit is a wall
    public void ClimbsRampsUpToTheSlopeLimit(float degrees, bool climbs)
    {
        using var host = HeadlessHost.Create();
        Block(host, "Ground", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
        var ramp = Block(host, "Ramp", new Vector3(0, 0, 6), new Vector3(4, 0.2f, 10));
        // A negative turn about X lifts the +Z end, so walking forward goes uphill. At 20° the far
        // end of the 10 m ramp rises about 5 · sin 20° = 1.7 m, enough to pass the 1 m check.
        ramp.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -degrees * MathF.PI / 180f);
        var controller = Controller(host, new Vector3(0, 0.01f, 0));
        host.Step();
        float vertical = 0f;
        for (int i = 0; i < 250; i++)
        {
            vertical = controller.IsGrounded ? 0f : vertical - (15f * HeadlessHost.FrameTime);
            controller.Move(new Vector3(0, vertical * HeadlessHost.FrameTime, 2f * HeadlessHost.FrameTime));
        }

        Assert.Equal(climbs, controller.Transform.Position.Y > 1f);
    }

    [Fact]
    public void StepsOntoALowBlockButNotOntoAHighOne()
    {
        using var host = HeadlessHost.Create();
        Block(host, "Ground", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
        // Both blocks span z from 2 to 4. This one's top is at 0.1 + 0.1 = 0.2, the high one's at
        // 0.3 + 0.3 = 0.6, and they lie far enough apart in x that each controller meets only its
        // own.
        Block(host, "Low", new Vector3(-2, 0.1f, 3), new Vector3(1.5f, 0.2f, 2));
        Block(host, "High", new Vector3(2, 0.3f, 3), new Vector3(1.5f, 0.6f, 2));
        var low = Controller(host, new Vector3(-2, 0.01f, 0));
        var high = Controller(host, new Vector3(2, 0.01f, 0));
        host.Step();
        // 80 moves of 0.05 ask for 4 m, which ends at the low block's far edge; a longer walk
        // would step off it and spoil the height check.
        for (int i = 0; i < 80; i++)
        {
            foreach (var c in new[] { low, high })
                c.Move(new Vector3(0, c.IsGrounded ? -0.01f : -0.1f, 0.05f));
        }

        Assert.InRange(low.Transform.Position.Y, 0.15f, 0.25f);
        Assert.True(low.Transform.Position.Z > 3f);
        Assert.True(high.Transform.Position.Z < 2f);
    }

    [Fact]
    public void WalkingThroughATriggerZoneEntersAndLeavesIt()
    {
        using var host = HeadlessHost.Create();
        Block(host, "Ground", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
        var zone = Block(host, "Zone", new Vector3(0, 1, 3), new Vector3(2, 2, 1));
        zone.GetComponent<BoxCollider>()!.IsTrigger = true;
        var log = zone.AddComponent(new Log());
        var controller = Controller(host, new Vector3(0, 0.01f, 0));
        host.Step();

        for (int i = 0; i < 150; i++)
        {
            controller.Move(new Vector3(0, -0.01f, 0.05f));
            host.Step();
            // After 61 moves z is about 3.05, within the zone's 2.5 to 3.5. The full 150 moves
            // reach about 7.5, well clear of it.
            if (i == 60)
                Assert.Equal(["enter Player"], log.Events); // inside now, and not held up by the trigger
        }

        Assert.Equal(["enter Player", "exit Player"], log.Events);
        Assert.True(controller.Transform.Position.Z > 6f);
    }

    [Fact]
    public void AStaticColliderMovedByCodeIsHitWhereItIsNow()
    {
        using var host = HeadlessHost.Create();
        var door = Block(host, "Door", new Vector3(0, 1, 5), new Vector3(2, 2, 0.2f));
        host.Step();
        // No step follows this move, so the ray casts themselves have to see the new position.
        door.Transform.Position = new Vector3(10, 1, 5);

        Assert.False(host.Loop.Physics.Raycast(new Engine.Maths.Ray(new Vector3(0, 1, 0), Vector3.UnitZ), out _, 20f, LayerMask.Everything));
        Assert.True(host.Loop.Physics.Raycast(new Engine.Maths.Ray(new Vector3(10, 1, 0), Vector3.UnitZ), out var hit, 20f, LayerMask.Everything));
        // The door's centre is 5 m away and it is 0.2 thick, so its near face is at 4.9.
        Assert.Equal(4.9f, hit.Distance, 3);
    }

    /// <summary>
    /// Size is the full extent, not half of it. Without a Rigidbody the box stays static.
    /// </summary>
    private static SceneObject Block(HeadlessHost host, string name, Vector3 position, Vector3 size)
    {
        var obj = new SceneObject(name, host.Scene);
        obj.Transform.Position = position;
        obj.AddComponent(new BoxCollider { Size = size });
        return obj;
    }

    /// <summary>
    /// Radius and slope limit stay at the component's defaults, which the expected numbers above
    /// depend on. The trigger test also relies on the name "Player".
    /// </summary>
    private static CharacterController Controller(HeadlessHost host, Vector3 position)
    {
        var obj = new SceneObject("Player", host.Scene);
        obj.Transform.Position = position;
        return obj.AddComponent(new CharacterController());
    }

    /// <summary>
    /// Enters and exits share one list, so a test checks their order and number together.
    /// </summary>
    private sealed class Log : Component, ITriggerListener
    {
        public List<string> Events { get; } = [];

        public void OnTriggerEnter(Collider other) => Events.Add("enter " + other.SceneObject.Name);

        public void OnTriggerExit(Collider other) => Events.Add("exit " + other.SceneObject.Name);
    }
}
