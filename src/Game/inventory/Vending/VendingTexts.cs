namespace InventorySystem;

/// <summary>The localization keys of the vending machines and the coffee machine.</summary>
public static class VendingTexts
{
    public const string Use = "UI/Vending/Use";
    public const string Hint = "UI/Vending/Hint";
    public const string Stock = "UI/Vending/Stock";
    public const string CoffeeTitle = "UI/Coffee/Title";
    public const string CoffeeUse = "UI/Coffee/Use";
    public const string CoffeeText = "UI/Coffee/Text";
}
