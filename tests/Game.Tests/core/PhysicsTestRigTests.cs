/*
 * Runs three physics helpers in a headless scene: a box that lines up the players inside it, a
 * mover that spins a body with the arrow keys, and a first-person rig that walks, crouches,
 * sprints and jumps. The tests build their objects in code, press keys through the host's input
 * and let simulated time pass before they measure. Motion is compared within a tolerance, because
 * it is built up over many steps.
 */
using System.Numerics;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Managers;

namespace Game.Tests.Core;

public sealed class PhysicsTestRigTests
{
    /// <summary>
    /// Player i stands in row i / columns and column i % columns, each 1.5 units apart towards -z
    /// and -x. The fourth player has i = 3: three columns put it at row 1, column 0, two columns at
    /// row 1, column 1, and zero columns count as one, giving row 3 and z = -4.5.
    /// </summary>
    [Theory]
    [InlineData(3, 0f, -1.5f)] // the fourth player opens the second row
    [InlineData(2, -1.5f, -1.5f)] // two to a row: the fourth closes the second row
    [InlineData(0, 0f, -4.5f)] // no columns: one file, no crash
    public void TheBoxLinesUpItsTaggedPlayersInRowsBehindItsCentre(int columns, float fourthX, float fourthZ)
    {
        using var host = HeadlessHost.Create();
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        var box = new SceneObject("Formation", host.Scene).AddComponent(new FormationBox { boxSize = new Vector3(8f, 2f, 8f), columns = columns, layerMask = LayerMask.Of(0) });
        box.Transform.Position = new Vector3(10f, 0f, 0f);
        box.Transform.Rotation = turn;
        var players = Enumerable.Range(0, 5).Select(i => Body(host, "P" + i, new Vector3(8f + i, 0f, 1f), "Player", 0)).ToList();
        var coach = Body(host, "Coach", new Vector3(11f, 0f, -1f), "Untagged", 0);
        // Tagged as a player but on layer 8, which the box's mask for layer 0 leaves out.
        var hidden = Body(host, "OtherLayer", new Vector3(12f, 0f, 0f), "Player", 8);
        var away = Body(host, "Away", new Vector3(30f, 0f, 0f), "Player", 0);
        // One step before the query, so that the new colliders are in the physics world.
        host.Step();

        box.Arrange();

        var centre = new Vector3(10f, 0f, 0f);
        Assert.Equal(centre, players[0].Position);
        // The offset is added along the world's axes although the box is turned by 45 degrees;
        // only the players' facing follows the box.
        AssertNear(centre + new Vector3(fourthX, 0f, fourthZ), players[3].Position);
        Assert.All(players, p => Assert.Equal(turn, p.Rotation));
        Assert.Equal(new Vector3(11f, 0f, -1f), coach.Position);
        Assert.Equal(new Vector3(12f, 0f, 0f), hidden.Position);
        Assert.Equal(new Vector3(30f, 0f, 0f), away.Position);
        // Five players and the coach. The coach is found and logged but not moved, since the tag
        // is checked after the overlap.
        Assert.True(host.LogLines.Contains("Found 6 overlapping colliders."));
        Assert.True(host.LogLines.Contains("Overlapping with Coach"));
        // One line for each of a box's twelve edges, drawn for LineSeconds and gone after that.
        Assert.Equal(12, host.Loop.Rendering.DebugLines.Current.Count);
        host.RunFor(FormationBox.LineSeconds + 0.1f);
        Assert.Empty(host.Loop.Rendering.DebugLines.Current);
    }

    /// <summary>
    /// Spin builds up by 100 a second, so 0.1 s gives 10 and 3 s would give 300 but for the limit.
    /// Turned by 90 degrees about y, the body's x axis points along the world's -z, so a spin of
    /// -10 about it reads as +10 about z.
    /// </summary>
    [Theory]
    [InlineData(0f, Key.UpArrow, 0.1f, -10f, 0f, 0.1f)] // Up spins it forward about x; the effect follows
    [InlineData(0f, Key.DownArrow, 0.1f, 10f, 0f, -0.1f)] // Down the other way
    [InlineData(90f, Key.UpArrow, 0.1f, 0f, 10f, 0f)] // turned a quarter: its own x axis is the world's z
    [InlineData(0f, Key.UpArrow, 3f, -100f, 0f, 0.25f)] // held long: the spin stops at 100 and the effect at 0.25
    public void ArrowKeysSpinTheBodyAboutItsOwnXAxis(float yawDegrees, Key key, float seconds, float spinX, float spinZ, float motion)
    {
        using var host = HeadlessHost.Create();
        var obj = new SceneObject("Spinner", host.Scene);
        obj.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        obj.AddComponent(new BoxCollider());
        // Without gravity the body stays in place and nothing but the key's torque acts on it.
        var body = obj.AddComponent(new Rigidbody { UseGravity = false });
        var renderer = obj.AddComponent(new MeshRenderer());
        obj.AddComponent(new TorqueTestMover { torque = 100f, renderer = renderer });
        host.Step();

        host.Input.Press(key);
        host.RunFor(seconds);

        Assert.Equal(spinX, body.AngularVelocity.X, 1f);
        Assert.Equal(spinZ, body.AngularVelocity.Z, 1f);
        Assert.Equal(motion, renderer.GetFloat(TorqueTestMover.MotionAmount), 0.011f);
    }

    /// <summary>
    /// The distances are speed times the two seconds walked: 5 m/s gives 10, 7 m/s gives 14 and the
    /// crouched 2.5 m/s gives 5. The tolerance of 0.35 leaves room for getting up to speed. In the
    /// last case 450 pixels make a quarter turn, which is 0.2 degrees a pixel.
    /// </summary>
    [Theory]
    [InlineData(0f, new[] { Key.W }, 0f, 10f)] // walks at 5 m/s
    [InlineData(0f, new[] { Key.S }, 0f, -10f)] // backwards
    [InlineData(0f, new[] { Key.LeftShift, Key.W }, 0f, 14f)] // sprints at 7 m/s
    [InlineData(0f, new[] { Key.LeftControl, Key.W }, 0f, 5f)] // crouched: half the walking speed
    [InlineData(450f, new[] { Key.W }, 10f, 0f)] // the mouse turned the body a quarter right first: it walks along +x
    public void TheFirstPersonRigWalksAlongItsBodyAxes(float mousePixels, Key[] keys, float expectedX, float expectedZ)
    {
        using var host = HeadlessHost.Create();
        var rig = Rig(host);
        host.RunFor(0.5f); // settle on the ground
        var start = rig.Transform.Position;

        host.Input.MovePointer(new Vector2(mousePixels, 0f));
        // The turn is applied in a frame of its own, before any key is down, so the whole walk
        // goes in the new direction.
        host.Step();
        foreach (var key in keys)
            host.Input.Press(key);
        host.RunFor(2f);

        var moved = rig.Transform.Position - start;
        Assert.True(rig.IsGrounded);
        Assert.Equal(expectedX, moved.X, 0.35f);
        Assert.Equal(expectedZ, moved.Z, 0.35f);
    }

    /// <summary>
    /// Crouching halves the walking speed and standing up restores it. If letting go of the crouch
    /// key restored it again after the sprint had done so, the rig would walk at 10 m/s instead of
    /// 5.
    /// </summary>
    [Fact]
    public void ASprintThatStandsACrouchingRigUpLeavesItsWalkingSpeedAsItWas()
    {
        using var host = HeadlessHost.Create();
        var rig = Rig(host);
        host.RunFor(0.5f);
        host.Input.Press(Key.LeftControl); // crouch, held
        host.Step();
        host.Input.Press(Key.LeftShift);
        host.Input.Press(Key.W);
        host.RunFor(0.5f); // the sprint stands it up
        host.Input.Release(Key.LeftShift);
        host.Input.Release(Key.LeftControl); // the release must not stand it up a second time
        host.RunFor(0.5f);
        // W is still held, so the next second measures plain walking.
        var start = rig.Transform.Position;

        host.RunFor(1f);

        Assert.False(rig.IsCrouched);
        Assert.Equal(5f, rig.Transform.Position.Z - start.Z, 0.3f);
    }

    /// <summary>
    /// The first tap must lift the rig by 0.5 to 1.2 in 0.2 s. The second comes in mid-air, and the
    /// cap of 0.6 on any further rise would catch another push.
    /// </summary>
    [Fact]
    public void TheRigJumpsOnlyFromTheGround()
    {
        using var host = HeadlessHost.Create();
        var rig = Rig(host);
        host.RunFor(0.5f);
        // The height is taken after settling, because the rig is created slightly above the floor.
        float rest = rig.Transform.Position.Y;

        host.Input.Tap(Key.Space);
        host.RunFor(0.2f);
        float risen = rig.Transform.Position.Y;
        host.Input.Tap(Key.Space); // in the air: no second push
        host.RunFor(0.3f);

        Assert.False(rig.IsGrounded);
        Assert.InRange(risen - rest, 0.5f, 1.2f);
        Assert.True(rig.Transform.Position.Y < risen + 0.6f, $"rose again to {rig.Transform.Position.Y}");
    }

    // A rig standing on a wide floor whose top is at y = 0.
    private static FirstPersonTestController Rig(HeadlessHost host)
    {
        var ground = new SceneObject("Ground", host.Scene);
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent(new BoxCollider { Size = new Vector3(60f, 1f, 60f) });
        var obj = new SceneObject("Rig", host.Scene);
        obj.Transform.Position = new Vector3(0f, 1.05f, 0f);
        obj.AddComponent(new CapsuleCollider { Radius = 0.5f, Height = 2f });
        obj.AddComponent(new Rigidbody());
        var joint = new SceneObject("Joint", obj);
        joint.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        var camera = new SceneObject("Camera", joint).AddComponent(new Camera());
        return obj.AddComponent(new FirstPersonTestController { playerCamera = camera, joint = joint.Transform });
    }

    /// <summary>
    /// Makes a small sphere with no rigidbody, so it moves only when its transform is set. The
    /// transform is returned, and a test reads the position from it after the arrangement.
    /// </summary>
    private static Transform Body(HeadlessHost host, string name, Vector3 at, string tag, int layer)
    {
        var obj = new SceneObject(name, host.Scene) { Tag = tag, Layer = layer };
        obj.Transform.Position = at;
        obj.AddComponent(new SphereCollider { Radius = 0.25f });
        return obj.Transform;
    }

    /// <summary>
    /// Allows an error of a thousandth of a unit, since computed positions carry floating-point
    /// rounding that an exact comparison would reject.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");
}
