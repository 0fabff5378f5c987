/*
 * Moves hunger across the thresholds of stat effects and checks what follows: the active effects,
 * the interval of the rule that drains hunger, and the pending notifications. Two tests build
 * their world through Career, with one drain rule and a small catalogue, so that the numbers are
 * known; the last uses a PlayerWorld built without arguments. Hunger is set directly, and the
 * clock runs only where the rule's elapsed minutes matter.
 */
using PlayerSystem.EffectSystem;
using PlayerSystem.StatSystem;
using Quarn.PhoneSystem;
using TimeSystem;

namespace Game.Tests.Player;

public sealed class ThresholdEffectTests
{
    /// <summary>
    /// Both entries target hunger, at 20 and at 90, so a hunger of 30 would start the second if it
    /// took part. The modifier of 100 lengthens the rule's interval by 100 percent, from 10 minutes
    /// to 20.
    /// </summary>
    private const string Catalog = """
        [
          { "$type": "StarvingEffect", "id": "Starving", "name": "Starving", "threshold": 20,
            "targetStat": { "assemblyQualifiedName": "PlayerSystem.StatSystem.HungerStat, Game" },
            "modifiers": [ { "$type": "FloatStatModifier", "Operation": 0, "Value": 100 } ],
            "appliedNotificationTitle": "Effect/Starving", "appliedNotificationDescription": "Effect/StarvingStarted",
            "removedNotificationTitle": "Effect/Starving", "removedNotificationDescription": "Effect/StarvingEnded" },
          { "id": "Second", "name": "Second", "threshold": 90,
            "targetStat": { "assemblyQualifiedName": "PlayerSystem.StatSystem.HungerStat, Game" } }
        ]
        """;

    private static PlayerWorld Career() => new(new StatChangeRulesAsset { records = [PlayerWorld.Rule<HungerStat>(-1, TimeChangeTypes.Minute, 10)] }, Catalog);

    [Fact]
    public void TheEffectStartsAtItsThresholdAndEndsAboveItWithANotificationEach()
    {
        using var career = Career();
        var hunger = career.Stats.GetStat<HungerStat>()!;
        var rule = career.Rules.GetHandler<HungerStat>()!;

        hunger.SetBaseValue(30);
        Assert.False(career.Effects.HasEffect("Starving")); // the second entry for the stat never acts
        Assert.Empty(career.Pending);
        hunger.SetBaseValue(20);
        Assert.IsType<StarvingEffect>(Assert.Single(career.Effects.ActiveEffects));
        Assert.Equal(20, rule.Interval); // its modifier doubles the rule's interval
        hunger.SetBaseValue(15); // staying below does not apply it again
        Assert.Single(career.Effects.ActiveEffects);

        var started = Assert.Single(career.Pending);
        Assert.Equal(("Effect/Starving", "Effect/StarvingStarted", NotificationLevel.Warning, NotificationTag.Effect, true),
            (started.Title, started.Description, started.Level, started.Tag, started.ReplaceSameTitle));
        Assert.Equal(career.Clock.GetCurrentTime(), started.Time);

        // Fifteen minutes fall short of the 20-minute interval, so the rule does not act yet; 20.5
        // then lies just above the threshold and ends the effect.
        career.RunMinutes(15);
        hunger.SetBaseValue(20.5f);
        Assert.Empty(career.Effects.ActiveEffects);
        Assert.Equal(10, rule.Interval);
        var ended = Assert.Single(career.Pending); // in the place of the start, which has the same title
        Assert.Equal(("Effect/StarvingEnded", NotificationLevel.Info), (ended.Description, ended.Level));
        // 15 + 5 minutes pass the interval of 10 and hunger drops once, 20.5 - 1 = 19.5. Had the
        // count restarted, 5 minutes would change nothing.
        career.RunMinutes(5); // the 15 minutes counted under the longer interval still count
        Assert.Equal(19.5f, hunger.BaseValue);
        Assert.True(career.Effects.HasEffect("Starving")); // and down at the threshold again
    }

    [Fact]
    public void AnEffectActiveAtSavingIsRestoredWithItsIntervalAndPostsAgain()
    {
        using var career = Career();
        career.Stats.GetStat<HungerStat>()!.SetBaseValue(10);
        // Emptied before saving, so that the notification found after the load comes from
        // restoring the effect.
        career.Notifications.Deliver(career.Pending.Single().Id!); // shown, and gone
        career.SaveAll();

        career.LoadCareer(restart: true);

        Assert.True(career.Effects.HasEffect("Starving"));
        // 20 rather than 10 or 40 shows the modifier back on the rule exactly once.
        Assert.Equal(20, career.Rules.GetHandler<HungerStat>()!.Interval);
        Assert.Equal("Effect/StarvingStarted", Assert.Single(career.Pending).Description);
        career.Stats.GetStat<HungerStat>()!.SetBaseValue(40);
        Assert.False(career.Effects.HasEffect("Starving"));
    }

    [Fact]
    public void TheShippedCatalogueStartsStarvingWhenHungerRunsLow()
    {
        using var career = new PlayerWorld();
        career.Stats.GetStat<HungerStat>()!.SetBaseValue(5);

        Assert.Contains(career.Effects.ActiveEffects, e => e is StarvingEffect);
        Assert.Equal("You are starving: eat something soon.", career.Effects.ActiveEffects.OfType<StarvingEffect>().Single().GetDescription());
    }
}
