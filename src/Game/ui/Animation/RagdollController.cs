using Engine.Loop;
using Engine.Physics;
using Engine.Scenes;

namespace UI.Animation;

/// <summary>
/// The ragdoll of a figure: the rigid bodies, colliders and character joints on the bones below it, switched between
/// following the animation (kinematic bodies, colliders off) and falling limp (dynamic bodies under gravity, colliders
/// on). The parts of one ragdoll never collide with each other: limbs overlap where they meet.
/// </summary>
public sealed class RagdollController : Component
{
    private readonly List<Rigidbody> rigidbodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<CharacterJoint> joints = [];

    /// <summary>The collected colliders, in hierarchy order.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>The collected rigid bodies, in hierarchy order.</summary>
    public IReadOnlyList<Rigidbody> Rigidbodies => rigidbodies;

    /// <summary>The collected character joints, in hierarchy order.</summary>
    public IReadOnlyList<CharacterJoint> Joints => joints;

    /// <summary>Whether the ragdoll was last switched on.</summary>
    public bool IsRagdollActive { get; private set; }

    /// <summary>Collects the rigid bodies, colliders and character joints of the objects below this one (inactive ones included).</summary>
    public void CollectParts()
    {
        IgnoreSelfContacts(false);
        rigidbodies.Clear();
        colliders.Clear();
        joints.Clear();
        foreach (var child in Transform.Children)
        {
            rigidbodies.AddRange(child.SceneObject.GetComponentsInChildren<Rigidbody>(true));
            colliders.AddRange(child.SceneObject.GetComponentsInChildren<Collider>(true));
            joints.AddRange(child.SceneObject.GetComponentsInChildren<CharacterJoint>(true));
        }

        IgnoreSelfContacts(true);
    }

    /// <summary>True makes the collected bodies dynamic under gravity with their colliders on; false makes them kinematic without gravity and the colliders off.</summary>
    public void SetRagdollActive(bool active)
    {
        IsRagdollActive = active;
        foreach (var collider in colliders)
            collider.Enabled = active;
        foreach (var body in rigidbodies)
        {
            body.IsKinematic = !active;
            body.UseGravity = active;
        }

        // The physics world forgets what a collider ignored when it is switched off, so it is told again each time.
        if (active)
            IgnoreSelfContacts(true);
    }

    /// <summary>Switches the ragdoll off: the bones follow the animation again.</summary>
    public void DisableRagdoll() => SetRagdollActive(false);

    /// <summary>Disconnects and destroys the collected joints, then destroys the collected rigid bodies and colliders.</summary>
    public void RemoveParts()
    {
        IgnoreSelfContacts(false);
        foreach (var joint in joints)
        {
            joint.ConnectedBody = null;
            Remove(joint);
        }

        foreach (var body in rigidbodies)
            Remove(body);
        foreach (var collider in colliders)
            Remove(collider);
        joints.Clear();
        rigidbodies.Clear();
        colliders.Clear();
        IsRagdollActive = false;
    }

    private static void Remove(Component part)
    {
        if (!part.IsDestroyed)
            part.SceneObject.RemoveComponent(part);
    }

    private void IgnoreSelfContacts(bool ignore)
    {
        if (EngineLoop.Current?.Physics is not { } physics)
            return;
        for (int i = 0; i < colliders.Count; i++)
        {
            for (int j = i + 1; j < colliders.Count; j++)
                physics.IgnoreCollision(colliders[i], colliders[j], ignore);
        }
    }
}
