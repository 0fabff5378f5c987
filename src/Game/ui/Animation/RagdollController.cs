using UI.Util;

namespace UI.Animation;

/// <summary>
/// The ragdoll of a figure: the <see cref="RagdollParts"/> on its root bone, switched between following the animation
/// (kinematic bodies, colliders off) and falling limp (dynamic bodies under gravity, colliders on). The parts of one
/// ragdoll never collide with each other: limbs overlap where they meet.
/// </summary>
public sealed class RagdollController : Component
{
    /// <summary>The parts the ragdoll switches; found below the figure by <see cref="CollectParts"/> when unset.</summary>
    public RagdollParts? Parts;

    /// <summary>The collected colliders, in hierarchy order.</summary>
    public IReadOnlyList<Collider> Colliders => Parts?.Colliders ?? [];

    /// <summary>The collected rigid bodies, in hierarchy order.</summary>
    public IReadOnlyList<Rigidbody> Rigidbodies => Parts?.Rigidbodies ?? [];

    /// <summary>The collected character joints, in hierarchy order.</summary>
    public IReadOnlyList<CharacterJoint> Joints => Parts?.Joints ?? [];

    /// <summary>Whether the ragdoll was last switched on.</summary>
    public bool IsRagdollActive { get; private set; }

    /// <summary>Collects the rigid bodies, colliders and character joints of the parts (inactive objects included).</summary>
    public void CollectParts()
    {
        IgnoreSelfContacts(false);
        Parts ??= SceneObject.GetComponentInChildren<RagdollParts>(true);
        Parts?.Collect();
        IgnoreSelfContacts(true);
    }

    /// <summary>True makes the collected bodies dynamic under gravity with their colliders on; false makes them kinematic without gravity and the colliders off.</summary>
    public void SetRagdollActive(bool active)
    {
        IsRagdollActive = active;
        foreach (var collider in Colliders)
            collider.Enabled = active;
        Parts?.SetPhysicsActive(active);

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
        Parts?.RemoveParts();
        IsRagdollActive = false;
    }

    private void IgnoreSelfContacts(bool ignore)
    {
        if (EngineLoop.Current?.Physics is not { } physics)
            return;
        var colliders = Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            for (int j = i + 1; j < colliders.Count; j++)
                physics.IgnoreCollision(colliders[i], colliders[j], ignore);
        }
    }
}
