using Managers;
using SaveLoadSystem;
using TimeSystem;

namespace AchievementSystem;

/// <summary>
/// Counts progress by achievement type in the global <see cref="AchievementSaveData"/> and unlocks an achievement on
/// the store platform once its count reaches the target of its definition. Nothing here writes the file: the data
/// manager writes the container with the others.
/// </summary>
public sealed class AchievementManager : IAchievementManager
{
    private const string Channel = "AchievementSystem";

    // Told once a run for each achievement the platform did not take, however often it is asked again.
    private readonly HashSet<AchievementType> toldNotTaken = [];
    private AchievementCatalog catalog = new([]);
    private IDataManager? dataManager;
    private ITimeManager? timeManager;
    private AchievementSaveEntry? entry;

    /// <summary>Whether the saved progress has been read; reports before that are not counted.</summary>
    public bool IsLoaded => entry != null;

    /// <summary>The progress records, in the order they were made; empty until loaded.</summary>
    public IReadOnlyList<AchievementRecord> Records => entry?.records ?? [];

    public void Initialize()
    {
        if (Resources.Load<AchievementCatalog>(AchievementCatalog.ResourcePath) is { } loaded)
            catalog = loaded.WithoutProblems(problem => LogChannel.Error(Channel, $"{AchievementCatalog.ResourcePath}: {problem} The definition is left out."));
        else
            LogChannel.Error(Channel, $"{AchievementCatalog.ResourcePath} was not found in the resources; no achievement can be counted.");
        LoadAsync().Forget("loading the achievement progress");
    }

    public void Deinitialize()
    {
    }

    public void AddProgress(AchievementType type, int count)
    {
        if (!TryGetEntry(type, "progress", out var progress))
            return;
        if (catalog.Find(type) is not { } definition)
        {
            LogChannel.Warning(Channel, $"{type} has no definition; its progress is not counted.");
            return;
        }

        var record = progress.Find(type);
        if (record is null)
        {
            // A definition added after the progress was first saved starts from nothing, as the seeded ones did.
            record = new AchievementRecord { type = type, apiName = definition.apiName };
            progress.records.Add(record);
        }

        var now = Now();
        // A cooldown counts one step, whatever the report says, and only once the cooldown is over.
        if (!definition.hasCooldown || CooldownOver(record, definition, now))
        {
            record.count += definition.hasCooldown ? 1 : count;
            record.lastProgress = now;
            dataManager?.UpdateData(progress);
        }

        if (record.count >= definition.target)
            Unlock(record, definition, progress);
    }

    public void ResetProgress(AchievementType type)
    {
        if (!TryGetEntry(type, "a reset", out var progress) || progress.Find(type) is not { } record)
            return;
        record.count = 0;
        dataManager?.UpdateData(progress);
    }

    private async Task LoadAsync()
    {
        timeManager = ServiceLocator.Get<ITimeManager>();
        dataManager = ServiceLocator.Get<IDataManager>();
        if (dataManager is null)
            return;
        await dataManager.LoadContainerAsync(new AchievementSaveData());
        if (dataManager.GetContainer(nameof(AchievementSaveData)) is not AchievementSaveData container)
        {
            LogChannel.Error(Channel, $"{nameof(AchievementSaveData)} is not held after its load; no achievement can be counted.");
            return;
        }

        var loaded = container.Entry;
        loaded.records ??= [];
        loaded.records.RemoveAll(r => r is null); // an edited file may hold empty slots
        if (loaded.records.Count == 0)
        {
            foreach (var definition in catalog.definitions)
                loaded.records.Add(new AchievementRecord { type = definition.type, apiName = definition.apiName });
            dataManager.UpdateData(loaded);
        }

        entry = loaded;
    }

    private bool TryGetEntry(AchievementType type, string what, [NotNullWhen(true)] out AchievementSaveEntry? progress)
    {
        progress = entry;
        if (progress is null)
            LogChannel.Warning(Channel, $"Ignored {what} of {type}: the achievement progress has not been read yet.");
        return progress != null;
    }

    // The game time of the career being played; outside a career, whatever the clock last held (nothing before the first career).
    private DateTime Now() => timeManager?.GetCurrentTime() ?? default;

    private static bool CooldownOver(AchievementRecord record, AchievementDefinition definition, DateTime now)
    {
        // Progress is shared by every career, but each career has its own clock: progress stamped later than now
        // came from another career (or an older one), and must not hold this one back until its clock gets there.
        if (record.lastProgress > now)
            return true;
        try
        {
            return TimeChangeHelper.Apply(record.lastProgress, definition.cooldownAmount, definition.cooldownUnit) <= now;
        }
        catch (ArgumentOutOfRangeException)
        {
            return false; // the cooldown ends beyond the last representable date
        }
    }

    private void Unlock(AchievementRecord record, AchievementDefinition definition, AchievementSaveEntry progress)
    {
        if (!record.earned)
        {
            record.earned = true;
            dataManager?.UpdateData(progress);
        }

        if (PlatformServices.IsAchievementUnlocked(definition.apiName))
            return;
        if (!PlatformServices.UnlockAchievement(definition.apiName) && toldNotTaken.Add(definition.type))
            LogChannel.Info(Channel, $"{definition.type} ({definition.apiName}) is earned; no store platform took it, so it stays earned in the saved progress and is offered again at each further report.");
    }
}
