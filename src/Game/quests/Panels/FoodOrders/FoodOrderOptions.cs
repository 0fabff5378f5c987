using UI.KeyBindings;

namespace QuestSystem.Panels.FoodOrders;

/// <summary>The names of the counters' options; the key-hint display shows the text of "InputActions/" + name.</summary>
[LocalizationKeys(Prefix = KeyBindingRow.ActionPrefix)]
public static class FoodOrderOptions
{
    public const string Order = "Menu/Order";
    public const string PickUp = "Menu/PickUp";
}
