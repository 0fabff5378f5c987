using System.Numerics;
using Engine.Testing;
using FootbalSystem.MatchEngine;
using WorldSetupSystem;

namespace Game.Tests.Match.Scenario;

/// <summary>The player's input for a scenario's shot: aim low into the left of the goal, press, hold a part of the swing, release; then pass the celebration choice with the held skip key.</summary>
internal static class ScriptedShot
{
    public static void ToGoal(HeadlessHost host, FootballGameplayManager manager, ShotKicker kicker)
    {
        host.RunUntil(() => kicker.isActive || !manager.IsChainRunning, 30f, "the shot of " + manager.CurrentScenario);
        Assert.True(kicker.isActive, manager.CurrentScenario?.Name);
        Assert.True(ShotScreen.MainCamera!.TryWorldToScreenPoint(new Vector3(-2.7f, 0.5f, ShotTestSceneBuilder.GoalZ), ShotScreen.Size, out var aim));
        for (int i = 0; i < 10; i++)
        {
            kicker.virtualCursor = aim;
            host.Step();
        }

        host.Input.Press("Player/Interact_1");
        host.Step(12);
        host.Input.Release("Player/Interact_1");
    }

    // The goal's follow-up waits in slow motion on the celebration choice; the held skip key passes it.
    public static void SkipCelebration(HeadlessHost host, FootballGameplayManager manager)
    {
        var filler = manager.FillerHandler as FillerSequenceHandler;
        host.RunUntil(() => filler?.Panel is CelebrationChoicePanel { SceneObject.ActiveSelf: true } || !manager.IsChainRunning, 20f, "the celebration choice");
        host.Input.Press("Player/Interact_3");
        host.RunFor(1.5f);
        host.Input.Release("Player/Interact_3");
    }
}
