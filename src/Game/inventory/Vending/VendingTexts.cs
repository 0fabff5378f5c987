namespace InventorySystem;

/// <summary>The localization keys of the vending machines and the coffee machine; option names are read under "InputActions/".</summary>
public static class VendingTexts
{
    public const string Use = "Vending/Use";
    public const string Hint = "UI/Vending/Hint";
    public const string Stock = "UI/Vending/Stock";
    public const string CoffeeTitle = "UI/Coffee/Title";
    public const string CoffeeUse = "Coffee/Use";
    public const string CoffeeText = "UI/Coffee/Text";
}
