namespace Engine.Physics;

/// <summary>A component told when colliders overlap a trigger collider of its object, or its object's collider overlaps a trigger.</summary>
public interface ITriggerListener
{
    /// <summary>Runs after the fixed step in which <paramref name="other"/> began to overlap.</summary>
    void OnTriggerEnter(Collider other);

    /// <summary>Runs after each later fixed step in which the two still overlap.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Runs after the fixed step in which the two stopped overlapping.</summary>
    void OnTriggerExit(Collider other);
}
