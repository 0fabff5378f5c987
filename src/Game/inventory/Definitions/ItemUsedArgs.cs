using SaveLoadSystem;

namespace InventorySystem;

/// <summary>Who used which item.</summary>
public readonly record struct ItemUsedArgs(object? User, SerializableGuid ItemGuid);
