using Newtonsoft.Json.Linq;
using NPCBehaviorSystem.Night_Club_Systems;
using util.NPCSystem;

namespace GameContent;

/// <summary>
/// The night-club social limits read as the game reads them: each entry names a known NPC of the library once, with
/// a whole number of gains of at least one (a limit of nothing would block the NPC for good).
/// </summary>
internal sealed class NightClubSocialLimitRule : IContentRule
{
    private const string File = NightClubSocialLimitConfig.ResourceName + ".json";
    private const string LibraryFile = NPCLibraryAsset.ResourceName + ".json";

    public string Name => "night-club social limits";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        if (check.Json(File) is not JObject root)
        {
            if (check.Json(File) is not null)
                check.Report(File, "", "The limits must be one object.");
            return;
        }

        if (root["dailyLimits"] is not JArray limits)
        {
            check.Report(File, root, "There is no list 'dailyLimits'.");
            return;
        }

        var known = KnownNpcs(check);
        var firstById = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in limits)
        {
            string? id = ContentCheck.Text(entry, "npcId");
            if (string.IsNullOrWhiteSpace(id))
                check.Report(File, entry, "The entry names no NPC (npcId).");
            else if (!firstById.TryAdd(id, ContentCheck.Where(entry)))
                check.Report(File, entry, $"The NPC '{id}' has a limit already, by {firstById[id]}; the second would never be read.");
            else if (known is not null && !known.Contains(id))
                check.Report(File, entry, $"The NPC '{id}' is not in {LibraryFile}.");
            if (entry["limit"] is not { Type: JTokenType.Integer } limit)
                check.Report(File, entry, "The limit is not a whole number.");
            else if ((long)limit < 1)
                check.Report(File, entry, $"The limit {(long)limit} is below 1; the NPC could never be befriended in the club.");
        }
    }

    // Null when the library does not read: its own rule says so, and no id is then reported as unknown.
    private static HashSet<string>? KnownNpcs(ContentCheck check)
    {
        if (check.Json(LibraryFile) is not JObject library)
            return null;
        return [.. (library["npcDefinitions"] as JArray ?? []).Select(d => ContentCheck.Text(d["record"], "id")).OfType<string>()];
    }
}
