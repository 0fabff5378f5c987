/*
 * Follows ItemStash.Use into the definition of the item used and back to the stash. Food and shoes
 * are used in a player world with the shipped catalogue, the sample consumable in a bare scene
 * with a stash of its own. The cases differ in what becomes of the unit: food and the sample are
 * used up, worn shoes stay.
 */
using Game.Tests.Player;
using Engine.Scenes;
using Engine.Testing;
using InventorySystem;
using InventorySystem.Samples;
using PlayerSystem.StatSystem;

namespace Game.Tests.Inventory;

public sealed class ItemUseTests
{
    [Fact]
    public void EatingTakesOneUnitChangesTheNeedsAndAppliesTheSnacksEffect()
    {
        using var career = new PlayerWorld(inventory: true);
        var banana = career.Inventory!.Catalogue.GetByName("food_banana");
        var food = (FoodItemDefinition)banana.Definition!;
        career.Stash.Add("food_banana");
        // Noted just before the use, so the checks hold whatever values the career starts with.
        var before = (Hunger: Value<HungerStat>(career), Toilet: Value<ToiletStat>(career), Energy: Value<EnergyStat>(career));
        var used = new List<ItemUsedArgs>();
        food.ItemUsed += used.Add;

        career.Stash.Use("player", banana.Guid);

        Assert.Equal(before.Hunger + food.Hunger, Value<HungerStat>(career));
        Assert.Equal(before.Toilet - food.Toilet, Value<ToiletStat>(career));
        Assert.Equal(before.Energy + food.Energy, Value<EnergyStat>(career));
        Assert.False(career.Stash.TryGetStack(banana.Guid, out _)); // the last unit took its stack along
        Assert.Single(career.Effects.ActiveEffects, e => e.id == "VendingFoodBanana");
        Assert.Equal([new ItemUsedArgs("player", banana.Guid)], used);

        // Nothing left to eat: refused, and no need or effect changes.
        Assert.Throws<ItemStashException>(() => career.Stash.Use("player", banana.Guid));
        Assert.Equal(before.Hunger + food.Hunger, Value<HungerStat>(career));
        // Takes the handler off again; a delegate made anew from the same list and method counts
        // as equal, so it is found.
        food.ItemUsed -= used.Add;
    }

    [Fact]
    public void UsingWornShoesThroughTheStashTakesNothingAway()
    {
        using var career = new PlayerWorld(inventory: true);
        // The test adds no shoes: the player world's stash already holds the pair.
        var shoes = career.Inventory!.Catalogue.GetByName("shoes_kuma_future");
        int used = 0;
        shoes.Definition!.ItemUsed += _ => used++;

        career.Stash.Use(null, shoes.Guid);

        Assert.Equal(1, used);
        Assert.True(career.Stash.TryGetStack(shoes.Guid, out var stack));
        Assert.Equal(1, stack.Quantity);
    }

    [Fact]
    public void ASampleConsumableFeedsItsUserAndRefusesAnythingElse()
    {
        using var host = HeadlessHost.Create();
        var sample = new SampleUsableItem();
        var item = new ItemData("sample", "Sample", "", null, 1, 5, ItemCategory.Virtual, null, sample);
        // Set by hand, since this item does not come from the catalogue reader.
        sample.SetGuid(item.Guid);
        var stash = new SceneObject("Stash", host.Scene).AddComponent<ItemStash>();
        stash.Initialize(new ItemDataContainer([item]));
        var user = new SceneObject("User", host.Scene).AddComponent<SampleItemUser>();
        stash.Add(item.Guid);
        stash.Add(item.Guid);

        stash.Use(user.SceneObject, item.Guid); // the object of the user serves as well
        // A string is no SampleItemUser, so nobody is fed and a message is logged, yet the unit is
        // gone all the same.
        stash.Use("someone", item.Guid);

        // The value after one feeding; the refused use added nothing.
        Assert.Equal(110, user.Value);
        Assert.False(stash.TryGetStack(item.Guid, out _)); // both units were used up
        Assert.Contains(host.LogLines.Lines, l => l.Message == "The user is not of the appropriate type.");
    }

    /// <summary>
    /// Reads the stat's base value. A stat the career lacks ends in a null reference exception, not
    /// in a zero.
    /// </summary>
    private static float Value<T>(PlayerWorld career) where T : FloatStat => career.Stats.GetStat<T>()!.BaseValue;
}
