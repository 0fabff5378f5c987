/*
 * Validates the authored player content and reports problems to a ContentCheck. The static Check
 * runs its steps in a fixed order because each feeds the next: CheckStats returns the stats that
 * rules may name, CheckRules returns the stat types that have a valid rule target, and
 * CheckEffects accepts only effects that watch one of those. Translation keys gather in one list
 * along the way, and CheckTexts looks them up in the language tables at the end.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using PlayerSystem.EffectSystem;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using Res = Engine.Resources.Resources;

namespace GameContent;

/// <summary>
/// The starting stats hold each stat of the catalogue once, within its limits; every change-over-time rule names a
/// float stat and an interval of at least 1; every threshold effect watches a stat that has a rule and changes it with
/// float modifiers; and every text they show is in every language table.
/// </summary>
internal sealed class PlayerContentRule : IContentRule
{
    public const string StatsFile = StatDefinitionsAsset.ResourcePath + ".json";
    private const string RulesFile = StatChangeRulesAsset.ResourcePath + ".json";
    private const string EffectsFile = EffectCatalog.ResourcePath + ".json";
    private const string NotificationPrefix = "Notifications/";

    /// <summary>The files whose "$type" names are stat, effect and modifier classes rather than requirement kinds.</summary>
    public IEnumerable<string> TypedFiles { get; } = [StatsFile, EffectsFile];

    public string Name => "player stats and effects";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        var stats = CheckStats(check);
        var ruled = CheckRules(check, stats);
        // Starts with the stat names; CheckEffects appends to this same list, so CheckTexts has to
        // run after it.
        var keys = new List<(string Key, string Entry)>(stats.Select(s => (StatKeys.NameKey(s.GetType()), s.GetType().Name)));
        CheckEffects(check, ruled, keys);
        CheckTexts(check, keys);
    }

    private static List<IStat> CheckStats(ContentCheck check)
    {
        if (check.ReadText(StatsFile) is not { } json)
            return [];
        if (!StatDefinitionsAsset.TryRead(json, out var asset, out var error))
        {
            check.Report(StatsFile, "", $"The stats do not read: {error}");
            // With no stats to match, CheckRules then reports each rule's target as well, so one
            // unreadable file can cause many follow-on reports.
            return [];
        }

        foreach (var type in StatCatalogue.StatTypes)
        {
            // Compares the exact class, so a subclass does not count for its base; a count of 0
            // (missing) and of 2 (duplicate) are both reported.
            int count = asset.Stats.Count(s => s.GetType() == type);
            if (count != 1)
                check.Report(StatsFile, type.Name, $"The stat {type.Name} is listed {count} times; every stat of the catalogue is listed once.");
        }

        foreach (var limited in asset.Stats.OfType<LimitedFloatStat>())
        {
            // Both limits are allowed values. The negated test also catches NaN, which fails every
            // comparison, and limits in the wrong order, between which no value fits.
            if (!(limited.Min <= limited.BaseValue && limited.BaseValue <= limited.Max))
                check.Report(StatsFile, limited.GetType().Name, $"The starting value {limited.BaseValue} lies outside [{limited.Min}, {limited.Max}].");
        }

        if (asset.Stats.OfType<FameStat>().FirstOrDefault() is { Min: <= 0f } fame)
            check.Report(StatsFile, nameof(FameStat), $"The fame minimum {fame.Min} is the first fame threshold and must be above 0.");
        return asset.Stats;
    }

    private static HashSet<Type> CheckRules(ContentCheck check, List<IStat> stats)
    {
        var ruled = new HashSet<Type>();
        if (check.Json(RulesFile) is not { } root)
            return ruled;
        var rules = root.ToObject<StatChangeRulesAsset>(JsonSerializer.Create(Res.DataAssetSettings));
        var entries = root["records"] as JArray;
        for (int i = 0; i < (rules?.records.Count ?? 0); i++)
        {
            var record = rules!.records[i]; // the loop runs only over read records
            // The typed record and its JSON token are paired by index, so both lists must keep the
            // same order; without a token the place reads like "records[3]".
            string where = entries?[i] is { } at ? ContentCheck.Where(at) : $"records[{i}]";
            var type = record.statType?.Type;
            // Only a type that passes enters the result, so an effect watching a stat whose sole
            // rule fails here is reported too. An interval below 1 is reported separately and does
            // not remove the type.
            if (type is null || !stats.Exists(s => s.GetType() == type && s is FloatStat))
                check.Report(RulesFile, where, $"The rule names '{record.statType?.AssemblyQualifiedName}', which is no float stat of the starting stats.");
            else
                ruled.Add(type);
            if (record.interval < 1)
                check.Report(RulesFile, where, $"The interval {record.interval} is below 1.");
        }

        return ruled;
    }

    private static void CheckEffects(ContentCheck check, HashSet<Type> ruled, List<(string Key, string Entry)> keys)
    {
        if (check.ReadText(EffectsFile) is not { } json)
            return;
        if (!EffectCatalog.TryRead(json, out var entries, out var error))
        {
            check.Report(EffectsFile, "", $"The threshold effects do not read: {error}");
            return;
        }

        foreach (var entry in entries)
        {
            string where = string.IsNullOrEmpty(entry.id) ? "(no id)" : entry.id;
            if (entry.targetStat?.Type is not { } watched || !ruled.Contains(watched))
                check.Report(EffectsFile, where, $"The effect watches '{entry.targetStat?.AssemblyQualifiedName}', which has no change-over-time rule.");
            // Subclasses of the two accepted classes pass; the cap and effectiveness modifiers
            // derive directly from the generic bases and are reported.
            foreach (var modifier in entry.modifiers.Where(m => m is not (FloatStatModifier or FloatStatModifierSO)))
                check.Report(EffectsFile, where, $"The modifier {modifier.GetType().Name} cannot change a rule's interval; use a FloatStatModifier.");
            // Keys are collected even when the effect failed a check above, so its missing texts
            // show up in the same run.
            keys.Add((EffectKeys.TitlePrefix + entry.name, where));
            keys.Add((EffectKeys.DescriptionPrefix + entry.name, where));
            foreach (string text in new[] { entry.appliedNotificationTitle, entry.appliedNotificationDescription, entry.removedNotificationTitle, entry.removedNotificationDescription })
                keys.Add((NotificationPrefix + text, where));
        }
    }

    internal static void CheckTexts(ContentCheck check, List<(string Key, string Entry)> keys)
    {
        foreach (string table in check.JsonFiles(Localization.TablesFolder))
        {
            if (check.Json(table) is not JObject texts)
                continue;
            // Distinct works on the pair of key and entry: a key shared by two effects is looked
            // up twice and reported once for each of them.
            foreach (var (key, entry) in keys.Distinct())
            {
                // The key is matched as a whole property name, so its slash does not descend into
                // nested objects; the tables must be flat.
                if (texts[key] is null)
                    check.Report(table, key, $"There is no text for '{key}', which {entry} shows.");
            }
        }
    }
}
