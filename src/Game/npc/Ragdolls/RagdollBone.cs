namespace NPCBehaviorSystem.NPC_Ragdolls;

/// <summary>The collider a ragdoll bone gets from the joint table; the pelvis, spine and head get theirs apart.</summary>
public enum RagdollColliderKind
{
    None,
    Capsule,
}

/// <summary>One bone of the ragdoll being built: where it hangs, how its joint turns, its collider and its mass.</summary>
public sealed class RagdollBone
{
    public string name = "";

    /// <summary>The bone's object.</summary>
    public Transform? anchor;

    public CharacterJoint? joint;

    /// <summary>The bone it hangs on; null for the pelvis.</summary>
    public RagdollBone? parent;

    /// <summary>The joint's twist range and swing limit, in degrees.</summary>
    public float minLimit;

    public float maxLimit;

    public float swingLimit;

    /// <summary>The twist and swing axes in world space.</summary>
    public Vector3 axis;

    public Vector3 normalAxis;

    public float radiusScale;

    public RagdollColliderKind colliderType;

    public List<RagdollBone> children = [];

    /// <summary>The bone's mass before the ragdoll is scaled to its total.</summary>
    public float density;

    /// <summary>The mass of the bone and every bone below it.</summary>
    public float summedMass;
}
