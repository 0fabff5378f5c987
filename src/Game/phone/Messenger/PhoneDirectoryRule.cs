/*
 * Compares the phone directory with the NPC library in both directions. One pass over the
 * directory entries checks numbers, names and NPC ids while collecting the ids seen; a second pass
 * over the library's ids then reports those no entry claimed.
 */
using GameContent;
using Newtonsoft.Json.Linq;

namespace Quarn.PhoneSystem;

/// <summary>Every known NPC has one number in the phone directory, each number is dialled to one entry, and each entry has a name.</summary>
internal sealed class PhoneDirectoryRule : IContentRule
{
    private const string Directory = PhoneDirectory.ResourceName + ".json";
    private const string Library = "NPCLibrary.json"; // read as content: the phone does not build on the NPC code

    public string Name => "phone directory";

    public void Check(ContentCheck check)
    {
        // If either file does not yield a JSON object, this rule compares nothing.
        if (check.Json(Directory) is not JObject directory || check.Json(Library) is not JObject library)
            return;
        // NPCs without a text id drop out here.
        var npcs = (library["npcDefinitions"] as JArray ?? []).Select(n => ContentCheck.Text(n["record"], "id")).OfType<string>().ToList();
        var numbers = new HashSet<string>(StringComparer.Ordinal);
        var listed = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in directory["entries"] as JArray ?? [])
        {
            string? number = ContentCheck.Text(entry, nameof(PhoneDirectoryEntry.PhoneNumber));
            // Add returns false for a number already in the set, so the second of two equal
            // numbers is reported.
            if (string.IsNullOrWhiteSpace(number) || !numbers.Add(number))
                check.Report(Directory, entry, $"The number '{number}' is empty or given twice; only the first entry of a number can be called.");
            if (string.IsNullOrWhiteSpace(ContentCheck.Text(entry, nameof(PhoneDirectoryEntry.DisplayName))))
                check.Report(Directory, entry, $"The number '{number}' has no name to show.");
            string? npc = ContentCheck.Text(entry, nameof(PhoneDirectoryEntry.NpcId));
            // The order matters: only an id the library knows reaches Add, and a repeated id is
            // reported here yet stays listed for the last loop.
            if (npc is null || !npcs.Contains(npc) || !listed.Add(npc))
                check.Report(Directory, entry, $"The NPC '{npc}' of '{number}' is not in {Library}, or has a second number.");
        }

        foreach (string npc in npcs.Where(n => !listed.Contains(n)))
            check.Report(Directory, "entries", $"The NPC '{npc}' has no number.");
    }
}
