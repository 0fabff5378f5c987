namespace InventorySystem;

/// <summary>A click on a shop window's row: the row and the item it shows.</summary>
public readonly record struct ShopBuyArgs(ShopItemRow Row, ItemData Item);
