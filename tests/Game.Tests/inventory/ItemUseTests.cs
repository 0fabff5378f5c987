using Game.Tests.Player;
using InventorySystem;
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
        food.ItemUsed -= used.Add;
    }

    [Fact]
    public void UsingWornShoesThroughTheStashTakesNothingAway()
    {
        using var career = new PlayerWorld(inventory: true);
        var shoes = career.Inventory!.Catalogue.GetByName("shoes_kuma_future");
        int used = 0;
        shoes.Definition!.ItemUsed += _ => used++;

        career.Stash.Use(null, shoes.Guid);

        Assert.Equal(1, used);
        Assert.True(career.Stash.TryGetStack(shoes.Guid, out var stack));
        Assert.Equal(1, stack.Quantity);
    }

    private static float Value<T>(PlayerWorld career) where T : FloatStat => career.Stats.GetStat<T>()!.BaseValue;
}
