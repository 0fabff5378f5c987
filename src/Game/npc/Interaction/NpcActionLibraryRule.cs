/*
 * Validates the action library's JSON without starting the game. Check first requires an object
 * with an "actions" list, then CheckActions visits the entries and calls itself for nested ones.
 * One id set and one key list are passed through the whole walk: the set finds repeated ids at any
 * depth, the list gathers the text keys that titles and failure texts need. CheckTexts must come
 * last, as it looks up the gathered keys in each language table. Problems are reported and the
 * walk goes on, so one run can show many.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using NPCBehaviorSystem;
using NPCBehaviorSystem.NPCInteractionActions;
using NPCBehaviorSystem.NPCInteractionActions.ActionRequirements;
using NPCBehaviorSystem.NPCInteractionActions.ActionRewards;
using NPCBehaviorSystem.NPCInteractionActions.Actions;
using UI.Radial;
using util.DialogSystem;
using util.RequirementSystem;

namespace GameContent;

/// <summary>
/// The action templates read as the game reads them: known kinds with ids of their own, requirements and rewards of
/// known kinds, graphs that exist, one date station per world, and a text in every language for each title and
/// failure term. Each problem names the file and the entry.
/// </summary>
internal sealed class NpcActionLibraryRule : IContentRule
{
    private const string File = NpcActionLibrary.ResourceName + ".json";

    public string Name => "NPC actions";

    void IContentRule.Check(ContentCheck check) => Check(check, File);

    public static void Check(ContentCheck check, string file)
    {
        if (check.Json(file) is not JObject root || root["actions"] is not JArray actions)
        {
            // A null from Json adds no report here; this message is for JSON of the wrong shape,
            // such as a list at the root or an "actions" that is a string.
            if (check.Json(file) is not null)
                check.Report(file, "", "The action library must be an object with an \"actions\" list.");
            return;
        }

        // Each key keeps the token that asked for it, so a missing text is reported at that entry
        // and not at the language table.
        var keys = new List<(string Key, JToken At)>();
        CheckActions(check, file, actions, new HashSet<string>(StringComparer.Ordinal), keys);
        CheckTexts(check, file, keys);
    }

    /// <summary>
    /// Nested actions share the outer ids because uses are stored per NPC under the action id
    /// alone: an outer "talk" and a nested "talk" would write the same count, so the second is
    /// reported.
    /// </summary>
    private static void CheckActions(ContentCheck check, string file, JArray actions, HashSet<string> ids, List<(string, JToken)> keys)
    {
        foreach (var entry in actions)
        {
            string? kindName = ContentCheck.Text(entry, KindJsonConverter<INPCInteractionAction>.KindProperty);
            if (!KindJsonConverter<INPCInteractionAction>.TryGetKind(kindName, out var kind))
            {
                check.Report(file, entry, $"The action kind '{kindName}' is not one of {string.Join(", ", KindJsonConverter<INPCInteractionAction>.Kinds.Order(StringComparer.Ordinal))}.");
                // Without a known kind there is no type to read the entry as; its nested actions
                // are skipped with it and get checked once the kind is known.
                continue;
            }

            string? id = ContentCheck.Text(entry, "id");
            if (string.IsNullOrWhiteSpace(id))
                check.Report(file, entry, "The action has no id, so its uses of the day cannot be counted.");
            else if (!ids.Add(id))
                check.Report(file, entry, $"The action id '{id}' is taken already; the two would share one daily count.");
            // A gift action may go without a title, and one it does have is not looked up in the
            // language tables.
            if (kind != typeof(GiftNPCAction))
                Title(check, file, entry, keys);
            CheckReads(check, file, entry, kind);
            CheckParts(check, file, entry, keys);
            CheckGraphs(check, file, entry);
            if (entry["nestedActions"] is JArray nested)
                CheckActions(check, file, nested, ids, keys);
        }
    }

    private static void Title(ContentCheck check, string file, JToken entry, List<(string, JToken)> keys)
    {
        // The key carries the radial item's prefix because titles are translated under it; failure
        // texts are already whole terms and are added as they stand.
        if (ContentCheck.Text(entry, "title") is { Length: > 0 } title)
            keys.Add((RadialMenuItem.KeyPrefix + title, entry));
        else
            check.Report(file, entry, "The action has no title to show on its radial item.");
    }

    // A field of the wrong type would make the game skip the whole entry.
    private static void CheckReads(ContentCheck check, string file, JToken entry, Type kind)
    {
        // The removals below need a copy: CheckParts and the nested walk still read those
        // properties from the entry itself.
        var own = (JObject)entry.DeepClone();
        own.Remove(KindJsonConverter<INPCInteractionAction>.KindProperty);
        // Requirements, rewards and nested actions are checked on their own, so a bad one among
        // them does not also make its parent fail to read.
        own.Remove(NPCInteractionActionBase.RequirementsProperty);
        own.Remove("rewards");
        own.Remove("nestedActions");
        try
        {
            var action = own.ToObject(kind, JsonSerializer.CreateDefault());
            if (action is DateNPCAction date && date.dateStations.FindDuplicateWorld() is { } world)
                check.Report(file, entry, $"[DateStationConfig] Duplicate worldID found: '{world}'. Multiple entries with the same worldID may cause unexpected behavior.");
        }
        catch (JsonException e)
        {
            // Reading stops at the first bad field, so an entry with two of them shows the second
            // only after the first is corrected.
            check.Report(file, entry, $"The action does not read: {e.Message}");
        }
    }

    private static void CheckParts(ContentCheck check, string file, JToken entry, List<(string, JToken)> keys)
    {
        foreach (var requirement in entry[NPCInteractionActionBase.RequirementsProperty] as JArray ?? [])
        {
            string? kind = ContentCheck.Text(requirement, KindJsonConverter<INPCActionRequirement>.KindProperty);
            if (!KindJsonConverter<INPCActionRequirement>.TryGetKind(kind, out _))
                check.Report(file, requirement, $"The requirement kind '{kind}' is not one of {string.Join(", ", KindJsonConverter<INPCActionRequirement>.Kinds.Order(StringComparer.Ordinal))}.");
            if (ContentCheck.Text(requirement, "failureText") is { Length: > 0 } term)
                keys.Add((term, requirement));
            // The set's inner requirements name their kind in "$type" and belong to another
            // registry than the action requirements around them.
            foreach (var inner in requirement["requirementSet"]?["requirements"] as JArray ?? [])
            {
                if (!RequirementKinds.TryGet(ContentCheck.Text(inner, "$type"), out _))
                    check.Report(file, inner, $"The requirement '{ContentCheck.Text(inner, "$type")}' of the set is not a requirement kind.");
            }
        }

        foreach (var reward in entry["rewards"] as JArray ?? [])
        {
            string? kind = ContentCheck.Text(reward, KindJsonConverter<INPCActionReward>.KindProperty);
            if (!KindJsonConverter<INPCActionReward>.TryGetKind(kind, out _))
                check.Report(file, reward, $"The reward kind '{kind}' is not one of {string.Join(", ", KindJsonConverter<INPCActionReward>.Kinds.Order(StringComparer.Ordinal))}.");
        }
    }

    private static void CheckGraphs(ContentCheck check, string file, JToken entry)
    {
        foreach (string field in new[] { "graph", "introGraph", "outroGraph" })
        {
            // Graph names are written without their extension; an absent or empty field means no
            // graph and passes.
            if (ContentCheck.Text(entry, field) is { Length: > 0 } graph && !check.Exists(graph + ".json"))
                check.Report(file, entry, $"The {field} '{graph}' is not in the content folder.");
        }
    }

    private static void CheckTexts(ContentCheck check, string file, List<(string Key, JToken At)> keys)
    {
        foreach (string table in check.JsonFiles(Localization.TablesFolder))
        {
            if (check.Json(table) is not JObject texts)
                continue; // the localization rule reports it
            // The key is matched whole as a property name at the table's root, and only an absent
            // one counts: an empty text passes. A key missing from two of three tables gives two
            // reports.
            foreach (var (key, at) in keys.Where(k => texts[k.Key] is null))
                check.Report(file, at, $"There is no text for '{key}' in {table}.");
        }
    }
}
