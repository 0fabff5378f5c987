using UI.Text;

namespace InventorySystem;

/// <summary>Prices as the shops show them: whole dollars as the rest of the game writes money, cents kept when a price has them.</summary>
public static class ShopPrice
{
    private const string Fallback = "${0}";

    public static string Text(double price)
    {
        if (price == Math.Floor(price))
            return DisplayFormat.Money(price);
        string pattern = Localization.TryTranslate(DisplayFormatTexts.Money, out string text) && text.Contains("{0}", StringComparison.Ordinal) ? text : Fallback;
        return string.Format(Localization.Culture, pattern, price.ToString("#,0.00", Localization.Culture));
    }
}
