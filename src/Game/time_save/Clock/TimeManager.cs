using Managers;
using SaveLoadSystem;

namespace TimeSystem;

/// <summary>
/// The game clock of a career: the current game date-time, advanced one minute per half second of play,
/// with listeners told which units changed. Every change of the game day saves all containers.
/// </summary>
public sealed class TimeManager : ITimeManager, ITimeToGameplay, IInGameManager
{
    private const string ClockObjectName = "Time Clock";

    private readonly List<TimeChangeSubscription> pendingSubscriptions = [];
    private readonly List<ITimeChangeListener> pendingUnsubscriptions = [];
    private List<TimeChangeSubscription> subscriptions = [];

    // The registrations a change of the minute alone reaches, in registration order: 59 game minutes in 60 change
    // nothing else, and those passes tell only these instead of testing every registration.
    private List<TimeChangeSubscription> minuteSubscriptions = [];

    // The same registrations as an array, walked at every minute without a call per element; renewed when they change.
    private TimeChangeSubscription[] toldEveryMinute = [];

    // Whether a listener asked to leave during this pass: the common pass skips the search.
    private bool anyLeaving;
    private GameDateTime? gameDateTime;
    private TimeClockView? clockView;
    private bool gameplayInitialized;
    private bool notifying;

    // The time of the last pass, and how deep passes run within passes: a quiet listener is left out only of a step of
    // exactly one minute on from the last pass, and never in or after a move of the clock made while listeners are told.
    private long toldTicks = long.MinValue;
    private int passDepth;
    private bool movedMidPass;

    /// <summary>A new career starts on Monday 2025-07-28 at 15:00.</summary>
    public static DateTime GetGameStartDate() => new(2025, 7, 28, 15, 0, 0);

    private GameDateTime Clock => gameDateTime ?? throw new InvalidOperationException("The clock is used before Initialize.");

    public void Initialize() => gameDateTime = new GameDateTime(TimeChanged);

    public DateTime GetCurrentTime()
    {
        var now = Clock.Current;
        long fraction = now.Ticks % TimeSpan.TicksPerSecond;
        return fraction == 0 ? now : new DateTime(now.Ticks - fraction, now.Kind);
    }

    public float GetSpeed() => clockView?.GetSpeed() ?? 1f;

    public Task LoadAsync()
    {
        CreateClock();
        InitializeGameplay();
        return Task.CompletedTask;
    }

    public void ResetForMenu()
    {
        EndGameplay();
        if (clockView != null)
            SceneObject.Destroy(clockView.SceneObject);
        clockView = null;
    }

    public void InitializeGameplay()
    {
        gameplayInitialized = true;
        var data = ServiceLocator.Require<IDataManager>();
        var record = data.GetData<TimeManagerData>(nameof(GeneralData));
        if (record is null)
        {
            record = new TimeManagerData { CurrentTime = GetGameStartDate() };
            data.RegisterData(record);
        }

        Clock.Bind(record);
        toldTicks = long.MinValue;
        clockView?.ResetAndRun();
        subscriptions = [];
        minuteSubscriptions = [];
        toldEveryMinute = [];
    }

    public void EndGameplay()
    {
        clockView?.StopAndReset();
        gameplayInitialized = false;
    }

    public void AddTime(int minutes, int hours, int days, int months, int years) => Clock.AddTime(minutes, hours, days, months, years);

    public void AddTime(int amount, TimeChangeTypes timeChangeType) => Clock.AddTime(amount, timeChangeType);

    public void SetTime(DateTime time) => Clock.SetTime(time);

    public void PauseClock()
    {
        if (gameplayInitialized)
            clockView?.Pause();
    }

    public void ResumeClock()
    {
        if (gameplayInitialized)
            clockView?.Resume();
    }

    public bool IsClockStopped() => clockView?.IsStopped() ?? true;

    public void StopClock() => clockView?.Stop();

    public void StartClock() => clockView?.Run();

    public void SetSpeed(float speed) => clockView?.SetSpeed(speed);

    public void ResetSpeed() => clockView?.ResetSpeed();

    public void Subscribe(ITimeChangeListener sub, TimeChangeTypes listen, bool listenAbove)
    {
        ArgumentNullException.ThrowIfNull(sub);
        var subscription = new TimeChangeSubscription(sub, listen, listenAbove);
        if (notifying)
            pendingSubscriptions.Add(subscription);
        else
            Add(subscription);
    }

    public void Unsubscribe(ITimeChangeListener sub)
    {
        if (notifying)
        {
            pendingUnsubscriptions.Add(sub);
            anyLeaving = true;
            return;
        }

        int index = subscriptions.FindLastIndex(s => s.Listener == sub);
        if (index < 0)
            return;
        var removed = subscriptions[index];
        subscriptions.RemoveAt(index);
        if (IsToldEveryMinute(removed))
        {
            minuteSubscriptions.RemoveAt(minuteSubscriptions.FindLastIndex(s => ReferenceEquals(s, removed)));
            toldEveryMinute = [.. minuteSubscriptions];
        }
    }

    public static bool CheckTimeChange(List<TimeChangeTypes> changeTypes, TimeChangeTypes listen, bool listenAbove)
    {
        foreach (var changed in changeTypes)
        {
            if (changed == listen || (listenAbove && changed > listen))
                return true;
        }

        return false;
    }

    public void ClockMinutesPass() => Clock.AddTime(1, 0, 0, 0, 0);

    private static bool Reaches(UnitsChanged changed, TimeChangeTypes listen, bool listenAbove) =>
        changed.Contains(listen) || (listenAbove && changed.HasAbove(listen));

    private static bool IsToldEveryMinute(TimeChangeSubscription subscription) =>
        Reaches(UnitsChanged.MinuteOnly, subscription.Unit, subscription.ListenAbove);

    private void Add(TimeChangeSubscription subscription)
    {
        subscription.Quiet?.Wake(); // told at the next pass, whatever it was promised before
        subscriptions.Add(subscription);
        if (IsToldEveryMinute(subscription))
        {
            minuteSubscriptions.Add(subscription);
            toldEveryMinute = [.. minuteSubscriptions];
        }
    }

    private void TimeChanged(List<TimeChangeTypes> changeTypes)
    {
        // Read once: a listener that moves the clock refills the list under this pass.
        var changed = UnitsChanged.Of(changeTypes);
        var now = GetCurrentTime();
        bool quietStep = changed.IsMinuteOnly && passDepth == 0 && now.Ticks - toldTicks == TimeSpan.TicksPerMinute;
        toldTicks = now.Ticks;
        if (passDepth > 0)
            movedMidPass = true;
        if (!quietStep)
            WakeQuiet();
        notifying = true;
        passDepth++;
        try
        {
            if (changed.IsMinuteOnly)
                TellEveryMinute(now, quietStep);
            else
                TellReached(changed, now);
        }
        finally
        {
            notifying = false;
            passDepth--;
            if (passDepth == 0)
                movedMidPass = false;
        }

        if (pendingUnsubscriptions.Count > 0 || pendingSubscriptions.Count > 0)
            ApplyPending();
        if (changed.Contains(TimeChangeTypes.Day))
            ServiceLocator.Get<IDataManager>()?.SaveAllAsync().Forget("saving all containers on the change of the game day");
    }

    // The most recent registration is told first; on a quiet step, a quiet listener with steps left is left out of it.
    private void TellEveryMinute(DateTime now, bool quietStep)
    {
        var told = toldEveryMinute;
        for (int i = told.Length - 1; i >= 0; i--)
        {
            var subscription = told[i];
            if (IsLeaving(subscription.Listener) || (quietStep && !movedMidPass && subscription.Quiet is { } quiet && quiet.Skip()))
                continue;
            subscription.Listener.OnTimeChanged(now);
        }
    }

    private void WakeQuiet()
    {
        foreach (var subscription in minuteSubscriptions)
            subscription.Quiet?.Wake();
    }

    private void TellReached(UnitsChanged changed, DateTime now)
    {
        for (int i = subscriptions.Count - 1; i >= 0; i--)
        {
            var subscription = subscriptions[i];
            if (Reaches(changed, subscription.Unit, subscription.ListenAbove) && !IsLeaving(subscription.Listener))
                subscription.Listener.OnTimeChanged(now);
        }
    }

    // The count first: a pass almost never has a listener leaving, and the search costs more than the rest of a telling.
    private bool IsLeaving(ITimeChangeListener listener) => anyLeaving && pendingUnsubscriptions.Contains(listener);

    private void ApplyPending()
    {
        foreach (var listener in pendingUnsubscriptions)
            Unsubscribe(listener);
        foreach (var subscription in pendingSubscriptions)
            Add(subscription);
        pendingSubscriptions.Clear();
        pendingUnsubscriptions.Clear();
        anyLeaving = false;
    }

    private void CreateClock()
    {
        // A second load without a return to the menu must not leave two clocks ticking.
        if (clockView != null)
            SceneObject.Destroy(clockView.SceneObject);
        var kept = EngineLoop.Current?.Scenes.KeptAcrossLoads ?? throw new InvalidOperationException("The game clock needs a running loop.");
        var clock = new SceneObject(ClockObjectName, kept);
        clockView = clock.AddComponent<TimeClockView>();
        clockView.Bind(ClockMinutesPass);
    }
}
