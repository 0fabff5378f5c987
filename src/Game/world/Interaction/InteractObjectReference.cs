namespace WorldInteractionSystem;

/// <summary>Lets a collider stand for an <see cref="InteractObject"/> elsewhere: the player's ray hitting it focuses the target.</summary>
public sealed class InteractObjectReference : Component
{
    public InteractObject? target;

    public InteractObject? GetTarget() => target;
}
