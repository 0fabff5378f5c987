using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly HashSet<(Collider, Collider)> ignoredPairs = [];
    private readonly HashSet<(Collider, Collider)> triggerPairs = [];
    private readonly HashSet<(Collider, Collider)> triggerScratch = [];
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly Dictionary<Arbiter, (JBody A, JBody B)> contacts = [];
    private readonly List<(Arbiter Arbiter, JBody A, JBody B, bool Began)> contactChanges = [];
    private readonly List<ContactEvent> contactEvents = [];
    private readonly List<KeyValuePair<Arbiter, (JBody A, JBody B)>> dropped = [];
    private readonly HashSet<Arbiter> began = [];
    private readonly List<Component> listenerScratch = [];

    private enum ContactPhase
    {
        Enter,
        Stay,
        Exit,
    }

    private static (Collider, Collider) PairOf(Collider a, Collider b) => a.PairId <= b.PairId ? (a, b) : (b, a);

    private void UpdateTriggers()
    {
        triggerScratch.Clear();
        foreach (var trigger in colliders)
        {
            if (trigger.IsTrigger && trigger.Shape is { } shape)
                CollectOverlaps(trigger, shape);
        }

        foreach (var pair in triggerScratch)
        {
            if (triggerPairs.Add(pair))
                TellTrigger(pair, nameof(ITriggerListener.OnTriggerEnter), static (l, other) => l.OnTriggerEnter(other));
            else
                TellTrigger(pair, nameof(ITriggerListener.OnTriggerStay), static (l, other) => l.OnTriggerStay(other));
        }

        if (triggerPairs.Count == triggerScratch.Count)
            return; // every pair still overlapping was in the scratch set, so none ended
        foreach (var pair in triggerPairs.Where(p => !triggerScratch.Contains(p)).ToList())
        {
            triggerPairs.Remove(pair);
            TellTrigger(pair, nameof(ITriggerListener.OnTriggerExit), static (l, other) => l.OnTriggerExit(other));
        }
    }

    private void CollectOverlaps(Collider trigger, RigidBodyShape shape)
    {
        candidates.Clear();
        var box = shape.WorldBoundingBox;
        world.DynamicTree.Query(candidates, box);
        var body = shape.RigidBody;
        foreach (var proxy in candidates)
        {
            if (proxy is not RigidBodyShape otherShape || otherShape == shape || ColliderOf(otherShape) is not { } other)
                continue;
            var otherBody = otherShape.RigidBody;
            // Two colliders that never move cannot start or stop overlapping; a body does not trigger itself.
            if (otherBody == body || (body.MotionType == MotionType.Static && otherBody.MotionType == MotionType.Static))
                continue;
            var pair = PairOf(trigger, other);
            if (ignoredPairs.Contains(pair))
                continue;
            if (NarrowPhase.Overlap(shape, otherShape, body.Orientation, otherBody.Orientation, body.Position, otherBody.Position))
                triggerScratch.Add(pair);
        }
    }

    private void TellTrigger((Collider A, Collider B) pair, string hook, Action<ITriggerListener, Collider> tell)
    {
        TellListeners(pair.A.SceneObject, pair.B, hook, tell);
        TellListeners(pair.B.SceneObject, pair.A, hook, tell);
    }

    private void TellListeners(SceneObject target, Collider other, string hook, Action<ITriggerListener, Collider> tell)
    {
        if (target.IsDestroyed || !CollectListeners<ITriggerListener>(target))
            return;
        // A listener may change the object's components: the ones found are told from a copy, rented so a trigger
        // staying every step allocates nothing.
        using var found = new RentedCopy<Component>(listenerScratch);
        for (int i = 0; i < found.Count; i++)
        {
            var component = found[i];
            if (component is not ITriggerListener listener || !component.IsActiveAndEnabled)
                continue;
            try
            {
                tell(listener, other);
            }
            catch (Exception e) when (ListenerFailed != null)
            {
                ListenerFailed(component, hook, e);
            }
        }
    }

    private void ForgetPairs(Collider collider)
    {
        triggerPairs.RemoveWhere(p => p.Item1 == collider || p.Item2 == collider);
        ignoredPairs.RemoveWhere(p => p.Item1 == collider || p.Item2 == collider);
    }

    // Contacts change inside the library's step; they are queued and told once the step is over.
    private void OnBeginCollide(Arbiter arbiter)
    {
        if (!contacts.ContainsKey(arbiter))
        {
            contacts[arbiter] = (arbiter.Body1, arbiter.Body2);
            contactChanges.Add((arbiter, arbiter.Body1, arbiter.Body2, true));
        }
    }

    private void OnEndCollide(Arbiter arbiter)
    {
        if (contacts.Remove(arbiter, out var bodies))
            contactChanges.Add((arbiter, bodies.A, bodies.B, false));
    }

    private void ForgetContacts(JBody body)
    {
        foreach (var (arbiter, pair) in contacts.Where(c => c.Value.A == body || c.Value.B == body).ToList())
            contacts.Remove(arbiter);
        contactChanges.RemoveAll(c => c.A == body || c.B == body);
    }

    // Every contact of the step is read into events before the first listener runs: a listener may then change bodies
    // (make one kinematic, remove a collider, rebuild a shape) that the library's contacts still to be read belong to.
    private void DispatchContacts()
    {
        EndDroppedContacts();
        began.Clear();
        contactEvents.Clear();
        foreach (var change in contactChanges)
        {
            if (change.Began)
                began.Add(change.Arbiter);
            CollectContact(change.Arbiter, change.A, change.B, change.Began ? ContactPhase.Enter : ContactPhase.Exit);
        }

        contactChanges.Clear();
        foreach (var (arbiter, pair) in contacts)
        {
            if (!began.Contains(arbiter))
                CollectContact(arbiter, pair.A, pair.B, ContactPhase.Stay);
        }

        foreach (var e in contactEvents)
            TellCollision(e.Target, e.Collision, e.Phase);
        contactEvents.Clear();
    }

    // The library drops a body's contacts without a word when a shape leaves it (a collider rebuilt or removed) and
    // may hand the arbiter to another pair; such a contact has ended, and its arbiter has no data left to read.
    private void EndDroppedContacts()
    {
        dropped.Clear();
        foreach (var (arbiter, pair) in contacts)
        {
            if (arbiter.Handle.IsZero || arbiter.Body1 != pair.A || arbiter.Body2 != pair.B)
                dropped.Add(new KeyValuePair<Arbiter, (JBody A, JBody B)>(arbiter, pair));
        }

        foreach (var (arbiter, pair) in dropped)
        {
            contacts.Remove(arbiter);
            contactChanges.Add((arbiter, pair.A, pair.B, false));
            // Handed on: its begin for the new pair was taken for the old contact's and passed over.
            if (!arbiter.Handle.IsZero)
                OnBeginCollide(arbiter);
        }

        dropped.Clear();
    }

    private void CollectContact(Arbiter arbiter, JBody a, JBody b, ContactPhase phase)
    {
        // A body already taken out of the world has no contact left to read.
        if (a.Handle.IsZero || b.Handle.IsZero)
            return;
        if (FirstColliderOf(a) is not { } ca || FirstColliderOf(b) is not { } cb)
            return;
        // A contact that began and ended within one step has no data left: it is told without a point.
        bool live = !arbiter.Handle.IsZero && contacts.TryGetValue(arbiter, out var bodies) && bodies == (a, b);
        var (point, normal) = live ? ContactOf(arbiter) : (Vector3.Zero, Vector3.Zero);
        var relative = (b.Velocity - a.Velocity).ToNumerics();
        contactEvents.Add(new ContactEvent(ca.SceneObject, new Collision(cb, point, -normal, relative), phase));
        contactEvents.Add(new ContactEvent(cb.SceneObject, new Collision(ca, point, normal, -relative), phase));
    }

    private void TellCollision(SceneObject target, Collision collision, ContactPhase phase)
    {
        if (target.IsDestroyed || !CollectListeners<ICollisionListener>(target))
            return;
        foreach (var component in listenerScratch)
        {
            if (component is not ICollisionListener listener || !component.IsActiveAndEnabled)
                continue;
            try
            {
                switch (phase)
                {
                    case ContactPhase.Enter:
                        listener.OnCollisionEnter(collision);
                        break;
                    case ContactPhase.Stay:
                        listener.OnCollisionStay(collision);
                        break;
                    default:
                        listener.OnCollisionExit(collision);
                        break;
                }
            }
            catch (Exception e) when (ListenerFailed != null)
            {
                ListenerFailed(component, "OnCollision" + phase, e);
            }
        }
    }

    // Copies the object's listeners aside, so that a listener may add or remove components; false when it has none.
    private bool CollectListeners<T>(SceneObject target)
    {
        listenerScratch.Clear();
        var components = target.Components;
        for (int i = 0; i < components.Count; i++) // each contact each step: no enumerator
        {
            if (components[i] is T)
                listenerScratch.Add(components[i]);
        }

        return listenerScratch.Count > 0;
    }

    private static (Vector3 Point, Vector3 Normal) ContactOf(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        ref var contact = ref data.Contact0;
        var point = (arbiter.Body1.Position + contact.RelativePosition1).ToNumerics();
        return (point, contact.Normal.ToNumerics());
    }

    private Collider? FirstColliderOf(JBody body)
    {
        if (body.Tag is Collider own)
            return own;
        foreach (var shape in body.Shapes)
        {
            if (ColliderOf(shape) is { } c)
                return c;
        }

        return null;
    }

    /// <summary>A contact as one of its objects is told it, read while the library's contact data was whole.</summary>
    private readonly record struct ContactEvent(SceneObject Target, Collision Collision, ContactPhase Phase);

    /// <summary>Drops the library's contacts for pairs that a trigger or an ignored pair takes part in.</summary>
    private sealed class ContactFilter(PhysicsWorld owner) : INarrowPhaseFilter
    {
        public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
        {
            if (owner.ColliderOf(shapeA) is not { } a || owner.ColliderOf(shapeB) is not { } b)
                return true;
            return !a.IsTrigger && !b.IsTrigger && !owner.ignoredPairs.Contains(PairOf(a, b)) && !owner.AreJoined(shapeA.RigidBody, shapeB.RigidBody);
        }
    }
}
