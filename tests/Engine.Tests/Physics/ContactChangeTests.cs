using System.Numerics;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Physics;

/// <summary>Listeners that change a body while the contacts of a step are being told.</summary>
public sealed class ContactChangeTests
{
    public enum Change
    {
        Kinematic,
        ColliderDisabled,
        RigidbodyDisabled,
        Deactivated,
        Destroyed,
        ResizedAndQueried,
        Heavier,
    }

    // A plank falls flat onto two blocks and touches both in the same step; on its first enter it changes itself,
    // which drops or rebuilds the library's contacts the dispatch has still to tell.
    [Theory]
    [InlineData(Change.Kinematic)] // the motion type changes: a kinematic body has no contacts with static ones
    [InlineData(Change.ColliderDisabled)] // the shape leaves the body, and its contacts with it
    [InlineData(Change.RigidbodyDisabled)] // the body leaves the world
    [InlineData(Change.Deactivated)] // collider and body leave; the plank hears nothing more
    [InlineData(Change.Destroyed)] // at the end of the frame
    [InlineData(Change.ResizedAndQueried)] // a ray cast brings the rebuilt shape into the world at once
    [InlineData(Change.Heavier)] // mass and inertia set again
    public void APlankThatChangesItselfOnItsFirstContactLeavesEveryContactOfThatStepToldOnce(Change change)
    {
        using var host = HeadlessHost.Create();
        var left = Block(host, "Left", -1.5f);
        var right = Block(host, "Right", 1.5f);
        var plank = new SceneObject("Plank", host.Scene);
        plank.Transform.Position = new Vector3(0f, 0.5f, 0f);
        var shape = plank.AddComponent(new BoxCollider { Size = new Vector3(4f, 0.2f, 1f) });
        var body = plank.AddComponent(new Rigidbody());
        var changer = plank.AddComponent(new ChangeOnFirstEnter(() => Apply(change, host, plank, shape, body)));

        host.RunUntil(() => changer.Changed, 2f, "the landing");

        Assert.Equal(["Plank"], left.Entered);
        Assert.Equal(["Plank"], right.Entered);
        // The contact data of the step was read before anyone changed a body: each block is told where the plank lies.
        Assert.All(left.Points.Concat(right.Points), p => Assert.InRange(p.Y, -0.1f, 0.2f));
        Assert.InRange(left.Points[0].X, -2.05f, -0.45f); // where plank and left block overlap
        Assert.InRange(right.Points[0].X, 0.45f, 2.05f);
        if (change == Change.Deactivated)
            Assert.Single(changer.Entered); // switched off inside its own first call
        else
            Assert.Equal(["Left", "Right"], changer.Entered.Order());

        host.RunFor(1f); // the changed plank rests, falls or is gone; its later contacts are told as usual
        Assert.All([left, right], log => Assert.InRange(log.Entered.Count - log.Exited, 0, 1));
    }

    [Fact]
    public void AListenerThatThrowsIsSwitchedOffAndTheStepGoesOnTellingTheOthers()
    {
        using var host = HeadlessHost.Create(rethrow: false);
        var left = Block(host, "Left", -1.5f);
        var right = Block(host, "Right", 1.5f);
        var plank = new SceneObject("Plank", host.Scene);
        plank.Transform.Position = new Vector3(0f, 0.5f, 0f);
        plank.AddComponent(new BoxCollider { Size = new Vector3(4f, 0.2f, 1f) });
        plank.AddComponent(new Rigidbody());
        var thrower = plank.AddComponent(new ThrowOnEnter());
        var after = plank.AddComponent(new ContactLog());

        host.RunUntil(() => right.Entered.Count > 0 && left.Entered.Count > 0, 2f, "the landing");

        Assert.Equal(["Left", "Right"], after.Entered.Order()); // told after the one that threw, in the same step
        Assert.Equal(1, thrower.Calls);
        Assert.False(thrower.Enabled);
        Assert.Contains(host.LogLines.Lines, l => l.Message.Contains("ThrowOnEnter.OnCollisionEnter on 'Plank' failed", StringComparison.Ordinal));
    }

    private static void Apply(Change change, HeadlessHost host, SceneObject plank, BoxCollider shape, Rigidbody body)
    {
        switch (change)
        {
            case Change.Kinematic:
                body.IsKinematic = true;
                break;
            case Change.ColliderDisabled:
                shape.Enabled = false;
                break;
            case Change.RigidbodyDisabled:
                body.Enabled = false;
                break;
            case Change.Deactivated:
                plank.SetActive(false);
                break;
            case Change.Destroyed:
                SceneObject.Destroy(plank);
                break;
            case Change.ResizedAndQueried:
                shape.Size = new Vector3(4f, 0.4f, 1f);
                host.Loop.Physics.Raycast(new Ray(new Vector3(0f, 5f, 0f), -Vector3.UnitY), out _);
                break;
            case Change.Heavier:
                body.Mass = 10f;
                break;
        }
    }

    private static ContactLog Block(HeadlessHost host, string name, float x)
    {
        var obj = new SceneObject(name, host.Scene);
        obj.Transform.Position = new Vector3(x, -0.5f, 0f);
        obj.AddComponent(new BoxCollider { Size = new Vector3(2f, 1f, 2f) });
        return obj.AddComponent(new ContactLog());
    }

    private class ContactLog : Component, ICollisionListener
    {
        public List<string> Entered { get; } = [];

        public List<Vector3> Points { get; } = [];

        public int Exited { get; private set; }

        public virtual void OnCollisionEnter(Collision collision)
        {
            Entered.Add(collision.Collider.SceneObject.Name);
            Points.Add(collision.Point);
        }

        public void OnCollisionExit(Collision collision) => Exited++;
    }

    private sealed class ThrowOnEnter : Component, ICollisionListener
    {
        public int Calls { get; private set; }

        public void OnCollisionEnter(Collision collision)
        {
            Calls++;
            throw new InvalidOperationException("a listener's own fault");
        }
    }

    private sealed class ChangeOnFirstEnter(Action change) : ContactLog
    {
        public bool Changed { get; private set; }

        public override void OnCollisionEnter(Collision collision)
        {
            base.OnCollisionEnter(collision);
            if (Changed)
                return;
            Changed = true;
            change();
        }
    }
}
