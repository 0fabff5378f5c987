namespace WorldInteractionSystem;

/// <summary>An empty marker component.</summary>
public sealed class EmptyBehaviour2 : Component
{

}
