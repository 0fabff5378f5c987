/*
 * Checks the requirements that read the player's stats, effects and stored variables. Each test
 * builds a PlayerWorld, sets up the player through its Stats, Effects or Containers, and asks
 * IsMet. Several ask the same requirement object again after a change to the player or to its own
 * fields, so the answer has to be worked out on each call and not remembered.
 */
using Engine.Graphs.Tasks;
using Game.Tests.Player;
using PlayerSystem.EffectSystem;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using util.RequirementSystem;

namespace Game.Tests.Quests.Requirements;

public sealed class PlayerRequirementTests
{
    [Fact]
    public void StatBoundsReadTheBaseValueAndHoldAtEquality()
    {
        using var career = new PlayerWorld(new StatChangeRulesAsset(), "[]");
        var shooting = career.Stats.GetStat<ShootingStat>()!;
        // Lifts the shown value from 50 to 80 and leaves the base at 50. A bound that read the
        // shown value would fail the at-most check below.
        shooting.AddModifier(new FloatStatModifier { Operation = ModifierOperation.CumulativeAdd, Value = 30, SourceId = "Boots" });
        var atMost = new MaxStatRequirement { valueType = typeof(ShootingStat), RequiredValue = 50 };
        var atLeast = new MinStatRequirement { valueType = typeof(ShootingStat), RequiredValue = 50 };

        Assert.True(atMost.IsMet()); // 50, although the modifier shows 80
        Assert.True(atLeast.IsMet());
        // Changes the base value itself, to 51: now above the upper bound of 50 and below the
        // lower bound of 52 set next.
        shooting.AddValue(1);
        Assert.False(atMost.IsMet());
        atLeast.RequiredValue = 52;
        Assert.False(atLeast.IsMet());
        Assert.Equal("Shooting must be at least 52.", atLeast.GetFailureMessage());
        Assert.False(new MinStatRequirement { valueType = typeof(NameStat) }.IsMet()); // not a float stat

        var house = new HouseRequirement { RequiredValue = "BeachHouse" };
        Assert.False(house.IsMet());
        var houses = career.Stats.GetStat<OwnedHousesStat>()!;
        houses.BaseValue.Add("BeachHouse");
        houses.SetBaseValue(houses.BaseValue);
        Assert.True(house.IsMet());
    }

    [Fact]
    public void AnEffectRequirementWantsExactlyItsKind()
    {
        using var career = new PlayerWorld(new StatChangeRulesAsset(), "[]");
        var starving = new HasEffectRequirement { effectType = typeof(StatThresholdEffect) };
        Assert.False(starving.IsMet());

        // StarvingEffect derives from StatThresholdEffect. The types are compared for equality, so
        // a requirement has to name the concrete kind of the effect it waits for.
        career.Effects.ApplyEffect(new StarvingEffect("Starving", []));
        Assert.False(starving.IsMet()); // a derived kind does not count
        starving.effectType = typeof(StarvingEffect);
        Assert.True(starving.IsMet());
    }

    /// <summary>
    /// The required value is 5. Equality allows for a small difference: 4.95 is 0.05 away and
    /// holds, 4.85 is 0.15 away and fails. The stored value stands on the left, so 5.2 is greater
    /// than 5 and holds, while 5.2 less than or equal to 5 does not.
    /// </summary>
    [Theory]
    [InlineData(CompareMethod.EqualTo, 4.95f, true)]  // within 0.1
    [InlineData(CompareMethod.EqualTo, 4.85f, false)]
    [InlineData(CompareMethod.GreaterThan, 5.2f, true)] // the stored value on the left
    [InlineData(CompareMethod.LessOrEqualTo, 5f, true)]
    [InlineData(CompareMethod.LessOrEqualTo, 5.2f, false)]
    [InlineData((CompareMethod)99, 0f, true)]          // a method the runtime does not know holds
    public void AFloatVariableIsComparedWithTheRequiredValue(CompareMethod method, float stored, bool holds)
    {
        using var career = new PlayerWorld(new StatChangeRulesAsset(), "[]");
        var containers = career.Containers;
        containers.Set("Quest", "score", stored);

        Assert.Equal(holds, new FloatVariableCompareRequirement { containerName = "Quest", key = "score", compareMethod = method, value = 5f }.IsMet());
    }

    [Fact]
    public void AVariableOfAMissingContainerFailsAndNothingIsAdded()
    {
        using var career = new PlayerWorld(new StatChangeRulesAsset(), "[]");
        var containers = career.Containers;
        containers.Set("Quest", "visits", 3);
        var visits = new VariableCompareRequirement { containerName = "Quest", key = "visits", compareMethod = CompareMethod.GreaterOrEqualTo, value = 3 };

        // 3 against 3: the bound itself is included. The checks below each change one field, so a
        // failure can be put down to that field.
        Assert.True(visits.IsMet());
        visits.useGenericContainer = true; // the plain container is not looked for among the generic ones
        Assert.False(visits.IsMet());
        visits.useGenericContainer = false;
        visits.key = "calls"; // an absent key reads 0
        Assert.False(visits.IsMet());
        visits.containerName = "Nowhere";
        Assert.False(visits.IsMet());
        // Asking must not write. A lookup that created the missing container or key would leave it
        // in the player's variables, so both are checked to be absent still.
        Assert.False(containers.TryGetContainer("Nowhere", generic: false, out _));
        Assert.False(containers.GetContainer("Quest").Ints!.ContainsKey("calls"));
    }
}
