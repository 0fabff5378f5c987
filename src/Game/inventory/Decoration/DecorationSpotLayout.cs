namespace InventorySystem.Decoration;

/// <summary>
/// One spot of a world: its header key, its fixed guid (saves find it by it), where it stands, the size of its
/// collider and marker, the catalogue label of its candidates and the item shown before the player decorates, if any.
/// </summary>
public sealed record DecorationSpotLayout(string Key, string Guid, Vector3 Position, Vector3 Size, string Label, string? DefaultItem);
