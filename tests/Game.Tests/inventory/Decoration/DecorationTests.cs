/*
 * Drives home decoration as a player does, in a town career started at home: a shortcut taps edit
 * mode on, a spot is executed, and pointer presses go to the panel's slots and its action button.
 * One test follows a bought sofa through placing, a scene change and removal, checking balance,
 * stash, saved record and mood effect on the way. The other sets the removal of a default beside
 * that of a purchase. Both need edit mode on before a spot is visited, and a slot selected before
 * the action button means anything.
 */
using Game.Tests.Core;
using Game.Tests.World;
using InventorySystem;
using InventorySystem.Decoration;
using League.Finance;
using Managers;
using PlayerSystem;
using PlayerSystem.EffectSystem;
using TimeSave;

namespace Game.Tests.Inventory.Decoration;

/// <summary>Decorating the home: buying, placing, replacing and removing on its spots, the comfort it gives, and the save per world.</summary>
public sealed class DecorationTests
{
    [Fact]
    public void BuyingReplacesTheDefaultSofaLiftsTheComfortAndStaysAfterLeavingHome()
    {
        using var town = TownCareer.StartInHome();
        var finance = ServiceLocator.Require<IFinanceManager>();
        finance.Earn(new TransactionRequest(TransactionTopic.Social, 5000f, "test"));
        // Read after the 5000 is earned, so the later difference is the sofa's price alone.
        float balance = finance.GetBalance();
        var stash = ServiceLocator.Require<IInventoryService>().Stash!;
        var manager = Manager(town);
        Assert.Equal(0, Comfort()); // the defaults add up to less than one point: a bare home gives no comfort

        Tap(town, "Shortcuts/EditMode");
        Assert.True(manager.IsEditMode);
        var panel = Visit(manager, "Sofa");
        Assert.Equal(0, panel.SelectedIndex); // the placed sofa is selected, and the action removes it
        Assert.Equal(DecorationTexts.Remove, panel.LabelKey);
        // Pressing a slot selects it and changes the action's label; buying and placing wait for
        // the action button.
        PointerPress.Press(town.Host, panel.SlotViews[2].Button!);
        Assert.Equal(DecorationTexts.BuyAndPlace, panel.LabelKey);
        PointerPress.Press(town.Host, panel.ActionButton!);

        var sofa = manager.spots.Single(s => s.key == "Sofa");
        Assert.Equal("decor_sofa_corner", sofa.PlacedItem!.SceneObject.Name);
        Assert.Equal(balance - 1200f, finance.GetBalance(), 0.01f);
        Assert.DoesNotContain(stash.GetStacks(), s => s.Item.ItemName.StartsWith("decor_", StringComparison.Ordinal)); // bought, then placed; the default never was the player's
        Assert.Equal(DecorationTexts.Remove, panel.LabelKey);
        var saved = DecorationSaveData.Take().Get(SceneNames.HomeScene)!.Find(sofa.guid)!; // recorded at once, as the stash is
        Assert.Equal(sofa.PlacedItem.ItemGuid, saved.WorldItemGuid);
        PointerPress.Press(town.Host, panel.CloseButton!);
        // The sum of 3.45 reaches the effect as a whole number, 3.
        Assert.Equal(3, Comfort()); // 3 + 0.25 + 0.2
        Tap(town, "Shortcuts/EditMode");
        Assert.False(manager.IsEditMode);

        town.SwitchTo(SceneNames.GarageScene);
        town.SwitchTo(SceneNames.HomeScene);
        // Manager and spot are looked up again, because the earlier references belong to the home
        // that was left.
        manager = Manager(town);
        sofa = manager.spots.Single(s => s.key == "Sofa");
        Assert.Equal("decor_sofa_corner", sofa.PlacedItem!.SceneObject.Name);
        Assert.Equal(3, Comfort());

        Tap(town, "Shortcuts/EditMode");
        panel = Visit(manager, "Sofa");
        // The panel opens on whatever stands on the spot, here the sofa bought from slot 2.
        Assert.Equal(2, panel.SelectedIndex);
        PointerPress.Press(town.Host, panel.ActionButton!); // the bought sofa goes back to the stash
        PointerPress.Press(town.Host, panel.CloseButton!);
        Assert.False(sofa.IsPlaced);
        Assert.Equal(["decor_sofa_corner"], stash.GetStacks().Select(s => s.Item.ItemName).Where(n => n.StartsWith("decor_", StringComparison.Ordinal)));
        // Without the sofa 0.25 + 0.2 = 0.45 is left, less than one point, so no mood effect is
        // active.
        Assert.Equal(0, Comfort());
        Assert.Empty(town.ErrorLines);
    }

    [Theory]
    [InlineData("Sofa", 0, false)] // the default sofa, never bought: removing it gives nothing
    [InlineData("Cabinet", 1, true)] // a bookshelf bought and placed: removing it returns it
    public void RemovingReturnsOnlyWhatWasBought(string spotKey, int index, bool returned)
    {
        using var town = TownCareer.StartInHome();
        ServiceLocator.Require<IFinanceManager>().Earn(new TransactionRequest(TransactionTopic.Social, 5000f, "test"));
        var stash = ServiceLocator.Require<IInventoryService>().Stash!;
        var manager = Manager(town);
        Tap(town, "Shortcuts/EditMode");
        var panel = Visit(manager, spotKey);
        PointerPress.Press(town.Host, panel.SlotViews[index].Button!);
        // The bookshelf has to be bought and placed first. That leaves its slot selected with the
        // action turned to removal, which is where the default sofa starts.
        if (returned)
            PointerPress.Press(town.Host, panel.ActionButton!);
        var spot = manager.spots.Single(s => s.key == spotKey);
        Assert.True(spot.IsPlaced);

        PointerPress.Press(town.Host, panel.ActionButton!);

        Assert.False(spot.IsPlaced);
        // Relies on the spot's item list and the panel's slots having the same order, so one index
        // serves both.
        var item = manager.spots.Single(s => s.key == spotKey).itemList!.GetItems().ElementAt(index);
        Assert.Equal(returned, stash.TryGetStack(item.Guid, out _));
        // An item back in the stash can be placed again without paying; the default went nowhere
        // and would have to be bought.
        Assert.Equal(returned ? DecorationTexts.Place : DecorationTexts.BuyAndPlace, panel.LabelKey);
    }

    /// <summary>
    /// Searches the loaded scenes at every call, so call it again after a scene switch.
    /// </summary>
    private static DecorationManager Manager(TownCareer town) => town.Host.Scenes.FindFirst<DecorationManager>()!;

    /// <summary>
    /// Opens the panel on a spot without walking the player there. The check on the current spot
    /// makes a refused visit fail here and not at a later press.
    /// </summary>
    private static DecorationPanel Visit(DecorationManager manager, string spotKey)
    {
        manager.spots.Single(s => s.key == spotKey).Execute(null);
        Assert.NotNull(manager.CurrentSpot);
        return manager.Panel!;
    }

    /// <summary>
    /// Mood points of the active comfort effect, or 0 without one. SingleOrDefault throws if two
    /// effects carry the id, so every call also checks that they do not pile up.
    /// </summary>
    private static int Comfort()
    {
        var effects = ServiceLocator.Require<IPlayerManager>().GetEffectScheduler()!.Manager!;
        return effects.ActiveEffects.OfType<MoodOverTimeEffect>().SingleOrDefault(e => e.id == DecorationManager.MoodEffectId)?.moodAmount ?? 0;
    }

    /// <summary>
    /// Press and release each get their own step, so the game sees the action down in one frame and
    /// up in a later one.
    /// </summary>
    private static void Tap(TownCareer town, string action)
    {
        town.Host.Input.Press(action);
        town.Host.Step();
        town.Host.Input.Release(action);
        town.Host.Step();
    }
}
