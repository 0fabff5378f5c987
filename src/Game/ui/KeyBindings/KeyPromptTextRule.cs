/*
 * Walks the groups, maps and overrides of the input action settings, works out the text key that
 * an enabled override's prompt needs, and reports each table that lacks it. The interface method
 * only forwards to the static Check, so the rule can also be run without an instance.
 */
using Newtonsoft.Json.Linq;
using UI.Input;
using UI.KeyBindings;

namespace GameContent;

/// <summary>Every prompt an input group shows has its name (the action's, or the display name the setting gives) in every text table.</summary>
internal sealed class KeyPromptTextRule : IContentRule
{
    private const string File = InputActionMapOptions.ResourcePath + ".json";

    public string Name => "key prompt texts";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        if (check.Json(File)?["groups"] is not JArray groups)
            return;
        // Read once, before the walk, since the list is gone through again for each setting; a
        // file whose root is not a JSON object is dropped here.
        var tables = check.JsonFiles(Localization.TablesFolder).Select(f => (File: f, Table: check.Json(f) as JObject)).Where(t => t.Table != null).ToList();
        foreach (var setting in groups.SelectMany(g => g["maps"] as JArray ?? []).SelectMany(m => m["overrides"] as JArray ?? []))
        {
            // A missing flag counts as off, because null is not equal to true.
            if (setting["isEnabled"]?.Value<bool>() != true)
                continue;
            bool display = setting["useDisplayName"]?.Value<bool>() == true;
            string? name = ContentCheck.Text(setting, display ? "displayName" : "actionName");
            if (string.IsNullOrEmpty(name))
                continue;
            string key = KeyBindingRow.ActionPrefix + name;
            foreach (var (file, table) in tables)
            {
                if (table![key] is null) // the list holds only tables that read
                    check.Report(file, key, $"There is no text for '{key}', the prompt of {ContentCheck.Where(setting)} in {File}.");
            }
        }
    }
}
