using Managers;
using Newtonsoft.Json;
using Res = Engine.Resources.Resources;

namespace InventorySystem;

/// <summary>
/// What each shop counter and vending machine of the town offers, read from <see cref="ResourcePath"/>: lists of item
/// names over the catalogue. A name the catalogue lacks is logged and left out; a missing list is an empty one.
/// </summary>
public static class ShopLists
{
    public const string ResourcePath = "inventory/ShopLists";

    /// <summary>The units of each item a machine holds when its list does not say.</summary>
    public const int DefaultInitialAmount = 10;

    /// <summary>The items of the shop counter <paramref name="shopId"/>.</summary>
    public static ItemListAsset Shop(string shopId) => Read(shopId, file => file.Shops.GetValueOrDefault(shopId));

    /// <summary>The goods of the vending machine <paramref name="machineId"/> and the units of each it starts with.</summary>
    public static (ItemListAsset Items, int InitialAmount) Machine(string machineId)
    {
        int amount = DefaultInitialAmount;
        var items = Read(machineId, file =>
        {
            var machine = file.VendingMachines.GetValueOrDefault(machineId);
            amount = machine?.InitialAmount ?? DefaultInitialAmount;
            return machine?.Items;
        });
        return (items, amount);
    }

    /// <summary>The entries of <paramref name="names"/> that <paramref name="catalogue"/> holds, in order.</summary>
    public static ItemListAsset FromNames(IItemDataContainer catalogue, IEnumerable<string> names, string listId)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        var entries = new List<ItemListEntry>();
        foreach (string name in names)
        {
            if (catalogue.TryGetGuid(name, out var guid))
                entries.Add(new ItemListEntry(guid, name));
            else
                Log.Warning($"The list '{listId}' in '{ResourcePath}' names '{name}', which the item catalogue lacks; it is left out.");
        }

        return new ItemListAsset(catalogue, entries);
    }

    private static ItemListAsset Read(string listId, Func<ListsFile, List<string>?> pick)
    {
        var catalogue = ServiceLocator.Get<IItemDataContainer>() ?? new ItemDataContainer([]);
        if (Res.Load<string>(ResourcePath) is not { } json)
            return new ItemListAsset(catalogue, []);
        try
        {
            var file = JsonConvert.DeserializeObject<ListsFile>(json) ?? new ListsFile();
            if (pick(file) is not { } names)
            {
                Log.Warning($"'{ResourcePath}' has no list '{listId}'; it offers nothing.");
                return new ItemListAsset(catalogue, []);
            }

            return FromNames(catalogue, names, listId);
        }
        catch (JsonException e)
        {
            Log.Error($"The shop lists '{ResourcePath}' could not be read ({e.Message}); '{listId}' offers nothing.");
            return new ItemListAsset(catalogue, []);
        }
    }

    private sealed class ListsFile
    {
        public Dictionary<string, List<string>> Shops { get; set; } = [];

        public Dictionary<string, MachineList> VendingMachines { get; set; } = [];
    }

    private sealed class MachineList
    {
        public int InitialAmount { get; set; } = DefaultInitialAmount;

        public List<string> Items { get; set; } = [];
    }
}
