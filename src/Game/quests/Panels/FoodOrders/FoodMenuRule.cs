/*
 * Validates the menu file with the same TryRead the game loads it by, so what passes here also
 * reads in play. Check walks the menus and hands each dish to CheckEntry, while HasText looks up
 * their text keys. Problems are reported one by one and the walk goes on, except that unreadable
 * JSON ends it.
 */
using GameContent;
using Newtonsoft.Json.Linq;
using PlayerSystem.EffectSystem;
using PlayerSystem.StatSystem;

namespace QuestSystem.Panels.FoodOrders;

/// <summary>Checks the food menus: menus named once, dishes with texts, prices and times of zero or more, stats that exist.</summary>
internal sealed class FoodMenuRule : IContentRule
{
    private const string File = FoodMenuCatalog.ResourcePath + ".json";

    /// <summary>The files whose "$type" names are effect and modifier classes rather than requirement kinds.</summary>
    public IEnumerable<string> TypedFiles { get; } = [File];

    public string Name => "food menus";

    public void Check(ContentCheck check)
    {
        if (check.ReadText(File) is not { } json)
            return;
        if (!FoodMenuCatalog.TryRead(json, out var catalog, out string? error))
        {
            check.Report(File, "", $"The menus do not read: {error}");
            return;
        }

        var ids = new HashSet<string>(StringComparer.Ordinal);
        // The reported indexes count what TryRead leaves after dropping empty entries.
        for (int m = 0; m < catalog.menus.Count; m++)
        {
            var menu = catalog.menus[m];
            // An empty id is caught before Add, which returns false for an id already in the set.
            if (string.IsNullOrEmpty(menu.id) || !ids.Add(menu.id))
                check.Report(File, $"menus[{m}]", $"The menu id '{menu.id}' is empty or used twice.");
            if (!HasText(check, menu.TitleKey))
                check.Report(File, $"menus[{m}]", $"The menu title '{menu.TitleKey}' is missing from a text table.");
            for (int e = 0; e < menu.entries.Count; e++)
                CheckEntry(check, $"menus[{m}].entries[{e}]", menu.entries[e]);
        }
    }

    private static void CheckEntry(ContentCheck check, string where, MenuEntry entry)
    {
        if (!HasText(check, MenuEntry.NamePrefix + entry.itemId))
            check.Report(File, where, $"The dish '{entry.itemId}' has no name in a text table.");
        if (entry.price < 0 || entry.preparationTime < 0)
            check.Report(File, where, $"The dish '{entry.itemId}' has a negative price or preparation time.");
        foreach (var change in entry.statChanges)
        {
            // The stat must equal a class name exactly, case included, and that class must derive
            // from LimitedFloatStat.
            if (!StatCatalogue.StatTypes.Any(t => t.Name == change.stat && typeof(LimitedFloatStat).IsAssignableFrom(t)))
                check.Report(File, where, $"The dish '{entry.itemId}' changes '{change.stat}', which is no limited stat.");
        }

        foreach (var effect in entry.effects)
        {
            if (!HasText(check, EffectKeys.TitlePrefix + effect.name))
                check.Report(File, where, $"The effect '{effect.name}' of '{entry.itemId}' has no title in a text table.");
        }
    }

    /// <summary>
    /// The key must be in every table of the folder, so a text missing from just one of them fails.
    /// An empty key fails without a lookup.
    /// </summary>
    private static bool HasText(ContentCheck check, string key) =>
        !string.IsNullOrEmpty(key) && check.JsonFiles(Localization.TablesFolder).All(table => check.Json(table) is JObject texts && texts.ContainsKey(key));
}
