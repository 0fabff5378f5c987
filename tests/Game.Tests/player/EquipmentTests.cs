/*
 * Tests what the player wears, on a career with the shipped item catalogue and its starting items.
 * Items are equipped by guid into typed groups; the tests then compare the group's list, the
 * active effects and the stats, because worn shoes act on the stats through an effect. Names and
 * Guid translate between catalogue names and guids so that expectations stay readable. After a
 * reload the equipment has to be fetched again, since the career gets a new player manager.
 */
using PlayerSystem.EquipmentSystem;
using PlayerSystem.StatSystem;
using SaveLoadSystem;

namespace Game.Tests.Player;

public sealed class EquipmentTests
{
    [Fact]
    public void ANewCareerOwnsTheStartingItemsAndWearsTheFirstOfEachGroup()
    {
        using var career = new PlayerWorld(inventory: true);
        var equipment = career.Player.GetEquipment()!;

        Assert.Equal(
            ["goal_celebration_1", "goal_celebration_2", "goal_celebration_3"],
            Names(career, equipment.GetGroup<GoalCelebrationEquipmentGroup>()!));
        // The shoes group starts with one pair, while the celebration group above starts with
        // three.
        Assert.Equal(["shoes_kuma_future"], Names(career, equipment.GetGroup<ShoesEquipmentGroup>()!));
        Assert.Equal(["vehicle_car_cheap"], Names(career, equipment.GetGroup<VehiclesEquipmentGroup>()!));
        Assert.Equal(16, career.Stash.GetStacks().Count);
        Assert.All(career.Stash.GetStacks(), s => Assert.Equal(1, s.Quantity));
        // The worn shoes' effect is on the stats once.
        Assert.Single(career.Effects.ActiveEffects, e => e.id == "Shoes_shoes_kuma_future");
        // The bonus is measured against the base value; an effect applied twice would give 6
        // instead of 3.
        Assert.Equal(Stat<DribblingStat>(career).BaseValue + 3f, Stat<DribblingStat>(career).ModifiedValue);
    }

    [Fact]
    public void TheShoesEffectsFollowWhatIsWornAcrossASaveAndLoad()
    {
        using var career = new PlayerWorld(inventory: true);
        var nixe = Guid(career, "shoes_nixe_phantox");
        var equipment = career.Player.GetEquipment()!;
        int changes = 0;
        equipment.EquipmentChanged += () => changes++;

        // Taking the old pair off also has to end its effect, which AssertWearing checks through
        // the missing dribbling bonus.
        equipment.UnequipAll<ShoesEquipmentGroup>();
        Assert.True(equipment.Equip<ShoesEquipmentGroup>(nixe));
        // One event for the unequip and one for the equip.
        Assert.Equal(2, changes);
        AssertWearing(career, shootingBonus: 4f, dribblingBonus: 0f);

        career.SaveAll();
        career.LoadCareer(restart: true);

        // Nothing is added or applied again: the saved effects carry the worn shoes.
        equipment = career.Player.GetEquipment()!;
        Assert.Equal(["shoes_nixe_phantox"], Names(career, equipment.GetGroup<ShoesEquipmentGroup>()!));
        // The same count as in a new career: loading must not hand out the starting items a second
        // time.
        Assert.Equal(16, career.Stash.GetStacks().Count);
        AssertWearing(career, shootingBonus: 4f, dribblingBonus: 0f);

        // Run after the load to prove that the restored effect is still tied to the pair and ends
        // with it.
        equipment.Unequip<ShoesEquipmentGroup>(nixe);
        AssertWearing(career, shootingBonus: 0f, dribblingBonus: 0f);
        Assert.Empty(equipment.GetGroup<ShoesEquipmentGroup>()!.Equipped);
    }

    [Fact]
    public void AGroupRefusesItemsBeyondItsRoomAndKeepsRepeats()
    {
        using var career = new PlayerWorld(inventory: true);
        var equipment = career.Player.GetEquipment()!;
        var fourth = Guid(career, "goal_celebration_4");
        var first = Guid(career, "goal_celebration_1");
        int changes = 0;
        equipment.EquipmentChanged += () => changes++;

        // The three starting celebrations already fill the group, so a fourth is turned away and
        // the list stays as it was.
        Assert.False(equipment.Equip<GoalCelebrationEquipmentGroup>(fourth));
        Assert.Equal(1, changes); // a refused equip is still told
        equipment.Unequip<GoalCelebrationEquipmentGroup>(Guid(career, "goal_celebration_2"));
        // With one place free, an item that is already worn is accepted again and goes to the end
        // of the list.
        Assert.True(equipment.Equip<GoalCelebrationEquipmentGroup>(first));
        Assert.Equal(["goal_celebration_1", "goal_celebration_3", "goal_celebration_1"], Names(career, equipment.GetGroup<GoalCelebrationEquipmentGroup>()!));

        equipment.Unequip<GoalCelebrationEquipmentGroup>(first);
        // Only the first match is removed: 1, 3, 1 becomes 3, 1.
        Assert.Equal(["goal_celebration_3", "goal_celebration_1"], Names(career, equipment.GetGroup<GoalCelebrationEquipmentGroup>()!));
    }

    /// <summary>
    /// Compares modified with base values, so it holds whatever the base is. It expects the Nixe
    /// effect exactly once while there is a shooting bonus and not at all otherwise. The Kuma
    /// effect must be absent, so call it only after that pair was taken off.
    /// </summary>
    private static void AssertWearing(PlayerWorld career, float shootingBonus, float dribblingBonus)
    {
        Assert.Equal(Stat<ShootingStat>(career).BaseValue + shootingBonus, Stat<ShootingStat>(career).ModifiedValue);
        Assert.Equal(Stat<DribblingStat>(career).BaseValue + dribblingBonus, Stat<DribblingStat>(career).ModifiedValue);
        Assert.Equal(shootingBonus > 0 ? 1 : 0, career.Effects.ActiveEffects.Count(e => e.id == "Shoes_shoes_nixe_phantox"));
        Assert.DoesNotContain(career.Effects.ActiveEffects, e => e.id == "Shoes_shoes_kuma_future");
    }

    private static T Stat<T>(PlayerWorld career) where T : FloatStat => career.Stats.GetStat<T>()!;

    /// <summary>
    /// Throws on an unknown name, so a misspelt item stops the test instead of passing on an empty
    /// guid.
    /// </summary>
    private static SerializableGuid Guid(PlayerWorld career, string name) =>
        career.Inventory!.Catalogue.TryGetGuid(name, out var guid) ? guid : throw new ArgumentException(name);

    /// <summary>
    /// Keeps the order of the group and its repeats, which the tests compare.
    /// </summary>
    private static List<string> Names(PlayerWorld career, IEquipmentGroup group) =>
        [.. group.Equipped.Select(id => career.Inventory!.Catalogue.GetByGuid(id).ItemName)];
}
