using UI.KeyBindings;

namespace WorldSetupSystem;

/// <summary>The names of the bar's options; the key-hint display shows the text of "InputActions/" + name.</summary>
[LocalizationKeys(Prefix = KeyBindingRow.ActionPrefix)]
public static class BarOptions
{
    public const string StoolSit = "SitAtBar";
    public const string StoolLeave = "GetUp";
    public const string CounterOrder = "BarCounter";
    public const string OrderBeer = "OrderBeer";
    public const string OrderCocktail = "OrderCocktail";
    public const string DrinkWater = "DrinkWater";
    public const string CounterLeave = "LeaveCounter";
    public const string Dance = "Dance";
    public const string TipDancer = "TipDancer";
}
