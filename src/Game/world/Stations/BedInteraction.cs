using PlayerSystem.StatSystem;
using UI.Text;
using Managers;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// The bed: when the sleep-cycle service allows it, the player lies down for <see cref="duration"/> real seconds with
/// the panel and HUD hidden, then wakes in the morning with energy restored; a refusal runs the refusal workers.
/// </summary>
public sealed class BedInteraction : Component, IStateWorker
{
    public const float FinishSeconds = 1f;

    // The needs besides energy that a night moves, in the order the time skip shows them.
    private static readonly Type[] nightStats = [typeof(HungerStat), typeof(ToiletStat), typeof(MoodStat)];

    public bool sleeping;
    public float duration = 2f;
    public string questGroupId = "";
    public string questSignalId = "";
    public double wakeDeadline;
    public IPlayerController? player;
    public IInteractionState? interactionState;
    public SceneObject[] enterWorkerObjects = [];
    public SceneObject[] refusalWorkerObjects = [];
    public SceneObject[] wakeWorkerObjects = [];
    public IDayNightCycle? dayNightCycle;

    private List<IStateWorker> enterWorkers = [];
    private List<IStateWorker> refusalWorkers = [];
    private List<IStateWorker> wakeWorkers = [];
    private ISleepCycleManager? sleepCycle;
    private CancellationTokenSource? finish;
    private TimeSystem.ITimeManager? heldClock;

    /// <summary>Raised when the player has lain down (the sleep was allowed).</summary>
    public event Action? LayDown;

    protected override void Start()
    {
        enterWorkers = WorkerResolver.Resolve(enterWorkerObjects);
        refusalWorkers = WorkerResolver.Resolve(refusalWorkerObjects);
        wakeWorkers = WorkerResolver.Resolve(wakeWorkerObjects);
        sleepCycle = ServiceLocator.Get<ISleepCycleManager>();
    }

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        WorkerResolver.Run(enterWorkers, player, interactionState);
        this.player = player;
        this.interactionState = interactionState;
        sleepCycle ??= ServiceLocator.Get<ISleepCycleManager>();
        if (sleepCycle?.CanSleep(true) != true)
        {
            if (ServiceLocator.Get<TimeSystem.ITimeManager>() is { } time)
                Toast(RefusalText(time.GetCurrentTime()));
            WorkerResolver.Run(refusalWorkers, player, interactionState);
            return;
        }

        dayNightCycle?.PauseCycle();
        // The clock stands while the player lies down, so the night rests from the moment the bed offered it.
        heldClock = ServiceLocator.Get<TimeSystem.ITimeManager>();
        heldClock?.PauseClock();
        wakeDeadline = Time.UnscaledSinceStart + duration;
        sleeping = true;
        interactionState?.HidePanel();
        PlayerHudSwitch.Hide();
        if (!string.IsNullOrEmpty(questSignalId))
            QuestSignals.Raise(questGroupId, questSignalId);
        LayDown?.Invoke();
    }

    /// <summary>The player gets up: the clock moves to the morning, and a second later the sky follows.</summary>
    public void Wake()
    {
        player?.EndInteraction();
        PlayerHudSwitch.Show();
        WorkerResolver.Run(wakeWorkers, player, interactionState);
        sleepCycle?.Sleep(null);
        ReleaseClock();
        StopFinish();
        finish = CancellationTokenSource.CreateLinkedTokenSource(DestroyCancellation);
        DelayedAction.Run(FinishSeconds, () =>
        {
            dayNightCycle?.ResumeCycle();
            if (ServiceLocator.Get<TimeSystem.ITimeManager>() is { } time)
                dayNightCycle?.OnTimeChanged(time.GetCurrentTime());
        }, finish.Token).Forget("bringing the sky to the morning");
        sleeping = false;
    }

    protected override void FixedUpdate()
    {
        if (!sleeping || Time.UnscaledSinceStart < wakeDeadline)
            return;
        sleeping = false;
        Wake();
    }

    /// <summary>The energy a night's sleep begun now would bring ("+61 energy"); nothing when sleep would be refused.</summary>
    public static string SleepPreviewText() =>
        ServiceLocator.Get<ISleepCycleManager>()?.WakeUpTime() is { } wake && ServiceLocator.Get<TimeSystem.ITimeManager>() is { } clock
            ? RestEnergy.PreviewText(clock.GetCurrentTime(), wake)
            : "";

    /// <summary>
    /// What a night's sleep begun now costs and brings ("9 h 31 min of sleep, up at 08:01: Energy +95, Hunger -35, ..."),
    /// or why the bed refuses it now.
    /// </summary>
    public static string SleepCostText()
    {
        if (ServiceLocator.Get<TimeSystem.ITimeManager>() is not { } clock)
            return "";
        var now = clock.GetCurrentTime();
        if (ServiceLocator.Get<ISleepCycleManager>()?.WakeUpTime() is not { } wake)
            return RefusalText(now);
        // The energy's own drain is held while he sleeps and the rest adds its gain; the other needs run on as the clock jumps.
        var rules = ServiceLocator.Get<PlayerSystem.IPlayerManager>()?.GetStatRules();
        var changes = new List<string> { Change(typeof(EnergyStat), RestEnergy.Preview(now, wake)) };
        foreach (var stat in nightStats)
            changes.Add(Change(stat, rules?.GetHandler(stat)?.GetProjectedChange(wake) ?? 0f));
        return Localization.Format(WorldSetupSystem.HomeTexts.SleepCost, DisplayFormat.Duration(wake - now), DisplayFormat.Time(wake), string.Join(", ", changes));
    }

    /// <summary>Why the bed refuses a sleep at <paramref name="now"/>: too early in the day, or the calendar before the morning.</summary>
    public static string RefusalText(DateTime now)
    {
        if (!SleepWindow.IsTooEarly(now))
            return Localization.Translate(WorldSetupSystem.HomeTexts.SleepCalendar);
        var from = now.Date.AddHours(now.Hour);
        while (SleepWindow.IsTooEarly(from))
            from = from.AddHours(1);
        return Localization.Format(WorldSetupSystem.HomeTexts.SleepTooEarly, DisplayFormat.Time(from));
    }

    private static void Toast(string text)
    {
        if (ServiceLocator.Get<UI.IUIManager>() is { } ui && ui.HasUI(UI.UIIds.MessageToast))
            ui.OpenUI<UI.MessageToast>(UI.UIIds.MessageToast).ApplyData(text);
    }

    private static string Change(Type stat, float change) =>
        $"{Localization.Translate("Stats/" + stat.Name)} {DisplayFormat.Change(change)}";

    protected override void OnDestroy()
    {
        ReleaseClock();
        StopFinish();
    }

    private void ReleaseClock()
    {
        heldClock?.ResumeClock();
        heldClock = null;
    }

    private void StopFinish()
    {
        finish?.Cancel();
        finish?.Dispose();
        finish = null;
    }
}
