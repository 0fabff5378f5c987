/*
 * Checks the animation library's JSON before the game relies on it, reporting each problem with
 * its place instead of stopping at the first. Check walks the categories and passes every entry to
 * CheckEntry, which tests it alone and records its name in a dictionary shared by the whole walk.
 * Only after the walk can the required idle entry be looked up there.
 */
using Newtonsoft.Json.Linq;
using UI.Animation;

namespace GameContent;

/// <summary>
/// Every library entry has a name of its own and names a clip that exists; a partial-body entry marks a slot; the
/// entry "Idle", which the player's pose system plays, is there and plays on the whole body.
/// </summary>
internal sealed class AnimationLibraryRule : IContentRule
{
    private const string File = AnimationLibrary.ResourcePath + ".json";
    private const string Idle = "Idle";

    public string Name => "animation library";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        if (check.Json(File) is not { } root)
            return;
        // Without the list there is nothing to walk, so this one report replaces the per-entry
        // checks and the one for the idle entry.
        if (root["categories"] is not JArray categories)
        {
            check.Report(File, "categories", "There is no list of categories.");
            return;
        }

        // Shared across categories because the library finds an entry by name alone, whichever
        // category holds it. Ordinal matching agrees with that lookup: "idle" and "Idle" are two
        // names.
        var firstByName = new Dictionary<string, JToken>(StringComparer.Ordinal);
        foreach (var category in categories)
        {
            if (string.IsNullOrEmpty(ContentCheck.Text(category, "name")))
                check.Report(File, category, "The category has no name.");
            // A category whose entries are missing or not a list counts as empty.
            foreach (var entry in category["entries"] as JArray ?? [])
                CheckEntry(check, entry, firstByName);
        }

        if (!firstByName.TryGetValue(Idle, out var idle))
            check.Report(File, "categories", $"There is no entry '{Idle}', which the player's pose system plays before each pose.");
        else if (idle["partialBody"]?.Value<bool>() == true)
            check.Report(File, idle, $"The entry '{Idle}' must play on the whole body: the pose system plays it before each pose.");
    }

    private static void CheckEntry(ContentCheck check, JToken entry, Dictionary<string, JToken> firstByName)
    {
        string? name = ContentCheck.Text(entry, "name");
        // A nameless entry is kept out of the dictionary, and a duplicate leaves the first one in
        // place, as the lookup also returns the first. Either way the checks below still run, so
        // one entry can give several reports.
        if (string.IsNullOrEmpty(name))
            check.Report(File, entry, "The entry has no name.");
        else if (firstByName.TryGetValue(name, out var first))
            check.Report(File, entry, $"The name '{name}' is taken already, by {ContentCheck.Where(first)}; only the first would ever play.");
        else
            firstByName[name] = entry;

        string? clip = ContentCheck.Text(entry, "clip");
        if (clip is null || HumanoidClips.Find(clip) is null)
            check.Report(File, entry, $"The entry names the clip '{clip}', which does not exist (the clips are those of {nameof(HumanoidClips)}).");

        // A missing partialBody counts as false, the same default as the entry's own field.
        bool partial = entry["partialBody"]?.Value<bool>() == true;
        var layers = entry["layers"] as JObject;
        // Playing on slots skips each unmarked one, so a missing layers object, or one with only
        // false values, would start nothing.
        if (partial && (layers is null || !layers.Properties().Any(p => p.Value.Type == JTokenType.Boolean && p.Value.Value<bool>())))
            check.Report(File, entry, "The entry plays on part of the body but marks no layer slot, so it would play nowhere.");
        // Runs for whole-body entries too, so a misspelt slot name is reported even where the
        // slots are not used.
        foreach (var slot in layers?.Properties() ?? [])
        {
            if (!IsSlotName(slot.Name))
                check.Report(File, slot, $"'{slot.Name}' is not a layer slot; the slots are layer1 to layer{AnimationLayerFlags.SlotCount}.");
        }
    }

    /// <summary>
    /// The number is what follows the five letters of "layer": "layer3" gives 3 and passes,
    /// "layer9" is out of range, and "layer" alone has nothing to parse.
    /// </summary>
    private static bool IsSlotName(string name) =>
        name.StartsWith("layer", StringComparison.Ordinal) && int.TryParse(name.AsSpan(5), out int k) && k is >= 1 and <= AnimationLayerFlags.SlotCount;
}
