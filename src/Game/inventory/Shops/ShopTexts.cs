namespace InventorySystem;

/// <summary>
/// The localization keys of the shops, the phone counter and the shop overlay; the counters' option names are read
/// under "InputActions/", as every interaction option is.
/// </summary>
public static class ShopTexts
{
    public const string Title = "UI/Shop/Title";
    public const string Close = "UI/Shop/Close";
    public const string Hint = "UI/Shop/Hint";
    public const string NotOwned = "UI/Shop/NotOwned";
    public const string Owned = "UI/Shop/Owned";
    public const string OwnedCount = "UI/Shop/OwnedCount";
    public const string CantOwnMore = "UI/Shop/CantOwnMore";
    public const string NotEnoughMoney = "UI/Shop/NotEnoughMoney";
    public const string NotEnoughSpace = "UI/Shop/NotEnoughSpace";
    public const string Bought = "UI/Shop/Bought";
    public const string Counter = "Shop/Counter";
    public const string PhoneCounter = "Shop/PhoneCounter";
    public const string PhoneOwned = "Shop/PhoneOwned";
    public const string PhoneBoughtTitle = "UI/Shop/Phone/BoughtTitle";
    public const string PhoneBoughtText = "UI/Shop/Phone/BoughtText";
    public const string PhoneOwnedTitle = "UI/Shop/Phone/OwnedTitle";
    public const string PhoneOwnedText = "UI/Shop/Phone/OwnedText";
    public const string OverlayText = "UI/ShopOverlay/Text";
    public const string OverlayOrder = "UI/ShopOverlay/Order";
}
