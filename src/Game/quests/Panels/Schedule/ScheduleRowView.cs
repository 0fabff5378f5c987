namespace QuestSystem.Schedule;

/// <summary>The widgets of one weekday row: its mark, its activity dropdowns (one per slot), its fee and its apply button.</summary>
public sealed class ScheduleRowView
{
    public DayOfWeek day;
    public UIImage? mark;
    public UIText? dayLabel;
    public UIText? feeLabel;
    public UIButton? applyButton;
    public List<ActivityDropdown> slots = [];
}
