using System.Numerics;
using Engine.Testing;
using FootbalSystem.MatchEngine;
using Game.Tests.Core;
using Game.Tests.World;
using TrainingSystem;
using WorldSetupSystem;

namespace Game.Tests.Training;

/// <summary>The scripted input of the level tests: into a level's world, past its start panel, and one shot.</summary>
internal static class LevelInput
{
    /// <summary>The middle of the goal, a little under the bar.</summary>
    public static readonly Vector3 GoalMiddle = new(0f, 1.2f, ShotTestSceneBuilder.GoalZ);

    public static void Enter(TownCareer career, string world)
    {
        career.SwitchTo(world);
    }

    /// <summary>The start button, then the countdown to play.</summary>
    public static void Start(HeadlessHost host, TrainingLevelBase level)
    {
        PointerPress.Press(host, "StartButton");
        host.RunUntil(() => level.HasStarted, 6f, "the countdown");
    }

    /// <summary>Points at <paramref name="at"/> (the goal's middle when none), holds the shot button a little and lets go.</summary>
    public static void Shoot(HeadlessHost host, Vector3? at = null)
    {
        if (ShotScreen.MainCamera is { } camera && camera.TryWorldToScreenPoint(at ?? GoalMiddle, host.Window.Size, out var aim))
            host.Input.MovePointer(aim);
        host.Step(3);
        host.Input.Press("Player/Interact_1");
        host.Step(25);
        host.Input.Release("Player/Interact_1");
        host.Step();
    }
}
