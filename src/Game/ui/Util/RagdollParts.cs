namespace UI.Util;

/// <summary>
/// The rigid bodies, colliders and character joints of a ragdoll, gathered from its object and everything below it,
/// switched between simulated and kinematic together and removed together.
/// </summary>
public sealed class RagdollParts : Component
{
    private readonly List<Rigidbody> rigidbodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<CharacterJoint> joints = [];

    /// <summary>In hierarchy order.</summary>
    public IReadOnlyList<Rigidbody> Rigidbodies => rigidbodies;

    /// <summary>In hierarchy order.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>In hierarchy order.</summary>
    public IReadOnlyList<CharacterJoint> Joints => joints;

    /// <summary>Gathers the parts of this object and the objects below it, inactive ones included.</summary>
    public void Collect()
    {
        rigidbodies.Clear();
        colliders.Clear();
        joints.Clear();
        rigidbodies.AddRange(SceneObject.GetComponentsInChildren<Rigidbody>(true));
        colliders.AddRange(SceneObject.GetComponentsInChildren<Collider>(true));
        joints.AddRange(SceneObject.GetComponentsInChildren<CharacterJoint>(true));
    }

    /// <summary>True makes every body dynamic under gravity; false makes it kinematic without gravity.</summary>
    public void SetPhysicsActive(bool active)
    {
        foreach (var body in rigidbodies)
        {
            body.IsKinematic = !active;
            body.UseGravity = active;
        }
    }

    public void EnablePhysics() => SetPhysicsActive(true);

    public void DisablePhysics() => SetPhysicsActive(false);

    /// <summary>Unlinks and destroys the joints first, so no joint is left holding a removed body, then the bodies, then the colliders.</summary>
    public void RemoveParts()
    {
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
    }

    private static void Remove(Component part)
    {
        if (!part.IsDestroyed)
            part.SceneObject.RemoveComponent(part);
    }
}
