/*
 * Validates the quest signal catalog's JSON. Check reads the file, Groups flattens top-level and
 * section groups into one sequence, and Group reports faulty signals while filling a dictionary
 * shared by the whole run. TrainingLevelSignals then looks up each training level's signal in that
 * dictionary, so it has to run after the last group. A bad entry is reported and the scan moves
 * on, so one run can list several problems.
 */
using Newtonsoft.Json.Linq;
using TrainingSystem;

namespace GameContent;

/// <summary>
/// The quest signal catalog reads: every group has an id, every signal an id and a known value type, and no
/// (group, signal) pair is listed twice, in a section or outside one (the first would hide the second). Every training
/// level's completion signal is listed, so quest authors can pick it.
/// </summary>
internal sealed class QuestSignalCatalogRule : IContentRule
{
    private const string File = QuestSignalRegistry.CatalogPath + ".json";
    private const string TrainingFile = TrainingLevelCatalog.ResourcePath + ".json";
    private static readonly string[] valueTypes = ["string", "int", "float", "bool", "object"];

    public string Name => "quest signals";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        if (check.Json(File) is not { } root)
            return;
        if (root is not JObject catalog)
        {
            check.Report(File, root, "The catalog is not an object with \"groups\" and \"sections\".");
            return;
        }

        // Maps each (group, signal) pair to the place it was first listed, which a duplicate's
        // report quotes. The comparison is case-sensitive.
        var seen = new Dictionary<(string, string), string>();
        foreach (var group in Groups(catalog))
            Group(check, group, seen);
        TrainingLevelSignals(check, seen);
    }

    private static void TrainingLevelSignals(ContentCheck check, Dictionary<(string, string), string> listed)
    {
        if (!check.Exists(TrainingFile) || check.Json(TrainingFile)?["Levels"] is not JArray levels)
            return;
        foreach (var level in levels)
        {
            // A level with no signal id is skipped. The same id listed under a different group
            // does not count as listed.
            if (ContentCheck.Text(level, "QuestSignalId") is { Length: > 0 } id && !listed.ContainsKey((TrainingLevelBase.QuestGroup, id)))
                check.Report(File, "sections", $"The training level signal '{TrainingLevelBase.QuestGroup} - {id}' ({TrainingFile}: {ContentCheck.Where(level)}) is not listed.");
        }
    }

    // Sections' groups join the top-level ones, as the catalog's build does.
    private static IEnumerable<JToken> Groups(JObject catalog)
    {
        // A missing or non-array "groups" or "sections" counts as empty and is not reported.
        foreach (var group in catalog["groups"] as JArray ?? [])
            yield return group;
        foreach (var section in catalog["sections"] as JArray ?? [])
        {
            foreach (var group in section["groups"] as JArray ?? [])
                yield return group;
        }
    }

    private static void Group(ContentCheck check, JToken group, Dictionary<(string, string), string> seen)
    {
        string? groupId = ContentCheck.Text(group, "groupId");
        if (string.IsNullOrEmpty(groupId))
        {
            // Returning here leaves the group's signals out of the dictionary, so a training
            // signal inside it is also reported as not listed.
            check.Report(File, group, "The group has no \"groupId\".");
            return;
        }

        foreach (var signal in group["signals"] as JArray ?? [])
        {
            string? signalId = ContentCheck.Text(signal, "signalId");
            if (string.IsNullOrEmpty(signalId))
            {
                check.Report(File, signal, $"A signal of '{groupId}' has no \"signalId\".");
                continue;
            }

            // The value type is optional, but when present it must match exactly: "int" passes,
            // while "Int", 3 and null are reported. The signal is still registered below.
            if (signal["value"] is { } value && !(value.Type == JTokenType.String && valueTypes.Contains((string?)value)))
                check.Report(File, signal, $"'{groupId} - {signalId}' has the value type {value.ToString(Newtonsoft.Json.Formatting.None)}, not one of {string.Join(", ", valueTypes)}.");
            string where = ContentCheck.Where(signal);
            // TryAdd keeps the first place, so a third listing also points to the first.
            if (!seen.TryAdd((groupId, signalId), where))
                check.Report(File, signal, $"'{groupId} - {signalId}' is listed already, at {seen[(groupId, signalId)]}.");
        }
    }
}
