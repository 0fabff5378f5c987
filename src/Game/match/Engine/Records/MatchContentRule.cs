/*
 * Reads the match configuration documents as raw JSON and reports values the match engine could
 * not play with. Check is the entry: it runs CheckConfig and CheckCounts, then tests the
 * substitution, outcome and rating documents itself. A document that does not come back as a JSON
 * object is skipped here without a report. Findings go to the shared ContentCheck and the checks
 * carry on, so one run can list several.
 */
using FootbalSystem.MatchEngine;
using Newtonsoft.Json.Linq;

namespace GameContent;

/// <summary>
/// The match configuration can play every match: positions of both attack kinds with commentary trees that exist, a
/// scenario definition for every difficulty the plans use and one "Substitute", speed presets that move the clock,
/// moment counts for the whole positioning range, a substitution inside the second half, outcome tiers and the
/// rating tier of key 0.
/// </summary>
internal sealed class MatchContentRule : IContentRule
{
    private const string Config = MatchEngineConfig.ResourceName + ".json";
    private const string Counts = ScenarioCountTable.ResourceName + ".json";
    private const string Substitution = SubstitutionConfig.ResourceName + ".json";
    private const string Outcomes = MatchOutcomeTableAsset.ResourceName + ".json";
    private const string Ratings = RatingTierTable.ResourceName + ".json";

    public string Name => "match configuration";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        CheckConfig(check);
        CheckCounts(check);
        if (check.Json(Substitution) is JObject substitution)
        {
            // A missing bound reads as 0 and so fails the test below, even though
            // SubstitutionConfig has defaults of 55 and 70.
            int min = substitution["MinuteRange"]?["Min"]?.Value<int>() ?? 0, max = substitution["MinuteRange"]?["Max"]?.Value<int>() ?? 0;
            // Max is excluded: [55, 70) passes, while [60, 60) holds no minute and is reported.
            if (min < 46 || max <= min || max > 89)
                check.Report(Substitution, "MinuteRange", $"The substitution minutes [{min}, {max}) must lie inside the second half.");
        }

        // A missing Table, missing Tiers, a non-array and an empty array all fail this one
        // pattern.
        if (check.Json(Outcomes) is JObject outcomes && outcomes["Table"]?["Tiers"] is not JArray { Count: > 0 })
            check.Report(Outcomes, "Table.Tiers", "The outcome table has no tiers: no scoreline could be drawn.");
        // The type is tested first so that the value is read only from numbers; 0 and 0.0 both
        // count, the text "0" does not.
        if (check.Json(Ratings) is JObject ratings
            && !(ratings["Tiers"] as JArray ?? []).Any(t => t["Threshold"]?.Type is JTokenType.Integer or JTokenType.Float && t["Threshold"]!.Value<float>() == 0f))
            check.Report(Ratings, "Tiers", "There is no tier of key 0: a low rating would get no tier.");
    }

    private static void CheckConfig(ContentCheck check)
    {
        if (check.Json(Config) is not JObject config)
            return;
        var positions = config["DefaultPositions"] as JArray ?? [];
        // Going by the enum's names means a new AttackKind needs a position of its own in the
        // configuration.
        foreach (var kind in Enum.GetNames<AttackKind>())
        {
            if (!positions.Any(p => ContentCheck.Text(p, "AttackKind") == kind))
                check.Report(Config, "DefaultPositions", $"No position of attack kind {kind}: such actions would have no definition.");
        }

        foreach (var position in positions)
        {
            foreach (var tree in new[] { "SuccessDialogue", "FailureDialogue" })
            {
                // Tree paths are stored without their extension; an absent path and a path to no
                // file give the same report.
                if (ContentCheck.Text(position, tree) is not { } path || !check.Exists(path + ".json"))
                    check.Report(Config, position, $"The {tree} '{ContentCheck.Text(position, tree)}' of {ContentCheck.Text(position, "Id")} is no tree file.");
            }
        }

        var actions = config["DefaultActions"] as JArray ?? [];
        // None is one of these names, so it needs an action just like Easy and Normal.
        foreach (var difficulty in Enum.GetNames<ScenarioDifficulty>())
        {
            if (!actions.Any(a => ContentCheck.Text(a, "Difficulty") == difficulty))
                check.Report(Config, "DefaultActions", $"No scenario action of difficulty {difficulty}.");
        }

        if (actions.Count(a => ContentCheck.Text(a, "Id") == PlayerScenarioMarker.SubstituteId) != 1)
            check.Report(Config, "DefaultActions", $"There must be exactly one \"{PlayerScenarioMarker.SubstituteId}\" action.");
        var speeds = config["SpeedPresets"] as JArray ?? [];
        // The count is tested separately because Any is false on an empty list; a missing or
        // textual multiplier fails as well.
        if (speeds.Count == 0 || speeds.Any(s => s["Multiplier"] is not { Type: JTokenType.Integer or JTokenType.Float } m || m.Value<float>() <= 0f))
            check.Report(Config, "SpeedPresets", "Every speed preset needs a multiplier above 0, and there must be one.");
    }

    private static void CheckCounts(ContentCheck check)
    {
        if (check.Json(Counts) is not JObject counts)
            return;
        var rows = counts["Rows"] as JArray ?? [];
        int last = int.MinValue;
        foreach (var row in rows)
        {
            int threshold = row["Threshold"]?.Value<int>() ?? 0;
            // Each row is compared with the one before it, equal values included: of 40, 80, 60,
            // 101 only the 60 is reported.
            if (threshold <= last)
                check.Report(Counts, row, "The thresholds must rise: a later row would never be chosen.");
            last = threshold;
        }

        // The first threshold above the stat is used: the last must lie above the top value 100.
        if (last <= 100)
            check.Report(Counts, "Rows", "No threshold lies above a positioning of 100: the best players would get no moments.");
    }
}
