/*
 * Reads the switch's value and starts one of three asynchronous routines, each of which first
 * starts a career and then switches to the world it needs. Show, the longest, loads or makes up
 * the scenario data, hands it to the gameplay manager and then drives the ShotKicker frame by
 * frame, standing in for a player's input. Order matters throughout: scene objects are looked up
 * only after the world switch has settled, and the kicker is driven only once it is active.
 */
using Managers;
using Quarn.Utilities.Reward;
using UI.Util;
using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// A developer's path to the scenarios: "-scenarioshow direct|penalty|celebration|flight|stage" starts a career, opens the
/// scenario stage and plays the keyframed shot to its aim (direct, penalty), the ball in flight with the keeper
/// diving (flight) or the radial celebration choice (celebration), or leaves the stage waiting at its button (stage).
/// </summary>
public static class ScenarioShowcase
{
    public const string Switch = "-scenarioshow";

    /// <summary>
    /// A share of the screen on each axis, multiplied by ShotScreen.Size before use: a 1000 by 1000
    /// screen would give the point (585, 450).
    /// </summary>
    private static readonly Vector2 aimFraction = new(0.585f, 0.45f);

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ValueAfter(args, Switch) is not { } what)
            return;
        if (what is not ("direct" or "penalty" or "celebration" or "flight" or "cutscene" or "custom" or "stage"))
        {
            Log.Warning($"{Switch} knows 'direct', 'penalty', 'celebration', 'flight', 'cutscene', 'custom' and 'stage', not '{what}'.");
            return;
        }

        var show = what switch
        {
            "cutscene" => ShowCutscene(),
            "custom" => ShowCustomMatch(),
            _ => Show(what),
        };
        // The task is not awaited, so this method returns while the showcase plays on over later
        // frames.
        show.Forget("showing a scenario");
    }

    // The custom match's first panel.
    private static async Task ShowCustomMatch()
    {
        await UIShowcase.StartCareerAsync();
        await ServiceLocator.Require<IWorldSetupService>().SwitchWorld(WorldIds.CustomMatch, false);
    }

    // The new club's welcome, as the career start plays it in the team-selection world.
    private static async Task ShowCutscene()
    {
        await UIShowcase.StartCareerAsync();
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        var flow = ServiceLocator.Require<IGameManager>();
        await worlds.SwitchWorld(WorldIds.TeamSelection, false);
        // Both conditions must hold before the scene is searched: the new world is the current one
        // and the game manager has finished its work.
        await Wait.Until(() => worlds.CurrentSetupId == WorldIds.TeamSelection && !flow.IsBusy);
        if (EngineLoop.Current?.Scenes.FindFirst<IntroSelectionSystem.TeamSelectionCutscene>() is not { } cutscene)
            return;
        if (EngineLoop.Current?.Scenes.FindFirst<IntroSelectionSystem.UI.OnboardingView>() is { } onboarding)
            onboarding.SceneObject.SetActive(false);
        cutscene.Prepare();
        cutscene.Play(null);
    }

    private static async Task Show(string what)
    {
        await UIShowcase.StartCareerAsync();
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        var flow = ServiceLocator.Require<IGameManager>();
        await worlds.SwitchWorld(WorldIds.ScenarioStage, false);
        await Wait.Until(() => worlds.CurrentSetupId == WorldIds.ScenarioStage && !flow.IsBusy);
        // "stage" ends here, with the world open and no scenario started.
        if (what == "stage" || EngineLoop.Current?.Scenes.FindFirst<FootballGameplayManager>() is not { } manager)
            return;
        var teams = ServiceLocator.Get<IFootballManager>()?.Database?.Teams;
        var home = teams?.GetRandomTeam() ?? new FootballSystem.Team { Id = "home" };
        var away = teams?.GetRandomTeam() ?? new FootballSystem.Team { Id = "away" };
        // "direct" and "flight" share the default shot; they part only in slow motion and in how
        // the kicker is driven.
        string shot = what switch
        {
            "penalty" => ScenarioShots.Penalty,
            "celebration" => ScenarioShots.GoalCelebration,
            _ => ScenarioShots.DirectShot,
        };
        // Without stored data a bare scenario is made, and its timeline then comes from the path
        // the shot is registered under, such as "Scenarios/Timelines/Penalty".
        var scenario = ScenarioLibrary.Load("Scenarios/" + shot) ?? new ScenarioData { Name = shot };
        if (scenario.Timeline is null)
            scenario.SetTimeline(Engine.Resources.Resources.Load<Engine.Timeline.TimelineAsset>(ScenarioShots.PathOf(shot)));
        if (what == "celebration")
        {
            scenario.Kind = ScenarioKind.Filler;
            scenario.ChoicePanelId = ScenarioPanels.CelebrationPanel;
        }
        // The picture waits in the player's window: it does not run out while the showcase holds it.
        if (what != "flight")
            scenario.SlowMotionDuration = 3600f;
        manager.PlayScenario(new ScenarioMatchData(home, away, scenario), isCoreScenarioPlay: true);
        if (what is "celebration")
            return;
        var kicker = EngineLoop.Current?.Scenes.FindFirst<ShotKicker>();
        if (kicker is null)
            return;
        await Wait.Until(() => kicker.isActive);
        var aim = ShotScreen.Size * aimFraction;
        // The value of what never changes, so for "direct" and "penalty" the aim is renewed each
        // frame until the kicker is destroyed; "flight" skips the loop.
        while (what is "direct" or "penalty" && !kicker.IsDestroyed)
        {
            ShotShowcase.Point(kicker, aim);
            await Wait.NextFrame();
        }

        for (int i = 0; i < 20; i++)
        {
            ShotShowcase.Point(kicker, aim);
            await Wait.NextFrame();
        }

        // The trajectory's end is set from the current aim before the power state is entered;
        // without an aim point the old end stays.
        kicker.trajectory.end = kicker.controller?.GetAimPoint() ?? kicker.trajectory.end;
        kicker.StateMachine?.ChangeState<ShotPowerState>();
        if (kicker.StateMachine?.GetState<ShotPowerState>() is not { } power)
            return;
        // Holds for about 0.45 seconds of frame time, or less if the state machine leaves the
        // power state by itself. At 0.1 seconds a frame that makes five calls to Hold.
        for (float held = 0f; held < 0.45f && kicker.StateMachine.CurrentState == power; held += Time.Delta)
        {
            power.Hold();
            await Wait.NextFrame();
        }

        if (kicker.StateMachine.CurrentState == power)
            power.Release();
        await ShotShowcase.FreezeMidFlight(kicker);
    }
}
