using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using FootbalSystem.MatchEngine;
using Game.Tests.Player;
using PlayerSystem.EffectSystem;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using TimeSystem;
using TrainingSystem;

namespace Game.Tests.Training;

/// <summary>Levels and a level's scene pieces over a <see cref="PlayerWorld"/>.</summary>
internal static class TrainingFixtures
{
    /// <summary>Top 100, middle 60, low 30 (or 30, 45, 60 when lower is better); shooting +3/+2/+1 and energy −20 each play.</summary>
    public static TrainingLevelData Level(bool lowerIsBetter = false, float cooldownHours = 0f, int durationHours = 2) => new()
    {
        NameKey = "Training/Level/Test",
        WorldId = "TrainingTestWorld",
        CooldownAmount = cooldownHours,
        CooldownUnit = TimeChangeTypes.Hour,
        DurationAmount = durationHours,
        DurationUnit = TimeChangeTypes.Hour,
        HighScoreKey = HighScoreKeys.ShootingLevel2,
        TopRewards = [Reward<ShootingStat>(3)],
        MiddleRewards = [Reward<ShootingStat>(2)],
        LowRewards = [Reward<ShootingStat>(1)],
        TopEffects = [Effect("TopFocus")],
        MiddleEffects = [Effect("MiddleFocus")],
        LowEffects = [Effect("LowFocus")],
        FixedReward = Reward<EnergyStat>(-20),
        TopTierPoints = lowerIsBetter ? 30 : 100,
        MiddleTierPoints = lowerIsBetter ? 45 : 60,
        LowTierPoints = lowerIsBetter ? 60 : 30,
        QuestSignalId = "TestLevelDone",
    };

    /// <summary>A kick as the player makes it: point at <paramref name="at"/> (when it is on screen), hold the shot button a little and let go.</summary>
    public static void Kick(HeadlessHost host, Vector3 at)
    {
        if (ShotScreen.MainCamera is { } camera && camera.TryWorldToScreenPoint(at, host.Window.Size, out var aim))
            host.Input.MovePointer(aim);
        host.Step(3);
        host.Input.Press("Player/Interact_1");
        host.Step(25);
        host.Input.Release("Player/Interact_1");
        host.Step();
    }

    public static StatReward Reward<T>(float amount) => new() { statType = typeof(T), amount = amount };

    public static TimedEffect Effect(string id) =>
        new(id, [new FloatStatModifier { TargetStatType = typeof(MoodStat), Operation = ModifierOperation.CumulativeAdd, Value = 1 }], 3, TimeChangeTypes.Hour) { name = id, persistent = false };

    /// <summary>A level component with a fixed score step and a reward run over <paramref name="level"/>, in the world's scene.</summary>
    public static TrainingLevelBase LevelObject(PlayerWorld world, TrainingLevelData level, bool lowerIsBetter)
    {
        var obj = new SceneObject("Level", world.World.Host.Scene);
        var step = obj.AddComponent(new FixedScoreStep());
        var run = obj.AddComponent(new TrainingRun { LowerIsBetter = lowerIsBetter });
        var panels = obj.AddComponent(new TrainingPanelStack());
        var component = obj.AddComponent(new TrainingLevelBase
        {
            Catalog = new TrainingLevelCatalog { TitleKey = "Training/Area/Title", Levels = [level] },
            Step = step,
            Results = run,
            Panels = panels,
        });
        return component;
    }
}

/// <summary>A score step whose result is the score as given.</summary>
internal sealed class FixedScoreStep : TrainingStepBase
{
    public override void Finish(float finishDistance) => Score = finishDistance;
}
