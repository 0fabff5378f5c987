using Engine.Loop;
using Engine.Scenes;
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
    private GameDateTime? gameDateTime;
    private TimeClockView? clockView;
    private bool gameplayInitialized;
    private bool notifying;

    /// <summary>A new career starts on Monday 2025-07-28 at 15:00.</summary>
    public static DateTime GetGameStartDate() => new(2025, 7, 28, 15, 0, 0);

    private GameDateTime Clock => gameDateTime ?? throw new InvalidOperationException("The clock is used before Initialize.");

    public void Initialize() => gameDateTime = new GameDateTime(TimeChanged);

    public DateTime GetCurrentTime()
    {
        var now = Clock.Current;
        return new DateTime(now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second, now.Kind);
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
        clockView?.ResetAndRun();
        subscriptions = [];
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
            subscriptions.Add(subscription);
    }

    public void Unsubscribe(ITimeChangeListener sub)
    {
        if (notifying)
        {
            pendingUnsubscriptions.Add(sub);
            return;
        }

        int index = subscriptions.FindLastIndex(s => s.Listener == sub);
        if (index >= 0)
            subscriptions.RemoveAt(index);
    }

    public static bool CheckTimeChange(List<TimeChangeTypes> changeTypes, TimeChangeTypes listen, bool listenAbove)
    {
        // A loop, not a predicate: this runs for every listener at every game minute.
        foreach (var changed in changeTypes)
        {
            if (changed == listen || (listenAbove && changed > listen))
                return true;
        }

        return false;
    }

    public void ClockMinutesPass() => Clock.AddTime(1, 0, 0, 0, 0);

    private void TimeChanged(List<TimeChangeTypes> changeTypes)
    {
        notifying = true;
        var now = GetCurrentTime();
        try
        {
            // The most recent registration is told first.
            for (int i = subscriptions.Count - 1; i >= 0; i--)
            {
                var subscription = subscriptions[i];
                if (CheckTimeChange(changeTypes, subscription.Unit, subscription.ListenAbove) && !pendingUnsubscriptions.Contains(subscription.Listener))
                    subscription.Listener.OnTimeChanged(now);
            }
        }
        finally
        {
            notifying = false;
        }

        foreach (var listener in pendingUnsubscriptions)
            Unsubscribe(listener);
        subscriptions.AddRange(pendingSubscriptions);
        pendingSubscriptions.Clear();
        pendingUnsubscriptions.Clear();
        if (changeTypes.Contains(TimeChangeTypes.Day))
            ServiceLocator.Get<IDataManager>()?.SaveAllAsync().Forget("saving all containers on the change of the game day");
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
