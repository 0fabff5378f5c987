/*
 * Gathers the keys that InventoryPanelTemplate passes to Localize, plus the two tab titles.
 */
namespace InventorySystem;

/// <summary>Localization keys of the inventory panel.</summary>
[LocalizationKeys]
public static class InventoryTexts
{
    public const string Title = "UI/Inventory/Title";
    public const string Hint = "UI/Inventory/Hint";
    public const string Search = "UI/Inventory/Search";
    public const string Close = "UI/Inventory/Close";
    public const string Empty = "UI/Inventory/Empty";
    /// <summary>
    /// Comes to "InventoryTabButton/cons", the string InventoryTab.Title builds from its key at run
    /// time, so both must use the same prefix.
    /// </summary>
    public const string ConsumablesTab = InventoryTab.TextPrefix + InventoryPanelTemplate.ConsumablesTab;
    public const string CollectablesTab = InventoryTab.TextPrefix + InventoryPanelTemplate.CollectablesTab;
}
