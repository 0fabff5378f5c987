/*
 * Checks the training level catalogue against the text tables, the world setups and the best-score
 * keys, and reports each mismatch to the ContentCheck. Check parses the file with the catalogue's
 * own reader, collects the world setup ids once, then sends each level through Level, which passes
 * its effects on to Effect. The sets of worlds and keys already met are shared by all levels of a
 * run, so a duplicate is reported at the later level. A file that is missing or does not read ends
 * the run before any level is looked at.
 */
using Newtonsoft.Json.Linq;
using PlayerSystem.EffectSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using TrainingSystem;
using WorldSetupSystem;

namespace GameContent;

/// <summary>
/// The training level catalogue reads; every level has its texts, a world setup of its own, one of the best-score keys
/// (used once), ordered tier thresholds, rewards and effects on the player's stats, an energy cost and a quest signal id.
/// </summary>
internal sealed class TrainingCatalogRule : IContentRule
{
    private const string File = TrainingLevelCatalog.ResourcePath + ".json";

    /// <summary>The files whose "$type" names are reward, effect and modifier classes rather than requirement kinds.</summary>
    public IEnumerable<string> TypedFiles { get; } = [File];

    public string Name => "training levels";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        if (check.ReadText(File) is not { } json)
            return;
        if (!TrainingLevelCatalog.TryRead(json, out var catalog, out string? error))
        {
            check.Report(File, "", $"The catalogue does not read: {error}");
            return;
        }

        if (!HasText(check, catalog.TitleKey))
            check.Report(File, "TitleKey", $"The area title '{catalog.TitleKey}' is missing from a text table.");
        var setups = WorldSetups(check);
        var worlds = new HashSet<string>(StringComparer.Ordinal);
        var keys = new HashSet<string>(StringComparer.Ordinal);
        // TryRead has already removed null entries, so the index counts the levels that remain:
        // with a null first entry, the file's second entry is reported as Levels[0].
        for (int i = 0; i < catalog.Levels.Count; i++)
            Level(check, $"Levels[{i}]", catalog.Levels[i], setups, worlds, keys);
    }

    private static void Level(ContentCheck check, string where, TrainingLevelData level, HashSet<string> setups, HashSet<string> worlds, HashSet<string> keys)
    {
        if (!HasText(check, level.NameKey))
            check.Report(File, where, $"The level name '{level.NameKey}' is missing from a text table.");
        if (!setups.Contains(level.WorldId))
            check.Report(File, where, $"The world '{level.WorldId}' has no world setup.");
        if (!worlds.Add(level.WorldId))
            check.Report(File, where, $"The world '{level.WorldId}' is used by two levels; they would share one cooldown.");
        // An unknown key is not added to the set, so two levels sharing one get two unknown-key
        // reports and no duplicate report.
        if (!HighScoreKeys.All.Contains(level.HighScoreKey))
            check.Report(File, where, $"'{level.HighScoreKey}' is not a best-score key; the level would keep no best score.");
        else if (!keys.Add(level.HighScoreKey))
            check.Report(File, where, $"The best-score key '{level.HighScoreKey}' is used by two levels.");
        float low = level.LowTierPoints, middle = level.MiddleTierPoints, top = level.TopTierPoints;
        // Either direction passes, and equal neighbours do too: 10, 20, 30 and 30, 20, 10 are
        // fine, 10, 30, 20 is reported. A NaN fails both comparisons and is reported as well.
        if (!(low <= middle && middle <= top) && !(top <= middle && middle <= low))
            check.Report(File, where, $"The thresholds {low}, {middle}, {top} (low, middle, top) do not rise or fall in order.");
        // A missing reward, an amount of 0 and a subclass of EnergyStat are all reported.
        if (level.FixedReward is not StatReward { amount: < 0f } cost || cost.statType.Type != typeof(EnergyStat))
            check.Report(File, where, "The fixed reward must be the level's energy cost: a negative StatReward on EnergyStat.");
        if (string.IsNullOrEmpty(level.QuestSignalId))
            check.Report(File, where, "The level has no quest signal id.");
        if (level.CooldownAmount < 0f || level.DurationAmount < 0)
            check.Report(File, where, "The cooldown and the duration cannot be negative.");
        foreach (var reward in level.TopRewards.Concat(level.MiddleRewards).Concat(level.LowRewards))
        {
            if (reward is StatReward { statType.Type: null } stat)
                check.Report(File, where, $"A reward names the stat '{stat.statType.AssemblyQualifiedName}', which the game does not have.");
        }

        foreach (var effect in level.TopEffects.Concat(level.MiddleEffects).Concat(level.LowEffects))
            Effect(check, where, effect);
    }

    private static void Effect(ContentCheck check, string where, PlayerEffect effect)
    {
        if (!HasText(check, EffectKeys.TitlePrefix + effect.name) || !HasText(check, EffectKeys.DescriptionPrefix + effect.name))
            check.Report(File, where, $"The effect '{effect.id}' has no title or description text for '{effect.name}'.");
        // A modifier without a target and one whose type does not resolve both count; an effect
        // gets one report however many it has.
        if (effect is ModifierEffect modifiers && modifiers.modifiers.Any(m => m.TargetStatType?.Type is null))
            check.Report(File, where, $"The effect '{effect.id}' has a modifier on no known stat.");
    }

    /// <summary>
    /// Without a setups array the set is empty, so every level is then reported as having no world
    /// setup.
    /// </summary>
    private static HashSet<string> WorldSetups(ContentCheck check) =>
        check.Json(WorldSetupDatabase.ResourcePath + ".json")?["setups"] is JArray setups
            ? [.. setups.Select(s => ContentCheck.Text(s, "id")).OfType<string>()]
            : [];

    /// <summary>
    /// The key must be in every table: present in three of four still fails, as does a table that
    /// is not a JSON object.
    /// </summary>
    private static bool HasText(ContentCheck check, string key) =>
        !string.IsNullOrEmpty(key) && check.JsonFiles(Localization.TablesFolder).All(table => check.Json(table) is JObject texts && texts.ContainsKey(key));
}
