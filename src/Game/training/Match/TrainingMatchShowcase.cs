using FootbalSystem.MatchEngine;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using WorldSetupSystem;

namespace TrainingSystem.TrainingMatch;

/// <summary>
/// A developer's look at the training match: "trainingmatch" plays it up to the first narrator choice;
/// "trainingresult" gives a few changes and empties the energy pool, so the match ends on its result panel;
/// "trainingchance" plays a close-range shot on the training pitch up to its aim.
/// </summary>
public static class TrainingMatchShowcase
{
    public static readonly string[] Values = ["trainingmatch", "trainingresult", "trainingchance"];

    public static async Task Show(string what)
    {
        // A new career has no club yet; the training match and its shot are played by a club's team.
        if (ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetOrAddStat<TeamStat>() is { BaseValue.Length: 0 } team)
            team.SetBaseValue("uk1_01");
        await ServiceLocator.Require<IWorldSetupService>().SwitchWorld(TrainingMatchSchedule.SetupId, false);
        await Wait.Until(() => EngineLoop.Current?.Scenes.FindFirst<TrainingMatchManager>() is { Narrator: not null });
        var manager = EngineLoop.Current!.Scenes.FindFirst<TrainingMatchManager>()!; // waited for above
        if (what == "trainingresult")
        {
            manager.Rewards?.Give(new Dictionary<string, float> { ["FitnessStat"] = 1f, ["ShootingStat"] = 2f }, new Dictionary<RelationshipKind, float> { [RelationshipKind.Coach] = 2f });
            manager.SpendEnergy(manager.Energy);
            return;
        }

        if (what == "trainingchance")
        {
            // The running position holds, so its narrator stays out of the picture.
            manager.Runner?.Pause();
            manager.Narrator?.Hide();
            if (EngineLoop.Current!.Scenes.FindFirst<StadiumMoment>() is not { Rig.Shot.kicker: { } kicker } moment
                || manager.ScenarioRunner?.PlayScenario(ScenarioLibrary.Load("Scenarios/CloseRangeShot")) != true)
                return;
            await Wait.Until(() => kicker.isActive);
            // The still picture holds the aim: the shot window does not run out, the cursor stays low in the goal's left.
            moment.Rig.Shot.Window.Reset(3600f);
            var aim = ShotScreen.MainCamera is { } camera && camera.TryWorldToScreenPoint(new System.Numerics.Vector3(-1.9f, 0.9f, ShotTestSceneBuilder.GoalZ), ShotScreen.Size, out var point) ? point : ShotScreen.Size * 0.4f;
            while (kicker.isActive)
            {
                ShotShowcase.Point(kicker, aim);
                await Wait.NextFrame();
            }

            return;
        }

        manager.SpendEnergy(10f);
    }
}
