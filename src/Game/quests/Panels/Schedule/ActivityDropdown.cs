namespace QuestSystem.Schedule;

/// <summary>
/// A slot's dropdown. It offers the activities the week's limits still allow, and always the slot's own; a choice the
/// slot refuses puts the slot's activity back.
/// </summary>
public sealed class ActivityDropdown
{
    private readonly List<ScheduleActivity> offered = [];
    private ScheduleSlot? slot;
    private ScheduleCatalog? catalog;
    private bool suppressSelection;

    public ActivityDropdown(UIDropdown dropdown)
    {
        Dropdown = dropdown;
        Dropdown.ValueChanged += OnActivitySelected;
    }

    public UIDropdown Dropdown { get; }

    public IReadOnlyList<ScheduleActivity> Offered => offered;

    /// <summary>Raised after the slot took a new activity.</summary>
    public event Action? Changed;

    public void Bind(ScheduleSlot boundSlot, ScheduleCatalog schedule)
    {
        slot = boundSlot;
        catalog = schedule;
        Rebuild();
    }

    public ScheduleActivity ActivityAt(int index) => index >= 0 && index < offered.Count ? offered[index] : ScheduleActivity.None;

    /// <summary>
    /// Offers None and every authored activity open at the slot's time of day that the limits allow, and the slot's own,
    /// in the enum's order.
    /// </summary>
    public void Rebuild()
    {
        if (slot is null || catalog is null)
            return;
        var open = ActivityAvailability.Available(slot.IsNight).ToHashSet();
        offered.Clear();
        offered.AddRange(Enum.GetValues<ScheduleActivity>().Where(a => (a == ScheduleActivity.None || catalog.Find(a) != null)
            && (a == slot.Activity || (open.Contains(a) && ScheduleSlot.CanChoose(catalog, a)))));
        suppressSelection = true;
        Dropdown.ClearOptions();
        Dropdown.AddOptions(offered.Select(a => new UIDropdownItem(a.ToString(), ScheduleTexts.ActivityKey(a))));
        Dropdown.SetValueWithoutNotify(Math.Max(0, offered.IndexOf(slot.Activity)));
        Dropdown.RefreshShownValue();
        suppressSelection = false;
    }

    /// <summary>The player's pick at <paramref name="index"/>, as if chosen in the open list.</summary>
    public void OnActivitySelected(int index)
    {
        if (suppressSelection || slot is null)
            return;
        if (slot.Choose(ActivityAt(index)))
            Changed?.Invoke();
        else
            Rebuild();
    }
}
