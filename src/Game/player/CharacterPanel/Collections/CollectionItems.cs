using InventorySystem;
using Managers;

namespace PlayerSystem.CharacterPanels;

/// <summary>The items a collection page lists: its own item list, else the catalogue's items that the page takes.</summary>
public static class CollectionItems
{
    public static IEnumerable<ItemData> Listed(ItemListAsset? items, Func<ItemData, bool> takes)
    {
        ArgumentNullException.ThrowIfNull(takes);
        if (items != null)
            return items.GetItems();
        return (ServiceLocator.Get<IItemDataContainer>()?.GetAll() ?? []).Where(takes);
    }
}
