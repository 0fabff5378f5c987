using PlayerSystem.CharacterPanels;
using UI.Text;
using UI.Widgets;

namespace InventorySystem;

/// <summary>
/// One stack in the inventory grid: icon, name, quantity and, for food, what eating it does to hunger and toilet. A
/// second press within <see cref="DoubleClickTime"/>, or a submit, uses it; resting the pointer on it for
/// <see cref="HoverDelay"/> shows its description. Navigation moves only to other filled slots.
/// </summary>
public sealed class InventorySlot : Selectable, ISubmitHandler
{
    public const float HoverDelay = 0.6f; // seconds of scaled time
    public const float DoubleClickTime = 0.25f;

    private double lastPointerDown = double.NegativeInfinity;
    private float hoverTime = -1f; // below zero: not waiting to show the tooltip
    private HoverTooltip? tooltip;

    public UIImage? Frame { get; set; }

    public UIImage? Icon { get; set; }

    public UIText? NameText { get; set; }

    public UIText? QuantityText { get; set; }

    public UIText? StatsText { get; set; }

    public ItemStack? Stack { get; private set; }

    public bool IsBound => Stack != null;

    /// <summary>Raised with the slot when it is picked, and with null when the pick leaves it.</summary>
    public event Action<InventorySlot?>? SlotSelected;

    public event Action<InventorySlot>? SlotUsed;

    /// <summary>The number shown under a stack: nothing for a single unit.</summary>
    public static string QuantityLabel(int quantity) => quantity < 2 ? "" : quantity.ToString(CultureInfo.InvariantCulture);

    /// <summary>What eating the item does, "+40 Hunger  -10 Toilet"; empty for an item that is not food.</summary>
    public static string StatsLabel(ItemData item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (item.Definition is not FoodItemDefinition food)
            return "";
        int hunger = (int)food.Hunger;
        int toilet = (int)food.Toilet;
        return DisplayFormat.Change(hunger) + " " + Localization.Translate("Stats/HungerStat")
            + "  " + DisplayFormat.Change(-toilet) + " " + Localization.Translate("Stats/ToiletStat");
    }

    public InventorySlot SetTooltip(HoverTooltip? hoverTooltip)
    {
        tooltip = hoverTooltip;
        return this;
    }

    public void Bind(ItemStack stack)
    {
        ArgumentNullException.ThrowIfNull(stack);
        Clear();
        Stack = stack;
        stack.QuantityChanged += OnQuantityChanged;
        if (Icon != null)
        {
            Icon.Sprite = ItemIcons.For(stack.Item);
            Icon.SceneObject.SetActive(true);
        }

        SetText(NameText, stack.Item.GetLocalizedDisplayName());
        SetText(QuantityText, QuantityLabel(stack.Quantity));
        SetText(StatsText, StatsLabel(stack.Item));
    }

    public void Clear()
    {
        if (Stack is null)
            return;
        // The stack outlives the slot's binding; a slot bound elsewhere must not follow it.
        Stack.QuantityChanged -= OnQuantityChanged;
        Stack = null;
        if (Icon != null)
        {
            Icon.Sprite = null;
            Icon.SceneObject.SetActive(false);
        }

        SetText(NameText, "");
        SetText(QuantityText, "");
        SetText(StatsText, "");
        StopHover();
        tooltip = null;
        ShowFrame(false);
    }

    public void ShowFrame(bool shown)
    {
        if (Frame != null)
            Frame.SceneObject.SetActive(shown);
    }

    void ISubmitHandler.OnSubmit()
    {
        if (IsBound)
            SlotUsed?.Invoke(this);
    }

    protected override void Update()
    {
        if (hoverTime < 0f || tooltip is null || Stack is null)
            return;
        if (hoverTime < HoverDelay)
        {
            hoverTime += Time.Delta;
            if (hoverTime < HoverDelay)
                return;
            tooltip.Show(Stack.Item.GetLocalizedDescription());
        }

        if (InputSystem.CurrentDevices is { } devices)
            tooltip.MoveTo(devices.MousePosition);
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsBound || pointer.Button != MouseButton.Left)
            return;
        double now = Time.SinceStart;
        bool second = now - lastPointerDown < DoubleClickTime;
        lastPointerDown = second ? double.NegativeInfinity : now;
        if (second)
            SlotUsed?.Invoke(this);
        else
            SlotSelected?.Invoke(this);
    }

    protected override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        if (IsBound)
            hoverTime = 0f;
    }

    protected override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        StopHover();
    }

    protected override void OnSelect()
    {
        base.OnSelect();
        if (!IsBound)
            return;
        ShowFrame(true);
        SlotSelected?.Invoke(this);
    }

    protected override void OnDeselect()
    {
        base.OnDeselect();
        ShowFrame(false);
        SlotSelected?.Invoke(null);
    }

    // Navigation stays on the grid's filled slots rather than wandering to the search field or an empty cell.
    protected override void OnMove(MoveDirection direction)
    {
        if (IsBound && FindSelectable(direction) is InventorySlot { IsBound: true } next)
            next.Select();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopHover();
    }

    protected override void OnDestroy() => Clear();

    private void StopHover()
    {
        bool wasShown = hoverTime >= HoverDelay;
        hoverTime = -1f;
        if (wasShown)
            tooltip?.Hide();
    }

    private void OnQuantityChanged(int quantity) => SetText(QuantityText, QuantityLabel(quantity));

    private static void SetText(UIText? text, string value)
    {
        if (text != null)
            text.Text = value;
    }
}
