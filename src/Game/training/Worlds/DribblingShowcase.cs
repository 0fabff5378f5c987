using Managers;
using UI.Util;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// A developer's path to the dribbling screens: "-dribbleshow course" starts a career and runs the time trial a few
/// seconds with forward presses; "-dribbleshow feints" runs the feint course to its first needle; "-dribbleshow shoot"
/// hurries the shooting course's feints and holds its first run at the goal in slow motion; "-dribbleshow push" starts the
/// push course's first attempt and pushes a while.
/// </summary>
public static class DribblingShowcase
{
    public const string Switch = "-dribbleshow";

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ValueAfter(args, Switch) is not { } what)
            return;
        if (what is not ("course" or "feints" or "shoot" or "push"))
        {
            Log.Warning($"{Switch} knows 'course', 'feints', 'shoot' and 'push', not '{what}'.");
            return;
        }

        Show(what).Forget("showing a dribbling level");
    }

    private static async Task Show(string what)
    {
        await UIShowcase.StartCareerAsync();
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        var flow = ServiceLocator.Require<IGameManager>();
        string world = what switch { "push" => TrainingWorldIds.DribblingLevel4, "feints" => TrainingWorldIds.DribblingLevel2, "shoot" => TrainingWorldIds.DribblingLevel3, _ => TrainingWorldIds.DribblingLevel1 };
        await worlds.SwitchWorld(world, false);
        await Wait.Until(() => worlds.CurrentSetupId == world && !flow.IsBusy);
        await Wait.Seconds(0.5f);
        if (EngineLoop.Current?.Scenes.FindFirst<TrainingLevelBase>() is not { } level)
            return;
        EngineLoop.Current.Scenes.FindFirst<TrainingStartPanel>()?.OnStartPressed();
        await Wait.Until(() => level.HasStarted);
        if (EngineLoop.Current.Scenes.FindFirst<ShootingCourse>() is { } shooting && EngineLoop.Current.Scenes.FindFirst<FeintChallenge>() is { } hurried)
        {
            await Wait.Until(() =>
            {
                hurried.Stop();
                return shooting.IsShotArmed;
            });
            // Slower still, so the moment stands for the picture.
            SlowMotionService.SetScale(0.0005f);
            SlowMotionService.Begin();
            return;
        }

        if (EngineLoop.Current.Scenes.FindFirst<FeintChallenge>() is { } feints)
        {
            await Wait.Until(() => feints.IsActive);
            await Wait.Seconds(0.4f);
            return;
        }

        var tap = EngineLoop.Current.Scenes.FindFirst<TapRunSpeed>();
        var push = EngineLoop.Current.Scenes.FindFirst<PushCourse>();
        for (int i = 0; i < 12; i++)
        {
            tap?.Press(System.Numerics.Vector2.UnitY);
            push?.Press(System.Numerics.Vector2.UnitY);
            await Wait.Seconds(0.15f);
        }
    }
}
