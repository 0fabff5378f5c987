using Engine.Scenes;
using Game.Tests.TimeSave;
using InventorySystem;
using SaveLoadSystem;

namespace Game.Tests.Inventory.Shops;

/// <summary>The order of the shop window's rows: what the player owns first, each group by item name.</summary>
public sealed class ShopWindowOrderTests
{
    [Theory]
    [InlineData("", "a_cap,b_bag,c_ball")]             // nothing owned: by name
    [InlineData("c_ball", "c_ball,a_cap,b_bag")]       // the owned one first
    [InlineData("c_ball,b_bag", "b_bag,c_ball,a_cap")] // the owned ones first, by name among themselves
    public void OwnedItemsComeFirstAndEachGroupIsInNameOrder(string owned, string expected)
    {
        using var world = new CareerWorld(money: 50f);
        ItemData[] items = [Item("c_ball", 5, "C1"), Item("a_cap", 20, "A1"), Item("b_bag", 3, "B1")];
        var catalogue = new ItemDataContainer(items);
        var stash = new SceneObject("Stash", world.Host.Scene).AddComponent(new ItemStash());
        stash.Initialize(catalogue);
        foreach (string name in owned.Split(',', StringSplitOptions.RemoveEmptyEntries))
            stash.Add(name);
        var list = new ItemListAsset(catalogue, [.. items.Select(i => new ItemListEntry(i.Guid, i.ItemName))]);
        var window = ShopWindow.Instance(world.Host.Scene);

        world.Host.RunUntilDone(window.Open(list, stash));
        world.Host.RunUntilDone(window.Open(list, stash)); // open already: nothing more

        Assert.Equal(expected, string.Join(",", window.Container!.Children.Select(c => c.SceneObject.GetComponent<ShopItemRow>()!.Item!.ItemName)));
    }

    private static ItemData Item(string name, double price, string guid) =>
        new(name, 5) { Price = price, Guid = SerializableGuid.FromHexString(guid.PadLeft(32, '0')) };
}
