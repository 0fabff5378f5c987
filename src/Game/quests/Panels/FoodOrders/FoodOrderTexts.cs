/*
 * Gathers the text keys as constants, so callers pass a key and not the words shown.
 */
namespace QuestSystem.Panels.FoodOrders;

/// <summary>The localization keys of the food orders.</summary>
[LocalizationKeys]
public static class FoodOrderTexts
{
    /// <summary>
    /// Goes with the finance request when MenuItemCard pays for a dish.
    /// </summary>
    public const string Bought = "UI/Shopping/Bought";
    public const string OrderPlaced = "UI/Menu/OrderPlaced";
    public const string Busy = "UI/Menu/Busy";
    public const string NotReady = "UI/Menu/NotReady";
    public const string Ready = "UI/Menu/Ready";
    public const string Complete = "Common/Complete";
    public const string Close = "Common/Close";
    public const string Hint = "UI/Menu/Hint";
}
