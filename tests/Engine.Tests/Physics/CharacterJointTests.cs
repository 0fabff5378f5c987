/*
 * Checks that a CharacterJoint holds bodies together, keeps to its twist and swing limits, and
 * follows its connected body being switched off and on. Block makes a box with a Rigidbody, and
 * the joint goes on the body that is to be held, naming the other in ConnectedBody. The tests then
 * advance the host and read transforms and the joint's IsBuilt and CurrentTwist.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Physics;

public sealed class CharacterJointTests
{
    [Fact]
    public void JoinedBodiesFallTogetherAndAJointOnTheWorldHangs()
    {
        using var host = HeadlessHost.Create();
        var upper = Block(host, "Upper", new Vector3(0, 5, 0));
        var lower = Block(host, "Lower", new Vector3(0, 4, 0));
        // The anchor is in the lower block's own space: 0.5 above its centre is world y = 4.5,
        // where the two blocks meet.
        lower.SceneObject.AddComponent(new CharacterJoint { ConnectedBody = upper, Anchor = new Vector3(0, 0.5f, 0) });
        var hanging = Block(host, "Hanging", new Vector3(5, 4, 0));
        // With no ConnectedBody the joint ties the block to the world at the anchor's starting
        // place, (5, 4.5, 0).
        hanging.SceneObject.AddComponent(new CharacterJoint { Anchor = new Vector3(0, 0.5f, 0) });

        host.RunFor(1f);

        Assert.InRange(upper.Transform.Position.Y, 0f, 1.5f); // about 4.9 m fallen in a second
        // The overlapping blocks do not push each other apart: the lower one stays right under the upper.
        Assert.Equal(1f, Vector3.Distance(upper.Transform.Position, lower.Transform.Position), 0.05f);
        // The pivot is checked rather than the block's centre, because the block may swing while
        // the pivot has to stay put.
        var pivot = Vector3.Transform(new Vector3(0, 0.5f, 0), hanging.Transform.LocalToWorld);
        Assert.Equal(new Vector3(5, 4.5f, 0), pivot, new Vector3Comparer(0.05f));
    }

    [Theory]
    [InlineData(1f, 0f, 70f)] // twisted forward: stops at the high limit
    [InlineData(-1f, 0f, -20f)] // twisted back: stops at the low limit
    [InlineData(0f, 1f, 15f)] // turned about the swing axis: the twist axis tilts up to swing 1
    [InlineData(0f, -1f, 15f)] // the other way: the swing range is the same either side
    public void TheLimitsHoldABodyTurnedHard(float twistSpin, float swingSpin, float limit)
    {
        using var host = HeadlessHost.Create();
        var anchor = Block(host, "Anchor", new Vector3(0, 2, 0));
        anchor.IsKinematic = true;
        var limb = Block(host, "Limb", new Vector3(1, 2, 0));
        // Without gravity only the spin set in the loop turns the limb, so each row tests one
        // limit.
        limb.UseGravity = false;
        var joint = limb.SceneObject.AddComponent(new CharacterJoint
        {
            ConnectedBody = anchor,
            Anchor = new Vector3(-0.5f, 0, 0),
            Axis = Vector3.UnitX,
            SwingAxis = Vector3.UnitY,
            LowTwistLimit = -20f,
            HighTwistLimit = 70f,
            Swing1Limit = 15f,
            Swing2Limit = 15f,
        });
        host.Step();
        float extreme = 0f;

        for (int i = 0; i < 60; i++)
        {
            limb.AngularVelocity = new Vector3(twistSpin, swingSpin, 0) * 6f; // driven on every step, so it presses on the limit
            host.Step();
            var q = limb.Transform.Rotation;
            // The anchor body does not turn, so the limb's world rotation is its rotation against
            // the joint. Twist comes from the quaternion's X and W: at 70° they are sin 35° and
            // cos 35°, and twice their arctangent gives 70 again. Swing is the angle between the
            // turned and the original X axis, which has no sign, so both swing rows expect +15.
            // The clamp keeps rounding from pushing the dot product past 1, where Acos gives NaN.
            float measured = swingSpin == 0f
                ? 2f * MathF.Atan2(q.X, q.W) * (180f / MathF.PI)
                : MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Transform(Vector3.UnitX, q), Vector3.UnitX), -1f, 1f)) * (180f / MathF.PI);
            extreme = MathF.Abs(measured) > MathF.Abs(extreme) ? measured : extreme;
        }

        Assert.True(joint.IsBuilt);
        // The window allows 8° short and 4° over: a limit of 70 accepts 62 to 74. The sign is
        // checked separately, as the two twist limits differ.
        Assert.InRange(MathF.Abs(extreme), MathF.Abs(limit) - 8f, MathF.Abs(limit) + 4f);
        Assert.True(MathF.Sign(extreme) == MathF.Sign(limit), $"turned to {extreme}°");
        if (swingSpin == 0f)
            Assert.Equal(extreme, joint.CurrentTwist, 3f);
    }

    [Fact]
    public void RemovingTheConnectedBodyLetsGoAndBringingItBackJoinsAgain()
    {
        using var host = HeadlessHost.Create();
        var upper = Block(host, "Upper", new Vector3(0, 5, 0));
        upper.IsKinematic = true;
        var lower = Block(host, "Lower", new Vector3(0, 4, 0));
        var joint = lower.SceneObject.AddComponent(new CharacterJoint { ConnectedBody = upper, Anchor = new Vector3(0, 0.5f, 0) });
        host.RunFor(0.5f);
        Assert.Equal(4f, lower.Transform.Position.Y, 1);

        // Switching off the Rigidbody, not the joint, is what has to release the hold. Half a
        // second of free fall is about 1.2 m, well past the 0.5 m asked for below.
        upper.Enabled = false;
        host.RunFor(0.5f);
        Assert.False(joint.IsBuilt);
        Assert.True(lower.Transform.Position.Y < 3.5f, "the lower block falls once its hold is gone");

        upper.Enabled = true;
        host.Step();
        Assert.True(joint.IsBuilt);
    }

    private static Rigidbody Block(HeadlessHost host, string name, Vector3 at)
    {
        var obj = new SceneObject(name, host.Scene);
        obj.Transform.Position = at;
        obj.AddComponent(new BoxCollider { Size = new Vector3(1f, 1f, 0.4f) });
        return obj.AddComponent(new Rigidbody());
    }

    /// <summary>
    /// Closeness within a tolerance has no matching hash, so GetHashCode returns one constant and
    /// values that compare equal never differ in hash.
    /// </summary>
    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 v) => 0;
    }
}
