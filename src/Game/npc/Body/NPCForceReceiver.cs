namespace util.NPCSystem;

/// <summary>
/// A trigger the size of the standing body (the ragdoll's own colliders are off while it stands) that passes what
/// hits it to the body as a force: the hitting body's momentum.
/// </summary>
public sealed class NPCForceReceiver : Component, ITriggerListener
{
    public NpcAnimationController? agent;

    /// <summary>The body part the blow is passed to as an impulse.</summary>
    public Rigidbody? body;

    public void SetAgent(NpcAnimationController controller) => agent = controller;

    public void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.AttachedRigidbody is { IsKinematic: false } hitter)
            agent?.ApplyHit(this, hitter.Velocity * hitter.Mass);
    }

    public void OnTriggerExit(Collider other)
    {
    }
}
