using Engine.Diagnostics;
using Game.Tests.Core;
using Game.Tests.World;
using InventorySystem;
using InventorySystem.Decoration;
using Managers;
using PlayerSystem;
using PlayerSystem.EffectSystem;
using SaveLoadSystem;
using TimeSave;

namespace Game.Tests.Inventory.Decoration;

/// <summary>What a home's saved record puts back on its spots, and the comfort the placed items add up to.</summary>
public sealed class DecorationRestoreTests
{
    [Theory]
    [InlineData("none", "decor_sofa_basic", false)]    // never decorated: the spot's default stands there
    [InlineData("empty", null, false)]                 // cleared by the player: stays empty although it has a default
    [InlineData("unknown", null, false)]               // an item no longer in the catalogue: empty, not placed with nothing
    [InlineData("bought", "decor_sofa_leather", true)] // the player's own sofa goes back to the stash when removed
    [InlineData("default", "decor_sofa_basic", false)] // a saved default, never bought, gives nothing when removed
    public void ASavedRecordPutsBackWhatStoodOnTheSpot(string saved, string? shown, bool removedIntoStash)
    {
        using var town = TownCareer.StartInHome();
        town.SwitchTo(SceneNames.GarageScene);
        var catalogue = ServiceLocator.Require<IItemDataContainer>();
        var sofaSpot = SerializableGuid.FromHexString(DecorationSpots.Home.Single(s => s.Key == "Sofa").Guid);
        var record = saved switch
        {
            "empty" => new DecorationSpotRecord { Guid = sofaSpot },
            "unknown" => new DecorationSpotRecord { Guid = sofaSpot, WorldItemGuid = SerializableGuid.FromHexString("0000000000000000000000000000DEAD"), IsPlaced = true },
            "bought" => new DecorationSpotRecord { Guid = sofaSpot, WorldItemGuid = catalogue.GetByName("decor_sofa_leather").Guid, IsPlaced = true },
            "default" => new DecorationSpotRecord { Guid = sofaSpot, WorldItemGuid = catalogue.GetByName("decor_sofa_basic").Guid, IsPlaced = true, IsDefault = true },
            _ => null,
        };
        var data = DecorationSaveData.Take();
        data.Records.Clear();
        if (record != null)
            data.Update(new SceneDecorationRecord { SceneName = SceneNames.HomeScene, IpcData = [record] });

        town.SwitchTo(SceneNames.HomeScene);
        var manager = town.Host.Scenes.FindFirst<DecorationManager>()!;
        var sofa = manager.spots.Single(s => s.key == "Sofa");
        Assert.Equal(shown, sofa.PlacedItem?.SceneObject.Name);
        Assert.Equal(shown != null, sofa.IsPlaced);
        Assert.Equal("decor_plant_fern", manager.spots.Single(s => s.key == "Plant").PlacedItem?.SceneObject.Name); // no record for it: its default
        if (saved == "unknown")
            Assert.Contains(town.Host.LogLines.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("0000000000000000000000000000DEAD", StringComparison.Ordinal));
        if (shown is null)
            return;

        KeyPress.Tap(town.Host, "Shortcuts/EditMode");
        sofa.Execute(null);
        PointerPress.Press(town.Host, manager.Panel!.ActionButton!);
        var stash = ServiceLocator.Require<IInventoryService>().Stash!;
        Assert.False(sofa.IsPlaced);
        Assert.Equal(removedIntoStash, stash.TryGetStack(catalogue.GetByName(shown).Guid, out _));
    }

    [Theory]
    [InlineData(3.7f, 3)] // truncated to whole mood points
    [InlineData(9f, 5)]   // capped
    [InlineData(0f, 0)]   // nothing to give: no effect, and the earlier one is gone
    public void TheComfortOfThePlacedItemsIsCappedIntoOneMoodEffect(float comfort, int mood)
    {
        using var town = TownCareer.StartInHome();
        var manager = town.Host.Scenes.FindFirst<DecorationManager>()!;
        var effects = ServiceLocator.Require<IPlayerManager>().GetEffectScheduler()!.Manager!;
        foreach (var spot in manager.spots.Where(s => s.IsPlaced).Skip(1))
            spot.Remove();
        var placed = manager.spots.First(s => s.IsPlaced).PlacedItem!;
        placed.comfort = 2f;
        manager.UpdateComfortEffect();
        Assert.True(effects.HasEffect(DecorationManager.MoodEffectId));
        placed.comfort = comfort;

        manager.UpdateComfortEffect();

        var applied = effects.ActiveEffects.Where(e => e.id == DecorationManager.MoodEffectId).Cast<MoodOverTimeEffect>().ToList();
        Assert.Equal(mood == 0 ? 0 : 1, applied.Count);
        if (mood > 0)
        {
            Assert.Equal(mood, applied[0].moodAmount);
            Assert.Equal(DecorationManager.ComfortPeriodMinutes, applied[0].tickInterval);
            Assert.False(applied[0].persistent); // rebuilt at every visit home, never saved
        }

        var moodStat = town.Stats.GetStat<PlayerSystem.StatSystem.MoodStat>()!;
        moodStat.SetBaseValue(20f);
        var comfortOnly = effects.ActiveEffects.Where(e => e.id != DecorationManager.MoodEffectId).ToList();
        foreach (var other in comfortOnly)
            effects.RemoveEffect(other);
        town.Clock.SetTime(town.Clock.GetCurrentTime().AddMinutes(10));
        town.Host.Step();
        Assert.Equal(20f + (2 * mood), moodStat.BaseValue, 0.01f); // two periods of five minutes
    }
}
