using SaveLoadSystem;

namespace InventorySystem;

/// <summary>Something that stands for one catalogue item.</summary>
public interface IItemIdentity
{
    SerializableGuid ItemGuid { get; }
}
