using Engine.Diagnostics;
using Engine.Loop;
using Managers;
using PlayerSystem;
using UI.Util;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// A developer's path to the training screens: "-trainshow picker" starts a career with a best score on shooting level 1
/// and technique level 1 cooling down, walks onto the training ground's level board and leaves the level selection open; "-trainshow shot" plays shooting level 1 to its first aim;
/// "-trainshow end" plays it to its end panel with six goals (the middle tier); "-trainshow technique1" and
/// "-trainshow technique2" play the technique levels to their first aim.
/// </summary>
public static class TrainingShowcase
{
    public const string Switch = "-trainshow";

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ValueAfter(args, Switch) is not { } what)
            return;
        if (what is not ("picker" or "shot" or "end" or "technique1" or "technique2"))
        {
            Log.Warning($"{Switch} knows 'picker', 'shot', 'end', 'technique1' and 'technique2', not '{what}'.");
            return;
        }

        Show(what).Forget("showing a training screen");
    }

    private static async Task Show(string what)
    {
        await UIShowcase.StartCareerAsync();
        if (what == "picker")
        {
            var catalog = TrainingLevelCatalog.Load();
            ServiceLocator.Get<IPlayerManager>()?.GetTrainingPoints()?.Board.SetHighScore(HighScoreKeys.ShootingLevel1, 6f);
            if (catalog.ByWorld(TrainingWorldIds.TechniqueLevel1) is { } cooling && ServiceLocator.Get<TimeSystem.ITimeManager>() is { } clock)
                TrainingCooldowns.Start(cooling, clock.GetCurrentTime());
            await Enter(ShellWorlds.Training);
            if (ServiceLocator.Get<IPlayerManager>()?.GetPlayerController() is { } player)
                player.GetPlayerObject().Transform.Position = TrainingAreaSceneBuilder.PickerSpot;
            return;
        }

        await Enter(what switch { "technique1" => TrainingWorldIds.TechniqueLevel1, "technique2" => TrainingWorldIds.TechniqueLevel2, _ => TrainingWorldIds.ShootingLevel1 });
        if (EngineLoop.Current?.Scenes.FindFirst<ShootingTrainingBase>() is not { } level)
            return;
        EngineLoop.Current.Scenes.FindFirst<TrainingStartPanel>()?.OnStartPressed();
        await Wait.Until(() => level.HasStarted);
        await Wait.Seconds(0.5f);
        if (what == "end")
        {
            for (int i = 0; i < 6; i++)
                level.OnPointsScored(1f);
            level.OnTimeUp();
            level.NextTry();
        }
    }

    private static async Task Enter(string world)
    {
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        var flow = ServiceLocator.Require<IGameManager>();
        await worlds.SwitchWorld(world, false);
        await Wait.Until(() => worlds.CurrentSetupId == world && !flow.IsBusy);
        await Wait.Seconds(0.5f);
    }
}
