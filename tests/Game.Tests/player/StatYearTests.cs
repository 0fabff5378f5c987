using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Game.Tests.Core;
using Newtonsoft.Json.Linq;
using PlayerSystem.EffectSystem;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using SaveLoadSystem;
using TimeSystem;

namespace Game.Tests.Player;

/// <summary>
/// A game year of the shipped stat rules and threshold effects with a timed, a fading, a mood and a plain modifier
/// effect, the needs topped up every other day, a sleep every week, a clock moved by seconds and one set back, and a
/// save and reload half way. Every stat change (its time and every stat's value), every change of the effects, and the
/// saved stat records at the half and at the end are held against the year written down in StatYear.txt: the rules may
/// get faster, never different. <c>TOUCHLINE_WRITE_STAT_YEAR=1</c> writes the file anew.
/// </summary>
public sealed partial class StatYearTests
{
    private static readonly string yearPath = Path.Combine(GameFolderMap.RepositoryRoot, "tests", "Game.Tests", "player", "StatYear.txt");

    // The saved records a stat rule, a ticker or an effect writes to.
    private static readonly string[] savedRecords = ["StatsData", "EffectsData", "DataContainerSaveData", "TimeManagerData"];

    [Fact]
    public void AYearOfStatRulesChangesTheStatsAndTheSavesAsWrittenDown()
    {
        string year = LiveAYear();

        if (Environment.GetEnvironmentVariable("TOUCHLINE_WRITE_STAT_YEAR") == "1")
            File.WriteAllText(yearPath, year);
        Assert.Equal(File.ReadAllText(yearPath).ReplaceLineEndings("\n"), year);
    }

    private static string LiveAYear()
    {
        var record = new StringBuilder();
        using var career = new PlayerWorld();
        var owner = new object();
        DataManager.SuspendSaving(owner); // saved twice by hand instead of every game day
        using var changes = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var watch = Watch(career, changes);
        var effects = career.Effects;
        var power = new FloatStatModifier { TargetStatType = typeof(PowerStat), Operation = ModifierOperation.CumulativeAdd, Value = 5 };
        effects.ApplyEffect(new TimedEffect("Boots", [power], 200, TimeChangeTypes.Day));
        effects.ApplyEffect(new PostProcessEffect("Glow", [], 300, TimeChangeTypes.Day, 1f));
        effects.ApplyEffect(new MoodOverTimeEffect("Home") { moodAmount = 1, tickInterval = 30, timeUnit = TimeChangeTypes.Minute });
        effects.ApplyEffect(new ModifierEffect("Shoes", [new FloatStatDecreaseEffectivenessModifier { TargetStatType = typeof(EnergyStat), Operation = ModifierOperation.PercentageAdd, Value = -20 }]));

        for (int day = 1; day <= 365; day++)
        {
            if (day == 183)
            {
                record.Append(Saved(career, owner, "half way"));
                watch.Dispose();
                career.LoadCareer(restart: true);
                watch = Watch(career, changes);
            }

            if (day % 2 == 0)
            {
                // Eats, sleeps and goes to the toilet every other game day, so that the needs run low in between.
                career.Stats.GetStat<HungerStat>()!.AddValue(100);
                career.Stats.GetStat<EnergyStat>()!.AddValue(100);
                career.Stats.GetStat<ToiletStat>()!.AddValue(100);
            }

            if (day % 7 == 0)
                career.Clock.AddTime(8, TimeChangeTypes.Hour); // a night's sleep in one step
            else if (day % 50 == 0)
                career.Clock.SetTime(career.Clock.GetCurrentTime().AddSeconds(90)); // off the whole minute
            else if (day % 61 == 0)
                career.Clock.SetTime(career.Clock.GetCurrentTime().AddMinutes(-30)); // set back
            career.RunMinutes(24 * 60);
        }

        changes.AppendData(Encoding.UTF8.GetBytes(career.Clock.GetCurrentTime().ToString("O", CultureInfo.InvariantCulture)));
        record.Append("every stat change and effect change: ").Append(Convert.ToHexString(changes.GetHashAndReset())).Append('\n');
        record.Append(Saved(career, owner, "at the end"));
        watch.Dispose();
        return record.ToString();
    }

    // Hashes the time and every float stat's base and modified value at each stat change, and the active effects at each effect change.
    private static IDisposable Watch(PlayerWorld career, IncrementalHash changes)
    {
        var stats = career.Stats;
        var effects = career.Effects;
        var values = new StringBuilder();
        void Stats()
        {
            values.Clear().Append(career.Clock.GetCurrentTime().Ticks);
            foreach (var stat in stats.Stats)
            {
                if (stat is FloatStat number)
                    values.Append(' ').Append(number.BaseValue.ToString("R", CultureInfo.InvariantCulture)).Append('/').Append(number.ModifiedValue.ToString("R", CultureInfo.InvariantCulture));
            }

            changes.AppendData(Encoding.UTF8.GetBytes(values.Append('\n').ToString()));
        }

        void Effects()
        {
            values.Clear().Append(career.Clock.GetCurrentTime().Ticks).Append(" effects");
            foreach (var effect in effects.ActiveEffects)
                values.Append(' ').Append(effect.id);
            changes.AppendData(Encoding.UTF8.GetBytes(values.Append('\n').ToString()));
        }

        stats.StatsChanged += Stats;
        effects.EffectsChanged += Effects;
        return new Unhook(() =>
        {
            stats.StatsChanged -= Stats;
            effects.EffectsChanged -= Effects;
        });
    }

    // Saves every container, then gives the stat records of the career's general data as written.
    private static string Saved(PlayerWorld career, object owner, string when)
    {
        DataManager.ResumeSaving(owner);
        career.SaveAll();
        DataManager.SuspendSaving(owner);
        var file = JObject.Parse(File.ReadAllText(career.World.CareerFile(1, "GeneralData.json")));
        var text = new StringBuilder($"saved {when}:\n");
        foreach (var entry in (JObject)file["_datas"]!)
        {
            if (savedRecords.Contains(entry.Key))
                text.Append(entry.Key).Append(' ').Append(NewIds().Replace(entry.Value!.ToString(Newtonsoft.Json.Formatting.None), "(new id)")).Append('\n');
        }

        return text.ToString();
    }

    // A notification's id is new every run.
    [GeneratedRegex("[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}")]
    private static partial Regex NewIds();

    private sealed class Unhook(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
