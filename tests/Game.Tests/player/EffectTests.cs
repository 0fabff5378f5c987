/*
 * Tests how player effects start, end, replace each other, stack, save and describe themselves.
 * Most tests start a career with no stat rules and an empty effect catalogue, apply effects
 * through the effect manager, move the clock by hand and read the power stat, whose base is 50.
 * Any difference from 50 is therefore the sum of the modifiers active at that moment. The clone
 * and description tests need no career and work on the effect objects alone.
 */
using PlayerSystem.EffectSystem;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using SaveLoadSystem;
using TimeSystem;

namespace Game.Tests.Player;

public sealed class EffectTests
{
    /// <summary>
    /// Adds a fixed amount to power, so the bonuses of several effects simply sum up.
    /// </summary>
    private static FloatStatModifier Plus(float value) => new() { TargetStatType = typeof(PowerStat), Operation = ModifierOperation.CumulativeAdd, Value = value };

    /// <summary>
    /// Empty rules and an empty catalogue keep other stat changes and threshold effects out of the
    /// numbers.
    /// </summary>
    private static PlayerWorld Career() => new(new StatChangeRulesAsset(), "[]");

    private static float Power(PlayerWorld career) => career.Stats.GetStat<PowerStat>()!.ModifiedValue;

    [Fact]
    public void ATimedEffectEndsAtItsGameTimeAlsoAfterASaveAndALoad()
    {
        using var career = Career();
        career.Clock.SetTime(new DateTime(2025, 8, 1, 10, 0, 0));
        // Kept as a template and cloned for each use, so the second application below does not
        // reuse an object that has already run.
        var template = new TimedEffect("Energised", [Plus(10)], 2, TimeChangeTypes.Hour) { name = "Energised" };
        career.Effects.ApplyEffect(template.Clone());
        Assert.Equal(60f, Power(career));

        career.RunMinutes(60);
        career.SaveAll();
        career.LoadCareer(restart: true);

        // The end time is a point in game time: started at 10:00 for two hours, it stays 12:00
        // although the career was saved and loaded at 11:00.
        var restored = Assert.IsType<TimedEffect>(Assert.Single(career.Effects.ActiveEffects));
        Assert.Equal(new DateTime(2025, 8, 1, 12, 0, 0), restored.EndTime);
        Assert.Equal(60f, Power(career));
        // Brings the clock to 11:59, one minute before the end; the next minute reaches 12:00 and
        // ends the effect.
        career.RunMinutes(59);
        Assert.True(career.Effects.HasEffect("Energised"));
        career.RunMinutes(1);
        Assert.False(career.Effects.HasEffect("Energised"));
        Assert.Equal(50f, Power(career));
        // Ending an effect also removes its saved entry, without another save.
        Assert.Empty(career.World.Data.GetData<EffectsData>(nameof(GeneralData))!.effects);

        career.Effects.ApplyEffect(template.Clone()); // the ended effect's start was cleared: a new full duration
        Assert.Equal(new DateTime(2025, 8, 1, 14, 0, 0), ((TimedEffect)career.Effects.ActiveEffects[0]).EndTime);
    }

    [Fact]
    public void AnEffectOfTheSameIdReplacesTheActiveOneUnlessItStacks()
    {
        using var career = Career();
        int changes = 0;
        career.Effects.EffectsChanged += () => changes++;

        career.Effects.ApplyEffect(new ModifierEffect("Shoes", [Plus(5)]));
        career.Effects.ApplyEffect(new ModifierEffect("Shoes", [Plus(7)]));
        Assert.Equal(3, changes); // added, then the old one ended and the new one added
        // 50 + 7: the replaced effect took its 5 with it.
        Assert.Equal(57f, Power(career));

        // The stackable flag on the incoming effect is enough to keep the active one, although
        // that one does not stack.
        career.Effects.ApplyEffect(new ModifierEffect("Shoes", [Plus(3)]) { stackable = true });
        Assert.Equal(60f, Power(career));
        career.Effects.RemoveEffectById("Shoes"); // the first in list order
        var left = Assert.Single(career.Effects.ActiveEffects);
        Assert.Equal(3f, ((IModifier<float>)((ModifierEffect)left).modifiers[0]).Value);
        // 60 - 7 = 53: removal by id ends one effect, not all that share the id.
        Assert.Equal(53f, Power(career)); // the stacked one still listed keeps its modifier
    }

    [Fact]
    public void OnlyPersistentEffectsAreSavedAndTheyComeBackInOrder()
    {
        using var career = Career();
        career.Effects.ApplyEffect(new ModifierEffect("Comfort", [Plus(1)]) { persistent = false });
        career.Effects.ApplyEffect(new ModifierEffect("B", [Plus(2)]));
        career.Effects.ApplyEffect(new MoodOverTimeEffect("Music") { moodAmount = 3, tickInterval = 5, timeUnit = TimeChangeTypes.Minute });
        career.SaveAll();

        career.LoadCareer(restart: true);

        Assert.Equal(["B", "Music"], career.Effects.ActiveEffects.Select(e => e.id));
        // 50 + 2: the bonus of 1 from the effect that was not persistent is gone after the load.
        Assert.Equal(52f, Power(career));
        var mood = career.Stats.GetStat<MoodStat>()!;
        career.RunMinutes(10); // the mood effect counts afresh from the load
        // Ten minutes hold two ticks of five, each adding 3 to a base of 50.
        Assert.Equal(56f, mood.BaseValue);
    }

    /// <summary>
    /// The two effects have different ids, so it is their kind that makes them merge, not the
    /// replacement by id.
    /// </summary>
    [Fact]
    public void ANewPostProcessEffectAbsorbsTheRunningOne()
    {
        using var career = Career();
        career.Effects.ApplyEffect(new PostProcessEffect("Blur", [Plus(1)], 60, TimeChangeTypes.Minute, 1f));
        career.RunMinutes(30);
        var first = (PostProcessEffect)career.Effects.ActiveEffects[0];
        Assert.Equal(0.5f, first.Weight, 3);

        career.Effects.ApplyEffect(new PostProcessEffect("Glow", [Plus(2)], 30, TimeChangeTypes.Minute, 0.5f));

        var glow = Assert.IsType<PostProcessEffect>(Assert.Single(career.Effects.ActiveEffects));
        // The intensities add up as 1 + 0.5, using the first effect's full intensity and not its
        // current weight of 0.5. The merged effect runs 60 minutes from now, not the 30 the new
        // one was made with.
        Assert.Equal((1.5f, 60f), (glow.intensity, glow.duration));
        Assert.Equal(career.Clock.GetCurrentTime().AddMinutes(60), glow.EndTime);
        // 50 + 1 + 2: the absorbed effect's modifier stays active beside the new one.
        Assert.Equal(53f, Power(career));
    }

    /// <summary>
    /// Makes one effect of each kind; the last arm serves "mood" and any other word.
    /// </summary>
    private static PlayerEffect Template(string kind) => kind switch
    {
        "modifier" => new ModifierEffect("M", [Plus(1)]),
        "timed" => new TimedEffect("T", [Plus(1)], 1, TimeChangeTypes.Hour),
        "variant" => new TimedEffectVariant("V", [Plus(1)], 1, TimeChangeTypes.Hour, 1f),
        "postprocess" => new PostProcessEffect("P", [Plus(1)], 1, TimeChangeTypes.Hour, 1f),
        _ => new MoodOverTimeEffect("O"),
    };

    [Theory]
    [InlineData("modifier", false)]
    [InlineData("timed", true)]
    [InlineData("variant", true)]
    [InlineData("postprocess", false)]
    [InlineData("mood", false)]
    public void OnlyTimedClonesKeepStackingAndEveryCloneKeepsItsNameAndPersistence(string kind, bool keepsStacking)
    {
        // Effects are saved unless told otherwise, so setting persistent to false shows whether a
        // clone really copies the flag.
        var template = Template(kind);
        template.stackable = true;
        template.persistent = false;
        template.name = "Named";

        var copy = template.Clone();

        Assert.Equal(template.GetType(), copy.GetType());
        Assert.Equal((keepsStacking, false, "Named", template.id), (copy.stackable, copy.persistent, copy.name, copy.id));
    }

    /// <summary>
    /// The first two descriptions get a line each; the rest share the third line, separated by
    /// commas.
    /// </summary>
    [Theory]
    [InlineData(1, "a\n")]
    [InlineData(2, "a\nb\n")]
    [InlineData(5, "a\nb\nc, d, e\n")] // from the third on, all but the last are joined
    public void AModifierEffectDescribesEachModifier(int count, string expected)
    {
        var modifiers = Enumerable.Range(0, count).Select(i => (IModifier)new Named(((char)('a' + i)).ToString())).ToList();
        Assert.Equal(expected, new ModifierEffect("X", modifiers).GetDescription());
    }

    /// <summary>
    /// A modifier whose description is just the given letter, so the expected text can be read off
    /// directly.
    /// </summary>
    private sealed class Named(string text) : GenericStatModifier<float>
    {
        public override string Description => text;
    }
}
