/*
 * Checks the gym's difficulty file as content and reports what is broken, where
 * GymDifficultyCatalog.Load would log a broken entry and drop it. Check reads the JSON into the
 * catalogue type and stops if that fails; otherwise Machine walks each machine's list in turn.
 * HasText looks up a tab text across the localization tables.
 */
using GymSystem;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace GameContent;

/// <summary>
/// Every gym machine has its difficulties, each readable, named once per machine, with rising star tiers of known stats
/// and a tab text in every text table.
/// </summary>
internal sealed class GymDifficultyRule : IContentRule
{
    private const string File = GymDifficultyCatalog.ResourcePath + ".json";

    public string Name => "gym difficulties";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        if (check.Json(File) is not JObject root)
            return;
        GymDifficultyCatalog? catalogue;
        try
        {
            // Read straight into the catalogue rather than through Load, so broken entries are
            // still in the lists to be reported.
            catalogue = root.ToObject<GymDifficultyCatalog>(JsonSerializer.Create(Resources.DataAssetSettings));
        }
        catch (JsonException e)
        {
            check.Report(File, "", $"The difficulties cannot be read: {e.Message}");
            return;
        }

        if (catalogue is null)
            return;
        Machine(check, "treadmill", catalogue.treadmill);
        Machine(check, "dumbbell", catalogue.dumbbell);
        Machine(check, "skippingRope", catalogue.skippingRope);
    }

    private static void Machine(ContentCheck check, string machine, IReadOnlyList<MinigameDifficulty> difficulties)
    {
        if (difficulties.Count == 0)
            check.Report(File, machine, "The machine has no difficulty.");
        // A fresh set for each call lets two machines use the same name. Within one machine the
        // name ends the keys of the saved best, so it must be unique; the comparison is
        // case-sensitive.
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < difficulties.Count; i++)
        {
            string where = $"{machine}[{i}]";
            var difficulty = difficulties[i];
            if (difficulty.Problem() is { } problem)
                check.Report(File, where, problem);
            if (!names.Add(difficulty.difficultyName))
                check.Report(File, where, $"'{difficulty.difficultyName}' is used twice on this machine; the two would share their best score.");
            if (!HasText(check, difficulty.displayName))
                check.Report(File, where, $"The tab text '{difficulty.displayName}' is missing from a text table.");
        }
    }

    /// <summary>
    /// A table that is not a JSON object counts as lacking the text.
    /// </summary>
    private static bool HasText(ContentCheck check, string key) =>
        check.JsonFiles(Localization.TablesFolder).All(table => check.Json(table) is JObject texts && texts.ContainsKey(key));
}
