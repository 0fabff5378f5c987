/*
 * Checks the table of input groups against the input-actions asset it names and against the group
 * names in code. Check collects the group names while CheckMaps compares each group's entries with
 * the asset, then looks for each constant of InputGroupNames among them. Faults are reported and
 * the walk goes on.
 */
using Newtonsoft.Json.Linq;
using UI.Input;

namespace GameContent;

/// <summary>
/// The input-actions asset reads; the input groups have names of their own, including every one the code names; each
/// group's entries name maps of the asset, and their settings actions of that map and known prompt anchors.
/// </summary>
internal sealed class InputMapOptionsRule : IContentRule
{
    private const string File = InputActionMapOptions.ResourcePath + ".json";

    public string Name => "input map options";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        if (check.Json(File) is not { } root)
            return;
        string assetFile = (ContentCheck.Text(root, "actionsAsset") ?? GameInputActions.AssetPath) + ".json";
        // Null when the asset can't be read; the group names are still checked then, and CheckMaps
        // is skipped.
        var asset = ReadAsset(check, assetFile);
        if (root["groups"] is not JArray groups)
        {
            check.Report(File, "groups", "There is no list of input groups.");
            return;
        }

        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var group in groups)
        {
            string? name = ContentCheck.Text(group, "name");
            // The blank test comes first, so a blank name never enters the set. Add returns false
            // for a repeat, which InputActionMapOptions.Find would not reach, as it takes the
            // first match.
            if (string.IsNullOrEmpty(name) || !names.Add(name))
                check.Report(File, group, string.IsNullOrEmpty(name) ? "The group has no name." : $"The group name '{name}' is taken already.");
            if (asset != null && group["maps"] is JArray maps)
                CheckMaps(check, maps, asset);
        }

        // Needs the full set of names, so it runs after the loop over the groups.
        foreach (var (name, source) in ContentCheck.Constants(typeof(InputGroupNames)))
        {
            if (!names.Contains(name))
                check.Report(File, "groups", $"There is no group '{name}', which the code names ({source}).");
        }
    }

    private static InputAssetDefinition? ReadAsset(ContentCheck check, string assetFile)
    {
        if (check.ReadText(assetFile) is not { } json)
            return null;
        try
        {
            return InputAssetDefinition.FromJson(json);
        }
        catch (FormatException e)
        {
            // A malformed asset is reported under its own file name, not the table's, and then
            // counts as absent.
            check.Report(assetFile, "", e.Message);
            return null;
        }
    }

    private static void CheckMaps(ContentCheck check, JArray entries, InputAssetDefinition asset)
    {
        foreach (var entry in entries)
        {
            string? mapName = ContentCheck.Text(entry, "mapName");
            var map = asset.Maps.FirstOrDefault(m => m.Name == mapName);
            if (map is null)
            {
                check.Report(File, entry, $"The entry names the map '{mapName}', which the input actions asset does not have.");
                // With no map found, there are no actions to look the entry's settings up in.
                continue;
            }

            // An entry may leave settings out: InputActionMapOptions.ValidateAll adds a disabled
            // one for each action not listed.
            foreach (var setting in entry["overrides"] as JArray ?? [])
            {
                string? action = ContentCheck.Text(setting, "actionName");
                if (!map.Actions.Any(a => a.Name == action))
                    check.Report(File, setting, $"The setting names the action '{action}', which the map '{map.Name}' does not have.");
                // An absent anchor passes, since InputActionOverride then keeps its default,
                // Bottom.
                if (ContentCheck.Text(setting, "anchor") is { } anchor && !Enum.TryParse<PromptAnchor>(anchor, out _))
                    check.Report(File, setting, $"The anchor '{anchor}' is none of {string.Join(", ", Enum.GetNames<PromptAnchor>())}.");
            }
        }
    }
}
