using SaveLoadSystem;

namespace InventorySystem.Decoration;

/// <summary>Where one candidate stands on its spot; <see cref="IsPlaced"/> marks the one shown in a home never decorated.</summary>
public sealed record ItemPlacement(SerializableGuid Guid, string ItemName)
{
    public Vector3 LocalPosition { get; set; }

    public Quaternion TiltRotation { get; set; } = Quaternion.Identity;

    public bool IsPlaced { get; init; }

    public void SetLocalPosition(Vector3 position) => LocalPosition = position;

    public void SetWorldRotation(Quaternion rotation) => TiltRotation = rotation;

    public bool Equals(ItemPlacement? other) => other is not null && Guid.Equals(other.Guid);

    public override int GetHashCode() => Guid.GetHashCode();
}
