namespace WorldInteractionSystem;

/// <summary>Keeps its object at its target's position.</summary>
public sealed class FollowTransform : Component
{
    public Transform? target;

    protected override void Update()
    {
        if (target != null)
            Transform.Position = target.Position;
    }
}
