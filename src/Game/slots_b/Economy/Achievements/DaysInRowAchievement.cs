namespace Varlone;

/// <summary>
/// Days played in a row: one count per period the stored timer "slot_daysrowachievement_timer" runs through.
/// Staying away longer than one period since the timer last stepped sets the count back to 0.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The scene binds the event by this name.")]
public sealed class DaysInRowAchievement : Achievement
{
    public const string TimerName = "slot_daysrowachievement_timer";

    public int periodHours = 24;
    public int periodMinutes;

    private PeriodTimer? period;

    public DaysInRowAchievement() => (target, reward, logEvents) = (7, 2000, true);

    /// <summary>When a day was counted.</summary>
    public event Action? onDayCounted;

    public event Action<int, int, int, float>? onRestTime;

    public bool IsWork => period?.IsWork ?? false;

    /// <summary>What is left of the period at its last one-second step.</summary>
    public RestTime Rest => period?.Rest ?? default;

    public override string Name() => "daysrow";

    public override void Init()
    {
        base.Init();
        period = new PeriodTimer(TimerName, new TimeSpan(Math.Max(0, periodHours), Math.Max(0, periodMinutes), 0));
        period.RestTime += OnRest;
        period.Passed += (_, _) => OnTimePassed();
    }

    protected override void Update() => period?.Update(Begin);

    private void Begin()
    {
        if (IsTargetAchieved || period is not { } p)
            return;
        if (p.Exists)
        {
            var gap = p.SinceLastTick;
            if (gap > p.Period)
            {
                Debug(Name() + " interrupted, timespan: " + Span(gap));
                ResetCount();
                StartNew();
                return;
            }

            Debug(Name() + " not interrupted, timespan: " + Span(gap));
            p.Continue();
            return;
        }

        Debug(Name() + "timer not exist: " + TimerName);
        StartNew();
    }

    private void StartNew()
    {
        Debug("start new");
        period?.StartNew();
    }

    private void OnRest(int d, int h, int m, float s) => onRestTime?.Invoke(d, h, m, s);

    private void OnTimePassed()
    {
        Debug(Name() + " time passed");
        if (period is not null)
            period.IsWork = false;
        IncCount();
        onDayCounted?.Invoke();
        if (!IsTargetAchieved)
            StartNew();
    }

    private static string Span(TimeSpan gap) => gap.ToString("c", CultureInfo.InvariantCulture);

    private void Debug(string line)
    {
        if (logEvents)
            Log.Info(line);
    }
}
