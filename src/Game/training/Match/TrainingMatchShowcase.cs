using Engine.Loop;
using Managers;
using Quarn.Utilities.Reward;
using WorldSetupSystem;

namespace TrainingSystem.TrainingMatch;

/// <summary>
/// A developer's look at the training match: "trainingmatch" plays it up to the first narrator choice;
/// "trainingresult" gives a few changes and empties the energy pool, so the match ends on its result panel.
/// </summary>
public static class TrainingMatchShowcase
{
    public static readonly string[] Values = ["trainingmatch", "trainingresult"];

    public static async Task Show(string what)
    {
        await ServiceLocator.Require<IWorldSetupService>().SwitchWorld(TrainingMatchSchedule.SetupId, false);
        await Wait.Until(() => EngineLoop.Current?.Scenes.FindFirst<TrainingMatchManager>() is { Narrator: not null });
        var manager = EngineLoop.Current!.Scenes.FindFirst<TrainingMatchManager>()!; // waited for above
        if (what == "trainingresult")
        {
            manager.Rewards?.Give(new Dictionary<string, float> { ["FitnessStat"] = 1f, ["ShootingStat"] = 2f }, new Dictionary<RelationshipKind, float> { [RelationshipKind.Coach] = 2f });
            manager.SpendEnergy(manager.Energy);
            return;
        }

        manager.SpendEnergy(10f);
    }
}
