/*
 * Shows one vending slot and turns clicks on it into events carrying the slot's Guid. Bind fills
 * the whole row; afterwards OnAmountChanged, SetAffordable and SetSelected each refresh one aspect
 * without a new Bind. The row changes neither stock nor money and does not select itself: whoever
 * listens to Selected has to call SetSelected.
 */
using SaveLoadSystem;

namespace InventorySystem;

/// <summary>What a vending row shows of one slot and its food.</summary>
public readonly record struct VendingSlotViewArgs(SerializableGuid Guid, Colour Icon, string Name, int Amount, double Price, int Hunger, int Toilet, int Energy, bool IsAffordable);

/// <summary>
/// One row of the vending panel: the food, units left, price, and what it does to hunger, toilet and energy. A click
/// selects the row; a second click within <see cref="DoubleClickSeconds"/> asks to buy one unit.
/// </summary>
public sealed class VendingSlotView : Component, IPointerClickHandler
{
    public const float DoubleClickSeconds = 0.25f;

    public const string HungerKey = "Stats/HungerStat";
    public const string ToiletKey = "Stats/ToiletStat";
    public const string EnergyKey = "Stats/EnergyStat";

    public UIImage? Background;
    public UIImage? Icon;
    public UIText? NameText;
    public UIText? AmountText;
    public UIText? PriceText;
    public StatChangeView? HungerView;
    public StatChangeView? ToiletView;
    public StatChangeView? EnergyView;
    /// <summary>
    /// Same colour as the row template paints, so deselecting a fresh row leaves its look
    /// unchanged.
    /// </summary>
    public Colour NormalColour = new(34, 44, 58);
    public Colour SelectedColour = new(60, 88, 120);

    /// <summary>
    /// The price without colour tags, kept so that SetAffordable can switch between red and plain
    /// any number of times without nesting tags.
    /// </summary>
    private string priceText = "";
    /// <summary>
    /// Negative infinity makes the time since the last click infinite, so a first click can only
    /// select.
    /// </summary>
    private double lastClick = double.NegativeInfinity;

    public SerializableGuid Guid { get; private set; }

    public bool IsSelected { get; private set; }

    public event Action<SerializableGuid>? Selected;

    public event Action<SerializableGuid>? BuyRequested;

    public void Bind(VendingSlotViewArgs args)
    {
        Guid = args.Guid;
        if (Icon != null)
            Icon.Colour = args.Icon;
        SetText(NameText, args.Name);
        // Has to come before SetAffordable below, which writes the label from this field.
        priceText = ShopPrice.Text(args.Price);
        HungerView?.Show(new StatChangeArgs(HungerKey, args.Hunger, StatChangeStyle.Gain));
        ToiletView?.Show(new StatChangeArgs(ToiletKey, args.Toilet, StatChangeStyle.Loss));
        // Energy is hidden when below 1, while hunger and toilet are shown even at 0.
        if (args.Energy < 1)
            EnergyView?.Hide();
        else
            EnergyView?.Show(new StatChangeArgs(EnergyKey, args.Energy, StatChangeStyle.Gain));
        OnAmountChanged(args.Amount);
        SetAffordable(args.IsAffordable);
        // A row bound to another item must not count a click on the previous one as the first half
        // of a double click.
        lastClick = double.NegativeInfinity;
    }

    /// <summary>
    /// Fits VendingSlot.AmountChanged, which reports 0 once Pop takes the last unit; that 0 is
    /// shown in red.
    /// </summary>
    public void OnAmountChanged(int amount) =>
        SetText(AmountText, amount == 0 ? string.Format(CultureInfo.InvariantCulture, "<color=red>{0}</color>", 0) : amount.ToString(CultureInfo.CurrentCulture));

    public void SetAffordable(bool isEnoughMoney) =>
        SetText(PriceText, isEnoughMoney ? priceText : "<color=red>" + priceText + "</color>");

    public void SetSelected(bool isSelected)
    {
        IsSelected = isSelected;
        if (Background != null)
            Background.Colour = isSelected ? SelectedColour : NormalColour;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // Unscaled: in a paused or slowed game scaled time barely moves, and two slow clicks would buy.
        double now = Time.UnscaledSinceStart;
        if (now - lastClick < DoubleClickSeconds)
            BuyRequested?.Invoke(Guid);
        else
            Selected?.Invoke(Guid);
        // Stored after a buy as well, so quick clicks keep buying: at 10.0, 10.2 and 10.4 seconds
        // they select, buy and buy again.
        lastClick = now;
    }

    /// <summary>
    /// Empties the row but keeps its event listeners attached.
    /// </summary>
    public void Clear()
    {
        Guid = default;
        if (Icon != null)
            Icon.Colour = Colour.White;
        SetText(NameText, "");
        SetText(AmountText, "");
        SetText(PriceText, "");
        priceText = "";
        HungerView?.Clear();
        ToiletView?.Clear();
        EnergyView?.Clear();
        SetSelected(false);
    }

    private static void SetText(UIText? text, string value)
    {
        if (text != null)
            text.Text = value;
    }
}
