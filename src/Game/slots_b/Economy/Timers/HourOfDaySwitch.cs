namespace Varlone;

/// <summary>Tells the scene whether the local wall clock stands before five in the morning or from five on, and when that changes.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The scene binds the events by these names.")]
public sealed class HourOfDaySwitch : Component
{
    public const int SwitchHour = 5;

    public float checkInterval = 1f;

    private double nextCheck;
    private bool lastState = true;

    public event Action? onFromFive;

    public event Action? onBeforeFive;

    /// <summary>The local time of the last check.</summary>
    public DateTime LastChecked { get; private set; }

    protected override void Start()
    {
        LastChecked = GlobalTimer.Now;
        if (LastChecked.Hour >= SwitchHour)
            onFromFive?.Invoke();
        else
            onBeforeFive?.Invoke();
    }

    // The remembered state starts as "from five", so before five the first check raises onBeforeFive once more.
    protected override void Update()
    {
        if (Time.SinceStart < nextCheck)
            return;
        nextCheck = Time.SinceStart + checkInterval;
        LastChecked = GlobalTimer.Now;
        bool state = LastChecked.Hour >= SwitchHour;
        if (lastState && !state)
            onBeforeFive?.Invoke();
        else if (!lastState && state)
            onFromFive?.Invoke();
        lastState = state;
    }
}
