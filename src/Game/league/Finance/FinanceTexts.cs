namespace League.Finance;

/// <summary>Localization key parts the finance service builds texts from.</summary>
public static class FinanceTexts
{
    /// <summary>An item's display name is the text of this prefix + the item id.</summary>
    public const string ItemPrefix = "Items/";
}
