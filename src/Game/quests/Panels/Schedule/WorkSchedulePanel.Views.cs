/*
 * Connects the planner's widgets to the week's data in both directions. Wire attaches the click
 * and change handlers once, while BindRow runs again whenever a week is bound, so handlers must
 * read the row's current values. A changed slot leads through RefreshAll to OnDayRefreshed, which
 * the week also raises when its weekday changes. ShowConfirm parks an action that runs only if the
 * player confirms.
 */
using UI.Text;

namespace QuestSystem.Schedule;

/// <summary>The planner's widgets: the rows' dropdowns and buttons, today's gains and the confirmation view.</summary>
public sealed partial class WorkSchedulePanel
{
    /// <summary>Fills today's gains (or says nothing is planned) and sets the rows' buttons and dropdowns from the week.</summary>
    public void RefreshSummary() => ShowCells(summaryCells, GetMergedPlan(true));

    private void Wire()
    {
        // A second pass would add each handler again, and one click would then run it twice.
        if (wired)
            return;
        wired = true;
        if (applyWeekButton != null)
            applyWeekButton.Clicked += ApplyWeekClicked;
        if (closeButton != null)
            closeButton.Clicked += Close;
        if (confirmButton != null)
            confirmButton.Clicked += Confirm;
        if (backButton != null)
            backButton.Clicked += Back;
        foreach (var row in rows)
        {
            var view = row;
            // The weekday is read at the click, not here, so a row bound later to another day
            // needs no new handler.
            if (view.applyButton != null)
                view.applyButton.Clicked += () => ApplyDayClicked(view.day);
            foreach (var slot in view.slots)
                slot.Changed += RefreshAll;
        }
    }

    private void BindRow(ScheduleRowView view, ScheduleDay day)
    {
        view.day = day.Day;
        view.dayLabel?.Localize(ScheduleTexts.DayKey(day.Day));
        if (view.feeLabel != null)
            view.feeLabel.Text = DisplayFormat.Money(day.TrainerCost);
        // With three dropdowns and a two-slot day, the third is hidden and not bound; slots beyond
        // the dropdowns get no widget.
        for (int s = 0; s < view.slots.Count; s++)
        {
            view.slots[s].Dropdown.SceneObject.SetActive(s < day.Slots.Count);
            if (s < day.Slots.Count)
                view.slots[s].Bind(day.Slots[s], catalog);
        }
    }

    // The marks follow the rows' weekdays, which the career's schedule sets.
    private void BindHighlight()
    {
        if (dayHighlight != null)
            dayHighlight.markers = [.. rows.Where(r => r.mark != null).Select(r => (r.day, r.mark!))]; // filtered just above
    }

    /// <summary>
    /// One slot's choice moves the week-wide counts that limit the others, so all dropdowns are
    /// rebuilt.
    /// </summary>
    private void RefreshAll()
    {
        foreach (var row in rows)
        {
            foreach (var slot in row.slots)
                slot.Rebuild();
        }

        RefreshSummary();
        if (Week is { } week)
            OnDayRefreshed(week.CurrentDay);
    }

    private void OnDayRefreshed(DayOfWeek today)
    {
        if (applyWeekButton != null)
            applyWeekButton.Interactable = Week?.CanApplyWeek == true;
        foreach (var row in rows)
        {
            if (row.applyButton != null)
                row.applyButton.Interactable = row.day == today;
        }

        todayLabel?.Localize(ScheduleTexts.Today, Localization.Translate(ScheduleTexts.DayKey(today)));
        // A highlight in mid-step is left alone, so a refresh does not cut its movement short.
        if (dayHighlight is { IsStepping: false })
            dayHighlight.ShowDay(today);
        RefreshSummary();
    }

    private void ShowConfirm(List<PlanResult> plan, int fee, Action action)
    {
        confirmAction = action;
        ShowCells(confirmCells, plan);
        confirmFee?.Localize(ScheduleTexts.TrainerFee, DisplayFormat.Money(fee));
        content?.SetActive(false);
        confirmView?.SetActive(true);
    }

    private static void ShowCells(List<UIText> cells, List<PlanResult> plan)
    {
        for (int i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            // The first cell stays on even for an empty plan, to carry the nothing-planned text;
            // gains beyond the last cell are not shown.
            cell.SceneObject.SetActive(i < plan.Count || i == 0);
            if (i < plan.Count)
                cell.Text = "+" + plan[i].amount + "  " + Localization.Translate(ScheduleTexts.StatKey(plan[i].statType));
            else if (i == 0)
                cell.Text = Localization.Translate(ScheduleTexts.NothingPlanned);
        }
    }
}
