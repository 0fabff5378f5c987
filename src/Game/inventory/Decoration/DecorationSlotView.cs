/*
 * Shows one candidate on a card and turns presses on it into selection and double-click events.
 * Bind fills the card and starts listening to the button, ShowState refreshes what depends on
 * ownership and money, and Clear empties the card and drops its listeners. Call Clear before
 * binding a card again, because Bind adds a button handler each time.
 */
namespace InventorySystem.Decoration;

/// <summary>One candidate in the decoration panel: its swatch, name, count or price, and the owned and placed marks.</summary>
public sealed class DecorationSlotView : Component
{
    /// <summary>
    /// PriceLabel spells this green and the red below as hex text, so a change of colour has to be
    /// made in both places.
    /// </summary>
    public static readonly Colour Affordable = new(0, 255, 0);
    public static readonly Colour TooDear = new(255, 0, 0);
    public static readonly Colour SelectedFrame = new(248, 181, 0);

    /// <summary>Two presses on one slot closer than this, in seconds of the frame clock, are a double click.</summary>
    public const double DoubleClickSeconds = 0.3;

    public UIImage? Icon;
    public UIImage? Frame;
    public SceneObject? PlacedMarker;
    public SceneObject? OwnedMarker;
    public UIText? NameText;
    public UIText? CountText;
    public UIText? PriceText;
    public UIButton? Button;

    /// <summary>
    /// Null when no earlier press can pair with the next one.
    /// </summary>
    private double? lastPress;

    public event Action<DecorationSlotView>? Selected;

    public event Action? DoubleClicked;

    public int Index { get; private set; }

    public ItemData? Item { get; private set; }

    public DecorationItemState State { get; private set; }

    public bool IsSelected { get; private set; }

    /// <summary>The price as the slot shows it: "$ 150" in green when affordable, red when not.</summary>
    public static string PriceLabel(double price, bool canBuy) =>
        "<color=#" + (canBuy ? "00FF00FF" : "FF0000FF") + ">$ " + price.ToString(CultureInfo.CurrentCulture) + "</color>";

    /// <summary>
    /// Item has to be set before ShowState, which reads the price from it. A second Bind without
    /// Clear would run OnPressed twice per press, and the second run would count as a double click.
    /// </summary>
    public void Bind(DecorationDisplayItem displayItem)
    {
        ArgumentNullException.ThrowIfNull(displayItem);
        Index = displayItem.Index;
        Item = displayItem.Item;
        if (Icon != null)
            Icon.Colour = displayItem.Item.Definition is DecorationItemDefinition { Parts: [var first, ..] } ? first.Colour : Colour.White;
        if (NameText != null)
            NameText.Text = displayItem.Item.GetLocalizedDisplayName();
        if (Button != null)
            Button.Clicked += OnPressed;
        ShowState(displayItem.State);
        // Frames the standing item without raising Selected, so binding does not look like a press
        // to listeners.
        if (displayItem.State.IsPlacedHere)
            ShowFrame(true);
    }

    public void ShowState(DecorationItemState state)
    {
        State = state;
        OwnedMarker?.SetActive(state.IsOwned);
        PlacedMarker?.SetActive(state.IsPlacedHere);
        if (CountText != null)
            CountText.Text = state.Count >= 1 ? "x" + state.Count.ToString(CultureInfo.InvariantCulture) : "";
        if (PriceText == null || Item is null)
            return;
        // An item placed here reads as owned even with a count of 0, as a spot's default item can
        // be; only the rest show a price.
        PriceText.Text = state.IsOwned || state.IsPlacedHere || state.Count >= 1
            ? Localization.Translate(DecorationTexts.Owned).ToUpper(CultureInfo.CurrentCulture)
            : PriceLabel(Item.Price, state.CanBuy);
    }

    /// <summary>
    /// Listeners run before the frame is drawn, so one that deselects all cards still leaves this
    /// one framed.
    /// </summary>
    public void Select()
    {
        Selected?.Invoke(this);
        ShowFrame(true);
    }

    public void Deselect() => ShowFrame(false);

    /// <summary>
    /// Drops the subscribers of both events too, so they must subscribe again after the next Bind.
    /// </summary>
    public void Clear()
    {
        if (Button != null)
            Button.Clicked -= OnPressed;
        Selected = null;
        DoubleClicked = null;
        lastPress = null;
        Item = null;
        if (NameText != null)
            NameText.Text = "";
        if (CountText != null)
            CountText.Text = "";
        if (PriceText != null)
            PriceText.Text = "";
        ShowFrame(false);
    }

    protected override void OnDestroy()
    {
        if (Button != null)
            Button.Clicked -= OnPressed;
    }

    // The press that makes a double click starts no new one, so a third quick press is a single again.
    private void OnPressed()
    {
        Select();
        double now = Time.SinceStart;
        // Presses at 10.0 and 10.2 make a double click; at 10.0 and 10.5 the second is kept as a
        // new first press.
        if (lastPress is { } last && now - last < DoubleClickSeconds)
        {
            lastPress = null;
            DoubleClicked?.Invoke();
            return;
        }

        lastPress = now;
    }

    private void ShowFrame(bool shown)
    {
        IsSelected = shown;
        if (Frame != null)
            Frame.Outline = shown ? SelectedFrame : Colour.Clear;
    }
}
