/*
 * Turns day changes into quest starts for a single game year. Initialize subscribes to the clock
 * and builds a pool and a starter per recurrence; OnTimeChanged then finds the budget of the
 * current day, week, month and year, and Run passes it with the freshly evaluated quests to the
 * starter. The starter keeps what a period has spent, so running all four recurrences daily does
 * not renew a budget. Stop ends the subscription, after which a new controller takes the next
 * year.
 */
using Managers;
using QuestSystem.Data;
using QuestSystem.Generators.QuestLineGenerator.Data;
using QuestSystem.Generators.RunnerGenerator;
using QuestSystem.QuestsPools;
using QuestSystem.QuestsPools.Prerequest;
using TimeSystem;

namespace QuestSystem.Generators.QuestLineGenerator.Controller;

/// <summary>
/// The quest line of one game year: at every day change it starts the best available daily, weekly, monthly and yearly
/// quests within the budgets of the period; at the first day change of another year it hands over and stops.
/// </summary>
public sealed class QuestLineController : ITimeChangeListener
{
    public const string Channel = "QuestSystem_PlayerQuestLine";

    private QuestLineAsset? yearData;
    private ITimeManager? timeManager;
    private Action? onYearComplete;
    private QuestPoolEvaluator? dailyPool, weeklyPool, monthlyPool, yearlyPool;
    private QuestStarter? dailyStarter, weeklyStarter, monthlyStarter, yearlyStarter;

    /// <summary>
    /// These caps are copied into the starters by Initialize, so set them before it. Each limits
    /// one day change, not a period: three weekly quests may start today and more tomorrow while
    /// points remain.
    /// </summary>
    public int maxDaily = 2;
    public int maxWeekly = 3;
    public int maxMonthly = 2;
    public int maxYearly = 1;

    public DateTime LastTime { get; private set; }

    public QuestLineAsset? YearData => yearData;

    public bool IsActive => timeManager is not null;

    /// <summary>
    /// Without a time manager it logs and returns with the pools still null, so IsActive stays
    /// false and the GetAvailable methods give empty results.
    /// </summary>
    public void Initialize(QuestPoolCatalog catalog, QuestLineAsset year, QuestRunnerGenerator runners, QuestProgressData progress, Action? onYearComplete)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        ArgumentNullException.ThrowIfNull(progress);
        yearData = year;
        this.onYearComplete = onYearComplete;
        if (ServiceLocator.Get<ITimeManager>() is not { } time)
        {
            LogChannel.Error(Channel, "TimeManager not found in service locator");
            return;
        }

        timeManager = time;
        time.Subscribe(this, TimeChangeTypes.Day, listenAbove: true);
        LastTime = time.GetCurrentTime();
        var evaluator = new RecurringQuestEvaluator(catalog, progress);
        dailyPool = new QuestPoolEvaluator(QuestRecurrence.Daily, catalog.dailyQuests, evaluator);
        weeklyPool = new QuestPoolEvaluator(QuestRecurrence.Weekly, catalog.weeklyQuests, evaluator);
        monthlyPool = new QuestPoolEvaluator(QuestRecurrence.Monthly, catalog.monthlyQuests, evaluator);
        yearlyPool = new QuestPoolEvaluator(QuestRecurrence.Yearly, catalog.yearlyQuests, evaluator);
        dailyStarter = new QuestStarter(runners, maxDaily, QuestRecurrence.Daily);
        weeklyStarter = new QuestStarter(runners, maxWeekly, QuestRecurrence.Weekly);
        monthlyStarter = new QuestStarter(runners, maxMonthly, QuestRecurrence.Monthly);
        yearlyStarter = new QuestStarter(runners, maxYearly, QuestRecurrence.Yearly);
        foreach (var pool in Pools())
            pool.Refresh();
    }

    public void OnTimeChanged(DateTime time)
    {
        if (yearData is null || dailyPool is null)
            return;
        // Stops before the callback, since the callback may build the next controller, and this
        // one must no longer receive day changes by then.
        if (time.Year != yearData.year)
        {
            Stop();
            onYearComplete?.Invoke();
            return;
        }

        LastTime = time;
        var day = time.Date;
        Run(dailyPool, dailyStarter, yearData.dailySteps.Find(s => s.date.Value.Date == day)?.count, day);
        // Shifts DayOfWeek so that Monday counts 0: Wednesday (3) gives 2 days back, Sunday (0)
        // gives 6. In January this Monday can lie in the previous year, for which Generate adds no
        // step, so no weekly quest starts from such a step list.
        var monday = day.AddDays(-(((int)day.DayOfWeek + 6) % 7));
        Run(weeklyPool, weeklyStarter, yearData.weeklySteps.Find(s => s.date.Value.Date == monday)?.count, monday);
        var first = new DateTime(day.Year, day.Month, 1);
        // Matches year and month only, so the step may be dated on any day of the month.
        Run(monthlyPool, monthlyStarter, yearData.monthlySteps.Find(s => s.date.Value.Year == day.Year && s.date.Value.Month == day.Month)?.count, first);
        Run(yearlyPool, yearlyStarter, yearData.yearlyCount, new DateTime(day.Year, 1, 1));
    }

    /// <summary>
    /// May be called repeatedly, as the time manager is cleared the first time.
    /// </summary>
    public void Stop()
    {
        timeManager?.Unsubscribe(this);
        timeManager = null;
    }

    public Dictionary<PrerequisiteQuestPool, int> GetAvailableDaily() => Available(dailyPool);

    public Dictionary<PrerequisiteQuestPool, int> GetAvailableWeekly() => Available(weeklyPool);

    public Dictionary<PrerequisiteQuestPool, int> GetAvailableMonthly() => Available(monthlyPool);

    public Dictionary<PrerequisiteQuestPool, int> GetAvailableYearly() => Available(yearlyPool);

    private static void Run(QuestPoolEvaluator? pool, QuestStarter? starter, int? budget, DateTime period)
    {
        if (pool is null || starter is null)
            return;
        pool.Refresh();
        // A null budget means no step for the period and starts nothing; a budget of 0 still
        // admits quests costing 0 points.
        if (budget is { } points)
            starter.Start(pool.GetAvailable(), points, period);
    }

    /// <summary>
    /// Each quest may stand only once in its pool, because ToDictionary throws on a repeated key.
    /// </summary>
    private static Dictionary<PrerequisiteQuestPool, int> Available(QuestPoolEvaluator? pool)
    {
        pool?.Refresh();
        return pool?.GetAvailable().ToDictionary(a => a.Quest, a => a.Priority) ?? [];
    }

    private IEnumerable<QuestPoolEvaluator> Pools() =>
        new[] { dailyPool, weeklyPool, monthlyPool, yearlyPool }.OfType<QuestPoolEvaluator>();
}
