namespace WorldInteractionSystem;

/// <summary>Keeps its object's world rotation at the identity.</summary>
public sealed class WorldRotationLock : Component
{
    protected override void Update() => Transform.Rotation = Quaternion.Identity;
}
