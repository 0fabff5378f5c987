using Managers;
using QuestSystem.Data;
using QuestSystem.Generators.QuestLineGenerator.Data;
using QuestSystem.Generators.RunnerGenerator;
using QuestSystem.QuestsPools;
using TimeSystem;

namespace QuestSystem.Generators.QuestLineGenerator.Controller;

/// <summary>Sets up the fixed events and the quest line of the current game year for the quest service.</summary>
public sealed class QuestGeneratorLoader
{
    private QuestRunnerGenerator? runners;
    private QuestLineCatalog lineCatalog = new();
    private QuestPoolCatalog pools = new();
    private FixedEventScheduler? fixedEvents;

    public QuestLineController? Controller { get; private set; }

    public int CurrentYear { get; private set; }

    /// <summary>The progress the quest line reads; the quest service's, unless a test gives its own.</summary>
    public Func<QuestProgressData?> Progress { get; set; } = static () => QuestManager.Progress;

    public void Initialize(QuestRunnerGenerator runnerGenerator, QuestLineCatalog? catalog = null)
    {
        runners = runnerGenerator;
        lineCatalog = catalog ?? QuestLineCatalog.Load();
        pools = runnerGenerator.Catalog;
        fixedEvents = new FixedEventScheduler(lineCatalog, runnerGenerator);
    }

    public void Start()
    {
        fixedEvents?.Start();
        CreateControllerForCurrentYear();
    }

    public void Stop()
    {
        Controller?.Stop();
        fixedEvents?.Stop();
    }

    /// <summary>
    /// The controller of the game year now. A year the catalog does not author repeats the budget ranges of the last
    /// authored year before it (the first one after it when none is before), so the line runs for as long as a career.
    /// </summary>
    public void CreateControllerForCurrentYear()
    {
        Controller?.Stop();
        Controller = null;
        if (runners is null || ServiceLocator.Get<ITimeManager>() is not { } time)
            return;
        CurrentYear = time.GetCurrentTime().Year;
        if (YearData(CurrentYear) is not { } year || Progress() is not { } progress)
            return;
        Controller = new QuestLineController();
        Controller.Initialize(pools, year, runners, progress, CreateControllerForCurrentYear);
    }

    private QuestLineAsset? YearData(int year)
    {
        var authored = (lineCatalog.years ?? []).OfType<QuestLineAsset>().ToList();
        if (authored.Find(y => y.year == year) is { } own)
            return own;
        var pattern = authored.Where(y => y.year < year).MaxBy(y => y.year) ?? authored.Where(y => y.year > year).MinBy(y => y.year);
        return pattern?.RepeatFor(year);
    }
}
