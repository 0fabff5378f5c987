/*
 * Tests single stats without a career: how modifiers combine, how limits clamp the base and the
 * computed value, which events fire, and how values and modifiers are shown as text. Most tests
 * make a stat with Ready, add modifiers straight to it, and compare BaseValue, which changes move,
 * with ModifiedValue, which the modifiers are applied to. Tests that read log lines or the text
 * table first create a HeadlessHost and keep it until they end.
 */
using Engine.Testing;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;

namespace Game.Tests.Player;

public sealed class StatModelTests
{
    /// <summary>
    /// Initializes the stat before use and hands it back with its own type, so a test can create
    /// and prepare it in one expression.
    /// </summary>
    private static T Ready<T>(T stat) where T : IStat
    {
        stat.Initialize();
        return stat;
    }

    /// <summary>
    /// The target is HungerStat even where the preview test adds the modifier to an EnergyStat. It
    /// takes effect there too, so adding directly to a stat does not depend on TargetStatType.
    /// </summary>
    private static FloatStatModifier Value(ModifierOperation operation, float value, string source = "Test") =>
        new() { Operation = operation, Value = value, SourceId = source, TargetStatType = typeof(HungerStat) };

    [Fact]
    public void ModifiersStackEffectivenessThenCumulativeThenPercentage()
    {
        var hunger = Ready(new HungerStat(75, 0, 100));
        hunger.AddModifier(new FloatStatDecreaseEffectivenessModifier { Operation = ModifierOperation.CumulativeAdd, Value = -0.5f, SourceId = "Diet" });

        // The factor is 1 - 0.5 = 0.5, so the loss of 10 becomes 5 and the base goes from 75 to
        // 70. Effectiveness acts on the change itself; the modifiers added below leave the base
        // alone.
        hunger.AddValue(-10); // halved by the decrease effectiveness
        Assert.Equal(70f, hunger.BaseValue);
        // 10 % on top of 70 gives 77. The flat +4 added next still counts before the percentage,
        // although it was added later.
        hunger.AddModifier(Value(ModifierOperation.PercentageAdd, 10));
        Assert.Equal(77f, hunger.ModifiedValue, 3);
        hunger.AddModifier(Value(ModifierOperation.CumulativeAdd, 4)); // (70 + 4) + 10 % of it
        Assert.Equal(81.4f, hunger.ModifiedValue, 3);
        Assert.Equal("81", hunger.ValueText);

        hunger.AddModifier(Value(ModifierOperation.Equals, 12, "First"));
        hunger.AddModifier(Value(ModifierOperation.Equals, 33, "Second"));
        Assert.Equal(12f, hunger.ModifiedValue); // the first Equals wins over everything
        hunger.RemoveModifier(Value(ModifierOperation.Equals, 0, "First")); // matched by source id, not by object
        Assert.Equal(33f, hunger.ModifiedValue);
        hunger.RemoveModifier(Value(ModifierOperation.Equals, 0, "Second"));
        Assert.Equal(81.4f, hunger.ModifiedValue, 3);
    }

    [Theory]
    [InlineData(95f, 20f, 100f)]  // a gain past the top stops at Max
    [InlineData(5f, -20f, 0f)]    // a loss past the bottom stops at Min
    [InlineData(50f, 0f, 50f)]    // no change at all
    public void AddValueKeepsTheBaseWithinTheLimits(float start, float delta, float expected)
    {
        // The counters are attached after Initialize, so they see only what AddValue raises.
        var energy = Ready(new EnergyStat(start, 0, 100));
        int baseChanges = 0;
        int valueChanges = 0;
        energy.BaseValueChanged += _ => baseChanges++;
        energy.ValueChanged += _ => valueChanges++;

        energy.AddValue(delta);

        Assert.Equal(expected, energy.BaseValue);
        Assert.Equal((1, 1), (baseChanges, valueChanges)); // both events, also when the value stood still
    }

    /// <summary>
    /// In the "percent" case the shown value goes from 40 * 1.1 = 44 to 50 * 1.1 = 55, so the
    /// preview is 11 although the base moves by 10. With an Equals modifier the shown value is 30
    /// before and after, which gives 0.
    /// </summary>
    [Theory]
    [InlineData(40f, 10f, "", 10f)]           // a plain gain
    [InlineData(95f, 10f, "", 5f)]            // the top takes the rest
    [InlineData(40f, 10f, "half", 5f)]        // through the increase factor
    [InlineData(40f, -10f, "half", -5f)]      // and a loss through the decrease factor
    [InlineData(40f, 10f, "percent", 11f)]    // a percentage modifier scales the shown value's change
    [InlineData(40f, 10f, "equals", 0f)]      // a value held by an Equals modifier does not move
    public void APreviewIsTheChangeTheAdditionThenMakes(float start, float delta, string modifier, float expected)
    {
        var energy = Ready(new EnergyStat(start, 0, 100));
        // The sign of the change picks the kind of "half" modifier, since gains and losses have
        // separate factors. The guarded arm must stay first, or the plain "half" arm would take
        // the gains as well.
        IModifier? added = modifier switch
        {
            "half" when delta > 0 => new FloatStatIncreaseEffectivenessModifier { Operation = ModifierOperation.PercentageAdd, Value = -50, SourceId = "Test" },
            "half" => new FloatStatDecreaseEffectivenessModifier { Operation = ModifierOperation.PercentageAdd, Value = -50, SourceId = "Test" },
            "percent" => Value(ModifierOperation.PercentageAdd, 10),
            "equals" => Value(ModifierOperation.Equals, 30),
            _ => null,
        };
        if (added != null)
            energy.AddModifier(added);
        // Read after the modifier was added, so the difference measured below holds only the
        // effect of the addition.
        float before = energy.ModifiedValue;

        float preview = energy.PreviewAdd(delta);
        Assert.Equal(before, energy.ModifiedValue); // a preview changes nothing
        energy.AddValue(delta);

        Assert.Equal(expected, preview, 3);
        Assert.Equal(energy.ModifiedValue - before, preview, 3);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void AChangeThatIsNoNumberIsRefused(float change)
    {
        using var host = HeadlessHost.Create();
        var money = Ready(new MoneyStat(100));

        money.AddValue(change);
        money.SetBaseValue(change);

        Assert.Equal(100f, money.BaseValue);
        // Both AddValue and SetBaseValue refuse the change and each logs once, which makes two
        // lines. This is what the host is needed for.
        Assert.Equal(2, host.LogLines.Lines.Count(l => l.Message.Contains("its value stays 100", StringComparison.Ordinal)));
    }

    [Fact]
    public void AFloorClampsLossesButAnEqualsModifierShowsItsValueUnclamped()
    {
        var fame = Ready(new FameStat(100, 100, 61927));
        fame.AddValue(-50);
        Assert.Equal(100f, fame.BaseValue);

        fame.SetBaseValue(70000);
        Assert.Equal(61927f, fame.BaseValue);
        fame.AddModifier(new FloatStatModifier { Operation = ModifierOperation.PercentageAdd, Value = 50, SourceId = "Hype" });
        Assert.Equal(61927f, fame.ModifiedValue); // a computed value is clamped too
        // 5 lies below the floor of 100 and is still shown, while the base stays where it was. The
        // clamp therefore applies to computed values and not to one that an Equals modifier
        // dictates.
        fame.AddModifier(new FloatStatModifier { Operation = ModifierOperation.Equals, Value = 5, SourceId = "Scandal" });
        Assert.Equal(5f, fame.ModifiedValue);
        Assert.Equal(61927f, fame.BaseValue);
    }

    [Fact]
    public void AMaxCapModifierLowersTheTopWhileItIsPresent()
    {
        var hunger = Ready(new HungerStat(90, 0, 100));
        // The cap moves the top from 100 to 70, below the current base of 90. After the gain of 5
        // the base stands at 70.
        var cap = new LimitedFloatStatMaxCapModifier { Operation = ModifierOperation.CumulativeAdd, Value = -30, SourceId = "Sick" };

        hunger.AddModifier(cap);
        hunger.AddValue(5);
        Assert.Equal(70f, hunger.BaseValue);
        hunger.RemoveModifier(cap);
        // 70 + 25 = 95 shows two things: the old top of 100 is back, and the 20 points the cap
        // took did not return with it.
        hunger.AddValue(25);
        Assert.Equal(95f, hunger.BaseValue);
    }

    [Fact]
    public void RemovingBySourceTakesEveryModifierOfThatSourceAndNoOther()
    {
        var energy = Ready(new EnergyStat(50, 0, 100));
        foreach (float v in new[] { 1f, 2f, 3f })
            energy.AddModifier(new FloatStatModifier { Operation = ModifierOperation.CumulativeAdd, Value = v, SourceId = "Sleep" });
        energy.AddModifier(new FloatStatModifier { Operation = ModifierOperation.CumulativeAdd, Value = 10, SourceId = "Coffee" });

        // Only the source id is filled in, and that is enough to take out all three "Sleep"
        // modifiers, 6 points together. The base of 50 and the 10 from "Coffee" remain.
        energy.RemoveModifier(new FloatStatModifier { SourceId = "Sleep" });

        Assert.Equal(60f, energy.ModifiedValue);
    }

    [Fact]
    public void AFlagTakesTheLastFlagModifier()
    {
        // Flags don't add up: the modifier added last decides, and with none left the base value
        // shows again. Neither modifier has a source id set, yet removing one leaves the other in
        // force.
        var injured = Ready(new InjuredStat(false));
        var on = new GenericStatModifier<bool> { Value = true };
        var off = new GenericStatModifier<bool> { Value = false };

        injured.AddModifier(on);
        injured.AddModifier(off);
        Assert.False(injured.ModifiedValue);
        injured.RemoveModifier(off);
        Assert.True(injured.ModifiedValue);
        injured.RemoveModifier(on);
        Assert.False(injured.ModifiedValue);
    }

    [Theory]
    [InlineData(49.5f, "50")] // halves go to the even neighbour
    [InlineData(48.5f, "48")]
    [InlineData(2.5f, "2")]
    [InlineData(-0.4f, "0")]  // never "-0"
    public void AFloatStatShowsItsValueRoundedHalfToEven(float value, string text)
    {
        Assert.Equal(text, Ready(new MoneyStat(value)).ValueText);
    }

    [Fact]
    public void AFloatStatsTextFollowsItsValueAsItMovesThoughTheTextIsKept()
    {
        var money = Ready(new MoneyStat(50.25f));
        var shown = new List<string>();
        // The text is read before each change and once more after the last, so six changes give
        // seven texts. Reading it each time gives the stat a text to keep, and a stale one would
        // show up in the next entry.
        foreach (float change in (float[])[1.5f, 0.25f, 0.5f, 1f, -53.75f, 0.5f])
        {
            shown.Add(money.ValueText);
            money.AddValue(change);
        }

        shown.Add(money.ValueText);
        // 50.25, 51.75, 52, 52.5, 53.5, -0.25, 0.25
        Assert.Equal(["50", "52", "52", "52", "54", "0", "0"], shown);
    }

    /// <summary>
    /// The plain modifier adds a colour and a plus sign, and 0 counts as a gain. The asset and the
    /// decrease modifier give the bare text. PercentageAdd appends "%" in all three.
    /// </summary>
    [Theory]
    [InlineData("plain", ModifierOperation.CumulativeAdd, 5f, "<color=#00C113>+5</color> Energy")]
    [InlineData("plain", ModifierOperation.CumulativeAdd, -3f, "<color=#F83200>-3</color> Energy")]
    [InlineData("plain", ModifierOperation.PercentageAdd, 0f, "<color=#00C113>+0%</color> Energy")]
    [InlineData("asset", ModifierOperation.PercentageAdd, -2.5f, "-2.5% Energy")]
    [InlineData("decrease", ModifierOperation.PercentageAdd, -50f, "-50% Energy")]
    public void AModifierDescribesItselfForThePlayer(string kind, ModifierOperation operation, float value, string expected)
    {
        using var host = HeadlessHost.Create(); // reads the shipped text table
        // The three kinds share IModifier<float>, so the same three properties can be set on
        // whichever was chosen.
        IModifier<float> modifier = kind switch
        {
            "plain" => new FloatStatModifier(),
            "asset" => new FloatStatModifierSO(),
            _ => new FloatStatDecreaseEffectivenessModifier(),
        };
        modifier.Operation = operation;
        modifier.Value = value;
        modifier.TargetStatType = typeof(EnergyStat);

        Assert.Equal(expected, modifier.Description);
    }

    [Fact]
    public void AStatIsNamedInTheCurrentLanguageAndAMissingTextFallsBackToItsStableName()
    {
        using var host = HeadlessHost.Create();
        Assert.Equal("Match Condition", new MatchConditionStat(65, 45, 100).DisplayName);
        var renamed = new MatchConditionStat(65, 45, 100);
        // No text exists under this name, so the display name falls back to the class name with a
        // marker. The marker keeps the gap visible in the game.
        renamed.SetDisplayName("NoSuchStat");
        Assert.Equal("MatchConditionStat (Translation Missing)", renamed.DisplayName);
    }
}
