/*
 * Checks the brain library's JSON as raw tokens instead of loading it, so a problem can be
 * reported against the entry it stands in. The states come first, because the ids gathered from
 * them are what the shared brains and then the station brains are checked against. The shared
 * brains' ids are in turn compared with the ids that NPCs are switched to. No results are kept
 * between runs: the id sets pass between the methods as arguments and return values, and problems
 * go to the given ContentCheck.
 */
using Newtonsoft.Json.Linq;
using NPCBehaviorSystem.NPCBrains;
using NPCWorldGeneratorSystem;
using util.DialogSystem;

namespace GameContent;

/// <summary>
/// The NPC brain library reads as the game reads it: states of their own ids with graphs that exist, brains of known
/// kinds that name only those states (or the entry state), a pose entry per station pose at most once, and the brains
/// the controller and the autograph request switch to.
/// </summary>
internal sealed class NpcBrainLibraryRule : IContentRule
{
    private const string File = NpcBrainLibrary.ResourceName + ".json";

    private static readonly string[] poses = [NpcStations.Idle, NpcStations.Sit, NpcStations.Talk, NpcStations.Work, NpcStations.Watch, NpcStations.Lift];
    private static readonly string[] switchedTo = ["Action", "Ragdoll", "Sign Me", "After Sign"];

    public string Name => "NPC brains";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        // A null result ends the check without a report from here; a root that was read but is not
        // an object is reported.
        if (check.Json(File) is not JObject root)
        {
            if (check.Json(File) is not null)
                check.Report(File, "", "The brain library must be one object.");
            return;
        }

        // A section that is missing or not an array counts as empty, so its required ids are still
        // reported: without "commonBrains" there is one report for each id in switchedTo.
        var states = CheckStates(check, root["states"] as JArray ?? []);
        var common = CheckBrains(check, root["commonBrains"] as JArray ?? [], states);
        foreach (string id in switchedTo.Where(id => !common.Contains(id)))
            check.Report(File, "commonBrains", $"No shared brain has the id '{id}', which NPCs are switched to.");
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in root["stationBrains"] as JArray ?? [])
        {
            string? pose = ContentCheck.Text(entry, "pose");
            // An unknown pose never reaches the seen set, so two entries with the same misspelt
            // pose are both reported as unknown, not as duplicates. Their brains are checked all
            // the same.
            if (pose is null || !poses.Contains(pose))
                check.Report(File, entry, $"The pose '{pose}' is not one of {string.Join(", ", poses)}.");
            else if (!seen.Add(pose))
                check.Report(File, entry, $"The pose '{pose}' has brains already; the second entry would never be read.");
            var brains = CheckBrains(check, entry["brains"] as JArray ?? [], states);
            if (!brains.Contains(NPCBrain.DefaultBrainId))
                check.Report(File, entry, $"The pose has no brain '{NPCBrain.DefaultBrainId}', so its NPCs would only stand.");
        }
    }

    private static HashSet<string> CheckStates(ContentCheck check, JArray states)
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var state in states)
        {
            string? id = ContentCheck.Text(state, "id");
            if (string.IsNullOrWhiteSpace(id))
                check.Report(File, state, "The state has no id.");
            else if (!ids.Add(id))
                check.Report(File, state, $"The state id '{id}' is taken already; the second would never be entered.");
            // An empty or absent graph is allowed, since such a state only runs its actions. A
            // path is authored without its extension: "Graphs/NPC/Walk" is looked up as
            // "Graphs/NPC/Walk.json".
            if (ContentCheck.Text(state, "graph") is { Length: > 0 } graph && !check.Exists(graph + ".json"))
                check.Report(File, state, $"The graph '{graph}' is not in the content folder.");
        }

        if (!ids.Contains(NPCBrain.EnterStateId))
            check.Report(File, "states", $"No state has the id '{NPCBrain.EnterStateId}', which every brain may enter.");
        return ids;
    }

    private static HashSet<string> CheckBrains(ContentCheck check, JArray brains, HashSet<string> states)
    {
        // The set belongs to one list, so two poses may each have a brain with the same id.
        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var brain in brains)
        {
            string? kind = ContentCheck.Text(brain, KindJsonConverter<NPCBrainDefinition>.KindProperty);
            // A kind the converter knows still fails unless its type derives from
            // NPCBrainDefinition.
            if (!KindJsonConverter<NPCBrainDefinition>.TryGetKind(kind, out var type) || !typeof(NPCBrainDefinition).IsAssignableFrom(type))
                check.Report(File, brain, $"The brain kind '{kind}' is not one of {string.Join(", ", KindJsonConverter<NPCBrainDefinition>.Kinds.Where(k => k.EndsWith("BrainDefinition", StringComparison.Ordinal)))}.");
            string? id = ContentCheck.Text(brain, "id");
            if (string.IsNullOrWhiteSpace(id))
                check.Report(File, brain, "The brain has no id.");
            else if (!ids.Add(id))
                check.Report(File, brain, $"The brain id '{id}' is taken already; only the first is kept.");
            foreach (var state in brain["states"] as JArray ?? [])
            {
                // The type is tested first because casting an object or array token to string
                // throws, while a number would be converted and compared as text.
                if (state.Type != JTokenType.String || !states.Contains((string)state!))
                    check.Report(File, brain, $"The state '{state}' is not among the library's states.");
            }
        }

        return ids;
    }
}
