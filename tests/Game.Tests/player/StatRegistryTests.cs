/*
 * Checks the table of stable stat names, the way stats are written to and read from a save, and
 * the stats a career starts with. The first two tests work on the table and the serializer alone;
 * the others run a PlayerWorld, whose SaveAll and LoadCareer take the stats through real save
 * files. The stable names matter because they are the "$type" values in the saves, so a changed
 * name touches files that already exist.
 */
using Game.Tests.TimeSave;
using Newtonsoft.Json.Linq;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using SaveLoadSystem;

namespace Game.Tests.Player;

public sealed class StatRegistryTests
{
    [Fact]
    public void TheStableNamesAreTheClassNamesThatSavesStore()
    {
        // Pins the size of the table, so adding or dropping an entry has to be a deliberate change
        // here too.
        Assert.Equal(47, TypeChange.Table.Count);
        // A generic type's name ends in a backtick and its number of type parameters, as in
        // List`1. The split drops that part, because the table holds the name without it.
        Assert.All(TypeChange.Table, e => Assert.Equal(e.Type.Name.Split('`')[0], e.Name));
        Assert.All(StatCatalogue.StatTypes, t => Assert.Contains(TypeChange.Table, e => e.Type == t));
        Assert.Equal("matchcondition", TypeChange.IconKey(typeof(MatchConditionStat)));
        Assert.Equal("toilet", TypeChange.IconKey(typeof(ToiletStat)));
    }

    [Fact]
    public void SavedStatsCarryTheirStableNamesAndReadBackAsTheSameStats()
    {
        var saved = new StatsData { Stats = StatCatalogue.CreateAll() };
        saved.Stats.ForEach(s => s.Initialize());
        ((HungerStat)saved.Stats.Single(s => s is HungerStat)).AddValue(-30);
        var serializer = new JsonSaveSerializer(SaveFixtures.Binder);

        string json = serializer.Serialize(saved);
        var read = serializer.Deserialize<StatsData>(json)!;

        var written = JObject.Parse(json)["Stats"]!["$values"]!.Select(s => (string?)s["$type"]).ToList();
        // Compares in list order, so this checks the order of the saved stats as well as their
        // names.
        Assert.Equal(saved.Stats.Select(s => TypeChange.ApplyTypeChange(s.GetType().Name)), written);
        Assert.Equal(saved.Stats.Select(s => s.GetType()), read.Stats.Select(s => s.GetType()));
        var hunger = (HungerStat)read.Stats.Single(s => s is HungerStat);
        // Hunger starts at 75 and lost 30 before the save, so 45 shows that the changed value was
        // read and not the catalogue's start value. The limits must come back with it.
        Assert.Equal((45f, 0f, 100f), (hunger.BaseValue, hunger.Min, hunger.Max));
        var vehicles = (OwnedVehiclesStat)read.Stats.Single(s => s is OwnedVehiclesStat);
        Assert.Equal(StatCatalogue.StartingVehicleIds, vehicles.BaseValue.Select(v => v.ItemId.ToHexString()));
        Assert.Equal(StatCatalogue.StartingBirthDay, ((BirthDayStat)read.Stats.Single(s => s is BirthDayStat)).BaseValue.Value);
    }

    [Fact]
    public void ANewCareerStartsFromTheDefinitionsAndAnOldSaveGainsTheStatsItLacks()
    {
        using var career = new PlayerWorld();
        var stats = career.Stats;
        Assert.Equal(10000f, stats.GetStat<MoneyStat>()!.BaseValue);
        Assert.Equal((70f, 75f, 50f, 100f), (stats.GetStat<EnergyStat>()!.BaseValue, stats.GetStat<HungerStat>()!.BaseValue, stats.GetStat<ToiletStat>()!.BaseValue, stats.GetStat<HealthStat>()!.BaseValue));
        Assert.All(new LimitedFloatStat[] { stats.GetStat<CharismaStat>()!, stats.GetStat<FlirtyStat>()!, stats.GetStat<MentalStat>()! }, s => Assert.Equal((40f, 31f), (s.BaseValue, s.Min)));
        Assert.Same(stats.GetStat<AgilityStat>(), stats.GetStat<LimitedFloatStat>()); // the first of the kind, in saved order
        Assert.Null(stats.GetStat(typeof(FloatStat))); // no stat is exactly a FloatStat
        Assert.Same(stats.GetStat<LeagueStat>(), stats.GetStatByName("LeagueStat"));

        stats.GetStat<HungerStat>()!.SetBaseValue(12);
        // Takes the stat out of the save record, not out of the running stats, so the file written
        // next lacks it. The load then has to create it from its definition.
        var entry = career.World.Data.GetData<StatsData>(nameof(GeneralData))!;
        entry.Stats.RemoveAll(s => s is MoodStat); // as a save made before the mood existed
        career.SaveAll();
        career.LoadCareer(restart: true);

        // The stored 12 wins over the starting 75, while the missing mood gets its starting 50.
        // Filling the gap must not reset the stats that were in the save.
        Assert.Equal(12f, career.Stats.GetStat<HungerStat>()!.BaseValue);
        Assert.Equal(50f, career.Stats.GetStat<MoodStat>()!.BaseValue);
        Assert.Contains(career.World.Data.GetData<StatsData>(nameof(GeneralData))!.Stats, s => s is MoodStat);
    }

    [Fact]
    public void AModifierReachesOnlyItsTargetStat()
    {
        using var career = new PlayerWorld();
        var boost = new FloatStatModifier { TargetStatType = typeof(HungerStat), Operation = ModifierOperation.CumulativeAdd, Value = 5, SourceId = "Snack" };

        // Goes through the registry, which picks the stat by TargetStatType: hunger shows 75 + 5 =
        // 80 and energy keeps its 70.
        career.Stats.AddModifier(boost);

        Assert.Equal(80f, career.Stats.GetStat<HungerStat>()!.ModifiedValue);
        Assert.Equal(70f, career.Stats.GetStat<EnergyStat>()!.ModifiedValue);
        career.Stats.RemoveModifier(boost);
        Assert.Equal(75f, career.Stats.GetStat<HungerStat>()!.ModifiedValue);
    }
}
