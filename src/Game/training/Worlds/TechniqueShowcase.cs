using Managers;
using UI.Util;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// A developer's path to the technique and free-training screens: "-techshow technique3" plays technique level 3 to its
/// first timing window; "-techshow free" opens free training with the ball pulled back into reach; "-techshow shooting4"
/// plays shooting level 4's first pass to the strike window of the return; "-techshow shooting3" and "-techshow technique4"
/// play the first cross to its strike window.
/// </summary>
public static class TechniqueShowcase
{
    public const string Switch = "-techshow";

    private static readonly string[] known = ["technique3", "free", "shooting4", "shooting3", "technique4"];

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ValueAfter(args, Switch) is not { } what)
            return;
        if (!known.Contains(what))
        {
            Log.Warning($"{Switch} knows {string.Join(", ", known)}, not '{what}'.");
            return;
        }

        Show(what).Forget("showing a technique screen");
    }

    private static async Task Show(string what)
    {
        await UIShowcase.StartCareerAsync();
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        var flow = ServiceLocator.Require<IGameManager>();
        string world = what switch { "free" => TrainingWorldIds.FreeTraining, "shooting4" => TrainingWorldIds.ShootingLevel4, "shooting3" => TrainingWorldIds.ShootingLevel3, "technique4" => TrainingWorldIds.TechniqueLevel4, _ => TrainingWorldIds.TechniqueLevel3 };
        await worlds.SwitchWorld(world, false);
        await Wait.Until(() => worlds.CurrentSetupId == world && !flow.IsBusy);
        await Wait.Seconds(0.5f);
        if (EngineLoop.Current?.Scenes is not { } scenes)
            return;
        if (what == "free")
        {
            if (scenes.FindFirst<FreeTrainingController>() is { } free)
            {
                await Wait.Until(() => free.Ready);
                free.PullBack();
            }

            return;
        }

        if (what == "shooting4")
        {
            if (scenes.FindFirst<ShootingLevel4Drill>() is not { Ball: { } ball, Passer: { } passer } oneTwo)
                return;
            scenes.FindFirst<TrainingStartPanel>()?.OnStartPressed();
            await Wait.Until(() => oneTwo.HasStarted);
            oneTwo.OnShotPerformed(default);
            passer.OnBallHit(ball, System.Numerics.Vector3.Zero);
            await Wait.Until(() => oneTwo.Phase == OneTwoPhase.Shoot);
            await Wait.Seconds(0.5f);
            return;
        }

        if (what is "shooting3" or "technique4")
        {
            if (scenes.FindFirst<ShootingDrillLevel>() is not { } cross)
                return;
            scenes.FindFirst<TrainingStartPanel>()?.OnStartPressed();
            await Wait.Until(() => cross.HasStarted);
            await Wait.Until(() => SlowMotionService.IsActive);
            await Wait.Seconds(0.4f);
            return;
        }

        if (scenes.FindFirst<TechniqueLevel3Drill>() is not { } level)
            return;
        scenes.FindFirst<TrainingStartPanel>()?.OnStartPressed();
        await Wait.Until(() => level.Phase == DribblePhase.Window);
        await Wait.Seconds(0.5f);
    }
}
