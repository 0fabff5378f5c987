namespace QuestSystem.Schedule;

/// <summary>
/// Marks the current weekday among the rows. After a day or the week was applied the mark walks row by row to the
/// new weekday, one row every <see cref="stepInterval"/> seconds of real time (the clock is stopped while the panel is open).
/// </summary>
public sealed class DayHighlight : Component
{
    public static readonly Colour OnColour = new(120, 220, 140, 70);
    public static readonly Colour OffColour = new(255, 255, 255, 14);

    public float stepInterval = 0.1f;
    public List<(DayOfWeek Day, UIImage Mark)> markers = [];

    private float untilStep;
    private DayOfWeek targetDay;

    public bool IsStepping { get; private set; }

    /// <summary>The day marked now; null when no row is marked.</summary>
    public DayOfWeek? MarkedDay { get; private set; }

    public void ShowDay(DayOfWeek day)
    {
        IsStepping = false;
        Mark(markers.FindIndex(m => m.Day == day));
    }

    public void StepTo(DayOfWeek target)
    {
        targetDay = target;
        IsStepping = true;
        untilStep = stepInterval;
    }

    /// <summary>Moves the mark one row on; the last row, or no row marked, ends the walk.</summary>
    public void Step()
    {
        int on = MarkedDay is { } day ? markers.FindIndex(m => m.Day == day) : -1;
        if (on < 0 || on == markers.Count - 1)
        {
            Mark(-1);
            IsStepping = false;
            return;
        }

        Mark(on + 1);
        IsStepping = markers[on + 1].Day != targetDay;
        untilStep = stepInterval;
    }

    protected override void Update()
    {
        if (!IsStepping)
            return;
        untilStep -= Time.UnscaledDelta;
        if (untilStep <= 0f)
            Step();
    }

    private void Mark(int index)
    {
        for (int i = 0; i < markers.Count; i++)
            markers[i].Mark.Colour = i == index ? OnColour : OffColour;
        MarkedDay = index >= 0 ? markers[index].Day : null;
    }
}
