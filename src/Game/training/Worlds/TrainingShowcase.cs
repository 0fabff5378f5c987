using Managers;
using PlayerSystem;
using UI.Util;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// A developer's path to the training screens: "-trainshow picker" starts a career with a best score on shooting level 1
/// and technique level 1 cooling down, walks onto the training ground's level board and leaves the level selection open;
/// "-trainshow locked" does the same with too little energy for any level and presses Start; "-trainshow shot" plays shooting level 1 to its first aim;
/// "-trainshow end" plays it to its end panel with six goals (the middle tier); "-trainshow shooting2",
/// "-trainshow technique1" and "-trainshow technique2" play shooting level 2 and the technique levels to their first aim.
/// </summary>
public static class TrainingShowcase
{
    public const string Switch = "-trainshow";

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ValueAfter(args, Switch) is not { } what)
            return;
        if (what is not ("picker" or "locked" or "shot" or "end" or "shooting2" or "technique1" or "technique2"))
        {
            Log.Warning($"{Switch} knows 'picker', 'locked', 'shot', 'end', 'shooting2', 'technique1' and 'technique2', not '{what}'.");
            return;
        }

        Show(what).Forget("showing a training screen");
    }

    private static async Task Show(string what)
    {
        await UIShowcase.StartCareerAsync();
        if (what is "picker" or "locked")
        {
            if (what == "locked")
                ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<PlayerSystem.StatSystem.EnergyStat>()?.SetBaseValue(10f);
            var catalog = TrainingLevelCatalog.Load();
            ServiceLocator.Get<IPlayerManager>()?.GetTrainingPoints()?.Board.SetHighScore(HighScoreKeys.ShootingLevel1, 6f);
            if (catalog.ByWorld(TrainingWorldIds.TechniqueLevel1) is { } cooling && ServiceLocator.Get<TimeSystem.ITimeManager>() is { } clock)
                TrainingCooldowns.Start(cooling, clock.GetCurrentTime());
            await Enter(ShellWorlds.Training);
            if (ServiceLocator.Get<IPlayerManager>()?.GetPlayerController() is { } player)
                player.GetPlayerObject().Transform.Position = TrainingAreaSceneBuilder.PickerSpot;
            if (what == "locked" && EngineLoop.Current?.Scenes.FindFirst<TrainingLevelSelectionPanel>(includeInactive: true) is { } panel)
            {
                await Wait.Until(() => panel.IsOpen);
                await Wait.Seconds(1f);
                await panel.StartTraining();
            }

            return;
        }

        await Enter(what switch { "shooting2" => TrainingWorldIds.ShootingLevel2, "technique1" => TrainingWorldIds.TechniqueLevel1, "technique2" => TrainingWorldIds.TechniqueLevel2, _ => TrainingWorldIds.ShootingLevel1 });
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
