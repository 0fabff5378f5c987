using Managers;
using PlayerSystem.EffectSystem;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using TimeSystem;

namespace QuestSystem.Schedule;

/// <summary>
/// One activity slot of a weekday row. Its activity is kept under its slot id in the "WorkSchedule" container, beside
/// the week's count of slots holding each activity (name + "Count"); only the player's changes move the counts.
/// </summary>
public sealed class ScheduleSlot
{
    public const string ContainerName = "WorkSchedule";
    public const string CountSuffix = "Count";
    public const string TooManyMessage = "You choose too many slots for this activity";
    private const int TrainingEffectDays = 7;

    private readonly ScheduleCatalog catalog;
    private IDataContainerManager? dataContainers;

    public ScheduleSlot(string slotId, ScheduleCatalog catalog, bool isNight = false)
    {
        SlotId = slotId;
        this.catalog = catalog;
        IsNight = isNight;
    }

    public string SlotId { get; }

    /// <summary>Whether the slot lies in the evening, where only the activities open at night are offered.</summary>
    public bool IsNight { get; }

    public ScheduleActivity Activity { get; private set; }

    /// <summary>Reads the stored activity (a missing key is None); the counts are left as they are.</summary>
    public void Init()
    {
        dataContainers = ServiceLocator.Get<IDataContainerManager>();
        int stored = dataContainers?.GetInt(ContainerName, SlotId, -1) ?? -1;
        SetActivity(Enum.IsDefined((ScheduleActivity)stored) ? (ScheduleActivity)stored : ScheduleActivity.None, true);
    }

    public void SetActivity(ScheduleActivity newActivity, bool isInit)
    {
        if (!isInit)
            AdjustActivityCount(-1);
        Activity = newActivity;
        dataContainers?.Set(ContainerName, SlotId, (int)newActivity);
        if (!isInit)
            AdjustActivityCount(+1);
    }

    /// <summary>Whether one more slot of the week may take <paramref name="choice"/>.</summary>
    public static bool CanChoose(ScheduleCatalog catalog, ScheduleActivity choice)
    {
        if (catalog.WeeklyLimit(choice) is not int limit)
            return false;
        return limit == -1 || CountOf(choice) < limit;
    }

    public static int CountOf(ScheduleActivity choice) =>
        ServiceLocator.Get<IDataContainerManager>()?.GetInt(ContainerName, choice + CountSuffix, 0) ?? 0;

    /// <summary>
    /// The player's choice: taken when it is open at the slot's time of day and the week's limit allows it, else refused
    /// (over the limit with a warning); true when the slot changed.
    /// </summary>
    public bool Choose(ScheduleActivity choice)
    {
        if (choice == Activity || !ActivityAvailability.IsAvailable(choice, IsNight))
            return false;
        if (!CanChoose(catalog, choice))
        {
            ScheduleWarnings.Post(TooManyMessage, TooManyMessage);
            return false;
        }

        SetActivity(choice, false);
        return true;
    }

    /// <summary>The slot's gains in order; the first carries the activity's effect when it has one (built only with <paramref name="registry"/>).</summary>
    public List<PlanResult> BuildPlanResults(StatRegistry? registry = null)
    {
        if (Activity == ScheduleActivity.None || catalog.Find(Activity) is not { } data)
            return [];
        var results = data.results.Select(r => new PlanResult(r.statType, r.icon, r.amount, null)).ToList();
        if (results.Count > 0 && registry != null && data.effect.Length > 0)
            results[0].effect = Activity == ScheduleActivity.Home ? HomeEffect() : TrainingEffect(data.effect, registry.GetStatByName(results[0].statType)?.GetType());
        return results;
    }

    /// <summary>Grants each result's effect and adds its points, result by result, unmerged.</summary>
    public void ApplySlot(StatRegistry registry, EffectManager? effects)
    {
        foreach (var result in BuildPlanResults(registry))
        {
            if (result.effect != null)
                effects?.ApplyEffect(result.effect.Clone());
            if (registry.GetStatByName(result.statType) is FloatStat stat)
                stat.AddValue(result.amount);
            else
                Log.Error($"The work schedule's '{Activity}' adds to '{result.statType}', which the player has not as a number stat.");
        }
    }

    private void AdjustActivityCount(int count)
    {
        string key = Activity + CountSuffix;
        int stored = dataContainers?.GetInt(ContainerName, key, 0) ?? 0;
        dataContainers?.Set(ContainerName, key, stored + count);
    }

    // Keeps the trained stat from falling for a week; applied again, the same id restarts the week.
    private TimedEffect TrainingEffect(string word, Type? trainedStat)
    {
        var modifier = NoDecayModifier(trainedStat);
        var effect = new TimedEffect(SlotId, [modifier], TrainingEffectDays, TimeChangeTypes.Day) { hiddenInHud = true };
        effect.id = word;
        effect.name = word;
        modifier.SourceId = word;
        return effect;
    }

    private TimedEffect HomeEffect()
    {
        var effect = new TimedEffect(SlotId, [], 1, TimeChangeTypes.Day) { hiddenInHud = true, id = "Home", name = "Home" };
        foreach (var need in (Type[])[typeof(EnergyStat), typeof(HungerStat), typeof(MoodStat), typeof(ToiletStat)])
        {
            var modifier = NoDecayModifier(need);
            modifier.SourceId = need.Name;
            effect.modifiers.Add(modifier);
        }

        return effect;
    }

    private static FloatStatDecreaseEffectivenessModifier NoDecayModifier(Type? target) => new()
    {
        Value = 0f,
        Operation = ModifierOperation.Equals,
        TargetStatType = target,
    };
}
