using League.Finance;
using Managers;
using PlayerSystem.EffectSystem;
using UI.Text;

namespace QuestSystem.Panels.FoodOrders;

/// <summary>
/// One dish on the menu: its name, price, preparation time and the stat changes the card lists. A click pays for it
/// (the finance service may still refuse) and orders it; a dish the money does not cover is dimmed with a red price.
/// </summary>
public sealed class MenuItemCard : Component
{
    public UIText? NameText;
    public UIText? PriceText;
    public UIText? TimeText;
    public UIText? StatsText;
    public UIImage? Background;
    public UIButton? Button;
    public Colour NormalColour = new(34, 44, 58);
    public Colour DimColour = new(30, 34, 40);

    private Action<MenuEntry>? select;

    public MenuEntry? Entry { get; private set; }

    public bool IsUnaffordable { get; private set; }

    /// <summary>The card's preparation time as shown, "02:05"; empty for a dish that is ready at once.</summary>
    public static string TimeLabel(int seconds) =>
        seconds <= 0 ? "" : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);

    /// <summary>The changes the card lists, one a line ("+20 Hunger"), then the effects by title; hidden changes are left out.</summary>
    public static string StatLines(MenuEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        return string.Join("\n", entry.statChanges.Where(c => c.shown)
            .Select(c => DisplayFormat.Change(c.amount) + " " + Localization.Translate("Stats/" + c.stat))
            .Concat(entry.effects.Select(e => Localization.Translate(EffectKeys.TitlePrefix + e.name))));
    }

    public void Bind(Action<MenuEntry> onSelect)
    {
        select = onSelect;
        if (Button != null)
            Button.Clicked += Order;
    }

    public void SetEntry(MenuEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        Entry = entry;
        IsUnaffordable = ServiceLocator.Get<IFinanceManager>()?.CanAfford(entry.price) != true;
        SetText(NameText, Localization.Translate(MenuEntry.NamePrefix + entry.itemId));
        SetText(PriceText, DisplayFormat.Money(entry.price));
        SetText(TimeText, TimeLabel(entry.preparationTime));
        SetText(StatsText, StatLines(entry));
        if (PriceText != null)
            PriceText.Colour = IsUnaffordable ? new Colour(255, 0, 0) : Colour.White;
        if (Background != null)
            Background.Colour = IsUnaffordable ? DimColour : NormalColour;
        if (NameText != null)
            NameText.Colour = NameText.Colour with { A = IsUnaffordable ? (byte)153 : (byte)255 };
    }

    /// <summary>Pays for the dish and orders it; nothing when it is unaffordable or the payment is refused.</summary>
    public void Order()
    {
        if (Entry is not { } entry || IsUnaffordable || ServiceLocator.Get<IFinanceManager>() is not { } finance)
            return;
        var payment = new TransactionRequest(TransactionTopic.Shopping, entry.price, FoodOrderTexts.Bought, [entry.itemId]);
        if (finance.Spend(payment, force: false, checkNegativeAmount: true))
            select?.Invoke(entry);
    }

    protected override void OnDestroy()
    {
        if (Button != null)
            Button.Clicked -= Order;
    }

    private static void SetText(UIText? text, string value)
    {
        if (text != null)
            text.Text = value;
    }
}
