using Game.Tests.Player;
using InventorySystem;
using Managers;

namespace Game.Tests.Inventory;

public sealed class StashTests
{
    // A catalogue of three items: a snack that stacks to 3, a ball that does not stack, a cup nobody owns yet.
    private const string Catalogue = """
        {"Items": [
          {"ItemName": "snack", "MaxStack": 3, "Category": 1, "Guid": "000000000000000000000000000000A1"},
          {"ItemName": "ball", "Guid": "000000000000000000000000000000B2"},
          {"ItemName": "cup", "Guid": "000000000000000000000000000000C3"}
        ]}
        """;

    private const string WithoutTheBall = """
        {"Items": [
          {"ItemName": "snack", "MaxStack": 3, "Category": 1, "Guid": "000000000000000000000000000000A1"},
          {"ItemName": "cup", "Guid": "000000000000000000000000000000C3"}
        ]}
        """;

    [Theory]
    [InlineData("snack,snack,snack,snack", "", "Item stack is full.", "snack x3")] // a stack stops at its maximum
    [InlineData("ball,ball", "", "Item is not stackable.", "ball")] // a second unit of a single item is refused
    [InlineData("snack,ball", "snack,snack", "Item with Name : snack, GUID 000000000000000000000000000000A1 not found in the stash.", "ball")] // the last unit takes the stack away
    [InlineData("ball", "cup", "Item with Name : cup, GUID 000000000000000000000000000000C3 not found in the stash.", "ball")] // known, but not owned
    [InlineData("ball,boots", "", "Item with Name : boots not found in the item data container.", "ball")] // not in the catalogue
    public void AddsAndRemovesKeepTheLimitsAndRefuseWithTheStashsText(string adds, string removes, string refusal, string stash)
    {
        using var career = new PlayerWorld(inventory: true, catalogueJson: Catalogue);
        var error = Assert.Throws<ItemStashException>(() =>
        {
            foreach (string name in adds.Split(','))
                career.Stash.Add(name);
            foreach (string name in removes.Split(',', StringSplitOptions.RemoveEmptyEntries))
                career.Stash.Remove(name);
        });

        Assert.Equal(refusal, error.Message);
        Assert.Equal(stash, string.Join(",", career.Stash.GetStacks()));
        // Every change that went through was saved; the refused one was not.
        Assert.Equal(career.Stash.GetStacks().Select(s => (s.ItemGuid, s.Quantity)), Saved(career).Select(i => (i.Guid, i.Quantity)));
    }

    [Fact]
    public void ASavedStashComesBackInOrderAndAnItemTheCatalogueLostIsSkippedLoggedAndKept()
    {
        using var career = new PlayerWorld(inventory: true, catalogueJson: Catalogue);
        foreach (string name in new[] { "snack", "ball", "snack", "cup", "snack" })
            career.Stash.Add(name);
        career.SaveAll();

        career.CatalogueJson = WithoutTheBall;
        career.LoadCareer(restart: true);

        Assert.Equal("snack x3,cup", string.Join(",", career.Stash.GetStacks()));
        Assert.Contains(career.World.Host.LogLines.Lines, l => l.Message.Contains("000000000000000000000000000000B2", StringComparison.Ordinal) && l.Message.Contains("skipped", StringComparison.Ordinal));
        Assert.True(career.Stash.Remove("cup"));
        career.SaveAll();

        // The ball is back, after the other stacks, once the catalogue knows it again.
        career.CatalogueJson = Catalogue;
        career.LoadCareer(restart: true);
        Assert.Equal("snack x3,ball", string.Join(",", career.Stash.GetStacks()));
    }

    private static List<SerializedStashItem> Saved(PlayerWorld career) =>
        ServiceLocator.Require<IDataContainerManager>().TryGetContainer(StashSaveData.ContainerName, generic: true, out var saved)
            ? ((StashSaveData)saved).Items
            : [];
}
