using Newtonsoft.Json;
using SaveLoadSystem;
using Res = Engine.Resources.Resources;

namespace QuestSystem.Panels.FoodOrders;

/// <summary>
/// The menus of the town's order terminals. Each dish's effects name their kind, read through a binder that knows
/// only the game's own record types.
/// </summary>
public sealed class FoodMenuCatalog
{
    public const string ResourcePath = "quests/FoodMenus";

    private static readonly JsonSerializer reader = JsonSerializer.Create(JsonSaveSerializer.CreateSettingsAuto(JsonSaveSerializer.GameBinder));

    public List<OrderMenu> menus = [];

    /// <summary>The shipped menus; none, logged, when the file is missing or does not read.</summary>
    public static FoodMenuCatalog Load()
    {
        if (Res.Load<string>(ResourcePath) is not { } json)
        {
            Log.Error($"The food menus '{ResourcePath}' are missing; the order terminals offer nothing.");
            return new FoodMenuCatalog();
        }

        if (!TryRead(json, out var catalog, out var error))
            Log.Error($"The food menus '{ResourcePath}' could not be read ({error}); the order terminals offer nothing.");
        return catalog;
    }

    /// <summary>The menus in <paramref name="json"/> with empty entries dropped; false with the reason when it does not read.</summary>
    public static bool TryRead(string json, out FoodMenuCatalog catalog, out string? error)
    {
        error = null;
        try
        {
            using var text = new JsonTextReader(new StringReader(json));
            catalog = reader.Deserialize<FoodMenuCatalog>(text) ?? new FoodMenuCatalog();
            catalog.menus.RemoveAll(m => m is null);
            foreach (var menu in catalog.menus)
            {
                menu.entries.RemoveAll(e => e is null);
                foreach (var entry in menu.entries)
                {
                    entry.statChanges.RemoveAll(c => c is null);
                    entry.effects.RemoveAll(e => e is null);
                }
            }

            return true;
        }
        catch (JsonException e)
        {
            error = e.Message;
            catalog = new FoodMenuCatalog();
            return false;
        }
    }

    /// <summary>The menu named <paramref name="id"/>, or null (logged).</summary>
    public OrderMenu? Find(string id)
    {
        var menu = menus.Find(m => m.id == id);
        if (menu is null)
            Log.Error($"The food menus have no menu '{id}'; its terminal offers nothing.");
        return menu;
    }
}
