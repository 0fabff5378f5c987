/*
 * Checks the training match's content files and reports problems to the ContentCheck instead of
 * throwing on unreadable data. Check reads the schedule, the watcher and the phase table in turn,
 * and GraphFile confirms that each graph path they hold leads to a file. Graphs reached through
 * the phase table go on to PositionGraph, which searches them for the two task kinds that carry
 * texts or changes and passes those to Text and Changes. A helper that returns null has already
 * reported the reason, so callers just skip what depends on it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using TrainingSystem.TrainingMatch;

namespace GameContent;

/// <summary>
/// The training match's schedule, phase table and watcher read; every graph they name is a graph file; a phase
/// contributes a count of 0 or more; the position graphs' lines and answers have texts in every table, and their
/// changes name float stats of the catalogue and real relationship kinds.
/// </summary>
internal sealed class TrainingMatchRule : IContentRule
{
    /// <summary>
    /// Built from the path constants of the data classes, so a moved resource is followed here
    /// without an edit.
    /// </summary>
    private const string ScheduleFile = TrainingMatchSchedule.ResourcePath + ".json";
    private const string TableFile = TrainingMatchPhaseTable.ResourcePath + ".json";
    private const string WatcherFile = TrainingWatcherGraph.ResourcePath + ".json";

    public string Name => "training match";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        if (Read<TrainingMatchSchedule>(check, ScheduleFile) is { } schedule)
        {
            if (schedule.Hours < 0)
                check.Report(ScheduleFile, "hours", $"A training match cannot take {schedule.Hours} hours.");
            GraphFile(check, ScheduleFile, "graphPath", schedule.GraphPath);
            // None is a valid enum value and deserializes without an error, so it has to be looked
            // for explicitly.
            foreach (var penalty in schedule.LeavePenalties.Where(p => p.kind == RelationshipKind.None))
                check.Report(ScheduleFile, "leavePenalties", "A leave penalty names the relationship None, which the football world does not keep.");
        }

        if (Read<TrainingWatcherGraph>(check, WatcherFile) is { } watcher)
            GraphFile(check, WatcherFile, "graphPath", watcher.GraphPath);
        // The table comes last because this return ends the whole check; the schedule and watcher
        // have been handled by then.
        if (Read<TrainingMatchPhaseTable>(check, TableFile) is not { } table)
            return;
        for (int i = 0; i < table.Phases.Count; i++)
        {
            var phase = table.Phases[i];
            // A count of 0 is allowed and draws nothing. GetPositions also returns an empty list
            // for a negative count, so a wrong one would go unnoticed in play.
            if (phase.Count < 0)
                check.Report(TableFile, $"phases[{i}]", $"The phase {phase.Phase} draws {phase.Count} positions.");
            for (int j = 0; j < phase.Positions.Count; j++)
            {
                string where = $"phases[{i}].positions[{j}]";
                // Only a graph that was found is searched, and one named by two positions is
                // searched for each of them.
                if (GraphFile(check, TableFile, where, phase.Positions[j].GraphPath) is { } file)
                    PositionGraph(check, file);
            }
        }
    }

    private static T? Read<T>(ContentCheck check, string file) where T : class
    {
        if (check.Json(file) is not JObject root)
        {
            check.Report(file, "", "The file is missing.");
            return null;
        }

        try
        {
            // Uses the settings of Resources rather than the serializer's defaults, so the file is
            // judged under those settings' rules.
            return root.ToObject<T>(JsonSerializer.Create(Resources.DataAssetSettings));
        }
        catch (JsonException e)
        {
            check.Report(file, "", $"The file cannot be read: {e.Message}");
            return null;
        }
    }

    // The graph file behind a resource path, or null (reported) when there is none.
    private static string? GraphFile(ContentCheck check, string file, string where, string path)
    {
        string graph = path + ".json";
        // The slash keeps out folders that merely begin with the same name: with a folder
        // "Graphs", the path "GraphsOld/a" fails. An empty path fails too and is reported.
        if (path.StartsWith(GraphAssets.Folder + "/", StringComparison.Ordinal) && check.JsonFiles(GraphAssets.Folder).Contains(graph))
            return graph;
        check.Report(file, where, $"'{path}' is not a graph file under {GraphAssets.Folder}/.");
        return null;
    }

    private static void PositionGraph(ContentCheck check, string file)
    {
        if (check.Json(file) is not JObject graph)
            return;
        // Looks at objects at every depth, so a task is found however deeply states or lists nest
        // it. Objects without a matching "kind" fall through the switch.
        foreach (var task in graph.Descendants().OfType<JObject>())
        {
            switch (task.Value<string>("kind"))
            {
                case nameof(SetTrainingMatchTextsTask):
                    Text(check, file, task["message"]);
                    // A task without an options array simply has no answers to check.
                    foreach (var option in task["options"] as JArray ?? [])
                    {
                        Text(check, file, option["label"]);
                        Changes(check, file, option);
                    }

                    break;
                case nameof(TrainingMatchPhaseTask):
                    Changes(check, file, task);
                    break;
            }
        }
    }

    private static void Text(ContentCheck check, string file, JToken? key)
    {
        // A missing key or a value that is not a string is passed over; only literal text keys can
        // be looked up.
        if (key is not JValue { Type: JTokenType.String } value)
            return;
        string text = value.Value<string>()!; // a string token, checked above
        // The key must be in all tables. One report is made even when several lack it, and a table
        // whose root is not an object counts as lacking it.
        if (!check.JsonFiles(Localization.TablesFolder).All(table => check.Json(table) is JObject texts && texts.ContainsKey(text)))
            check.Report(file, value.Path, $"The text '{text}' is missing from a text table.");
    }

    private static void Changes(ContentCheck check, string file, JToken holder)
    {
        foreach (var stat in (holder["statChanges"] as JObject)?.Properties() ?? [])
        {
            // Matches what TrainingMatchRewards.Give accepts: it skips a name that does not lead
            // to a FloatStat. Types derived from FloatStat pass, and the name's case must match.
            if (!StatCatalogue.StatTypes.Any(t => t.Name == stat.Name && typeof(FloatStat).IsAssignableFrom(t)))
                check.Report(file, stat.Path, $"'{stat.Name}' is no float stat of the catalogue; the change would be skipped.");
        }

        foreach (var kind in (holder["relationshipChanges"] as JObject)?.Properties() ?? [])
        {
            // None parses successfully, so it needs its own test. Parsing is case-sensitive here,
            // so a name in the wrong case is reported.
            if (!Enum.TryParse<RelationshipKind>(kind.Name, out var parsed) || parsed == RelationshipKind.None)
                check.Report(file, kind.Path, $"'{kind.Name}' is no relationship the football world keeps.");
        }
    }
}
