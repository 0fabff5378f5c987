using Managers;
using TimeSave;
using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>A developer's preset match: the stadium without the league, at the fastest speed, through both breaks.</summary>
public static class StadiumShowcase
{
    /// <summary>How long each break panel stays up before it is continued, in seconds.</summary>
    public const float BreakSeconds = 3f;

    public static async Task PlayPresetMatch()
    {
        await ServiceLocator.Require<IWorldSetupService>().SwitchWorld(SceneNames.StadiumScene, false);
        await Wait.Until(() => EngineLoop.Current?.Scenes.FindFirst<MatchHud>() is { IsOpen: true });
        var hud = EngineLoop.Current!.Scenes.FindFirst<MatchHud>()!;
        var controller = EngineLoop.Current.Scenes.FindFirst<MatchSceneController>()!;
        foreach (var phase in new[] { MatchState.Halftime, MatchState.Postgame })
        {
            await Wait.Until(() => AtFastest(hud) && controller.State == phase && hud.breakPanel is { Alpha: >= 1f });
            await Wait.Seconds(BreakSeconds);
            hud.breakPanel!.OnContinueClicked();
        }
    }

    /// <summary>Puts the match back to its fastest speed outside a moment, as a player would after a moment dropped it; true.</summary>
    internal static bool AtFastest(MatchHud hud)
    {
        bool moment = ServiceLocator.Get<IFootballGameplayManager>() is FootballGameplayManager { IsChainRunning: true };
        if (!moment && hud.speedButtons.LastOrDefault(b => b.Preset is not null) is { } fastest && hud.SelectedPreset != fastest.Preset)
            fastest.Button.Click();
        return true;
    }
}

/// <summary>
/// A developer's match moment in the stadium: "-uishow moment-aim|moment-power|moment-flight|moment-celebration|moment"
/// plays a preset match with one moment early on, the shot aimed and kicked by scripted input, and holds the picture at
/// the aim with its ring, the power meter, the ball in flight with the keeper diving or the celebration choice; "moment"
/// plays on to the goal and lets the match go on.
/// </summary>
public static class StadiumMomentShowcase
{
    public static readonly IReadOnlyList<string> Values = ["moment", "moment-aim", "moment-power", "moment-flight", "moment-celebration", "moment-speed"];

    // Frames the shoot button is held: a firm shot, well short of the swing's top.
    private const int HeldFrames = 12;

    // Low on the left, inside the post by more than the ring can push the shot, on the goal's plane.
    private static readonly Vector3 aimPoint = new(-1.9f, 0.9f, ShotTestSceneBuilder.GoalZ);

    public static async Task Show(string what)
    {
        if (ServiceLocator.Get<IMatchEngineManager>() is not MatchEngineManager engine || engine.Config.Presets.FirstOrDefault()?.BuildSetup() is not { } setup)
            return;
        setup.Plan = new MatchPlan();
        setup.Plan.Markers.Add(new PlayerScenarioMarker { Minute = what == "moment-speed" ? 12f : 3f, Difficulty = ScenarioDifficulty.Normal });
        engine.SetMatchSetup(setup);
        await ServiceLocator.Require<IWorldSetupService>().SwitchWorld(SceneNames.StadiumScene, false);
        if (what == "moment-speed")
        {
            await HoldOnTheAnnouncement();
            return;
        }

        await Wait.Until(() => EngineLoop.Current?.Scenes.FindFirst<StadiumMoment>() is not null);
        var moment = EngineLoop.Current!.Scenes.FindFirst<StadiumMoment>()!;
        var manager = moment.Rig.Manager;
        if (moment.Rig.Shot.kicker is not { } kicker)
            return;
        await Wait.Until(() => kicker.isActive);
        // A still picture waits in the shot window: it does not run out while the showcase holds it.
        if (what is "moment-aim" or "moment-power")
            moment.Rig.Shot.Window.Reset(3600f);
        var aim = ShotScreen.MainCamera is { } camera && camera.TryWorldToScreenPoint(aimPoint, ShotScreen.Size, out var point) ? point : ShotScreen.Size * 0.4f;
        for (int i = 0; i < 3 || what == "moment-aim"; i++)
        {
            ShotShowcase.Point(kicker, aim);
            await Wait.NextFrame();
        }

        kicker.PressShootButton();
        if (kicker.StateMachine?.GetState<ShotPowerState>() is not { } power)
            return;
        for (int frame = 0; (frame < HeldFrames || what == "moment-power") && kicker.StateMachine.CurrentState == power; frame++)
        {
            power.Hold();
            await Wait.NextFrame();
        }

        if (kicker.StateMachine.CurrentState == power)
            power.Release();
        if (what == "moment-flight")
        {
            await ShotShowcase.FreezeMidFlight(kicker);
            return;
        }

        if (what == "moment-celebration")
            return; // the goal's follow-up holds on its choice until the player makes one
        await Wait.Until(() => manager.FillerHandler is FillerSequenceHandler { Panel: CelebrationChoicePanel { SceneObject.ActiveSelf: true } } || !manager.IsChainRunning);
        await Wait.Seconds(1f);
        (((FillerSequenceHandler)manager.FillerHandler!).Panel as CelebrationChoicePanel)?.Skip();
    }

    // The match at its fastest speed until the moment comes; the picture holds on its announcement, the match at normal speed.
    private static async Task HoldOnTheAnnouncement()
    {
        await Wait.Until(() => EngineLoop.Current?.Scenes.FindFirst<MatchHud>() is { IsOpen: true });
        var hud = EngineLoop.Current!.Scenes.FindFirst<MatchHud>()!;
        hud.speedButtons.LastOrDefault(b => b.Preset is not null)?.Button.Click();
        await Wait.Until(() => hud.MomentSpeed > 0f);
        await Wait.Seconds(0.6f); // the backdrop has faded out for the moment's pitch
        Time.Scale = 0f;
    }
}

/// <summary>
/// A developer's stadium scenario: "-stadiumshow pregame|halftime|motm" starts a career, lets the stadium's sets play in
/// a preset match and holds the picture once the cut-scene's line is typed: the captain's word before kick-off, the
/// coach's word at half time, or the man of the match after the final whistle (the mark lowered so any rating passes).
/// </summary>
public static class StadiumSceneShowcase
{
    public const string Switch = "-stadiumshow";

    public static readonly IReadOnlyList<string> Values = ["pregame", "halftime", "motm"];

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UI.Util.UIShowcase.ValueAfter(args, Switch) is not { } what)
            return;
        if (!Values.Contains(what))
        {
            Engine.Diagnostics.Log.Warning($"{Switch} knows {string.Join(", ", Values.Select(v => $"'{v}'"))}, not '{what}'.");
            return;
        }

        Show(what).Forget("showing a stadium scenario");
    }

    private static async Task Show(string what)
    {
        await UI.Util.UIShowcase.StartCareerAsync();
        if (MatchScenarioSets.Load() is not { } sets || ServiceLocator.Get<IMatchEngineManager>() is not { } engine)
            return;
        sets.LeagueMatchesOnly = false; // a preset match plays them too
        Engine.Resources.Resources.Register(MatchScenarioSets.AssetPath, sets);
        if (what == "motm")
            engine.RatingTable.ManOfTheMatchRating = -1f;
        await ServiceLocator.Require<IWorldSetupService>().SwitchWorld(SceneNames.StadiumScene, false);
        await Wait.Until(() => EngineLoop.Current?.Scenes.FindFirst<MatchSceneController>() is not null);
        var controller = EngineLoop.Current!.Scenes.FindFirst<MatchSceneController>()!;
        if (what != "pregame")
            await PlayTo(controller, what == "halftime" ? MatchState.Halftime : MatchState.Postgame);
        string scenario = what switch { "pregame" => ScenarioShots.CaptainsWord, "halftime" => ScenarioShots.CoachHalfTime, _ => ScenarioShots.ManOfTheMatch };
        // The line typed in full and waiting to be closed.
        await Wait.Until(() => controller.CurrentScenario?.Name == scenario && controller.CurrentCatalogEntry is not null
            && controller.subtitleView is { IsClosePending: true });
        (ServiceLocator.Get<IFootballGameplayManager>())?.Pause();
    }

    // The preset match at the fastest speed up to the break, which is continued once it shows.
    private static async Task PlayTo(MatchSceneController controller, MatchState phase)
    {
        await Wait.Until(() => EngineLoop.Current?.Scenes.FindFirst<MatchHud>() is { IsOpen: true });
        var hud = EngineLoop.Current!.Scenes.FindFirst<MatchHud>()!;
        if (phase == MatchState.Postgame)
        {
            await Wait.Until(() => StadiumShowcase.AtFastest(hud) && controller.State == MatchState.Halftime && hud.breakPanel is { Alpha: >= 1f });
            hud.breakPanel!.OnContinueClicked();
        }

        await Wait.Until(() => StadiumShowcase.AtFastest(hud) && controller.State == phase && hud.breakPanel is { Alpha: >= 1f });
        // The presenter's lines are for a good game: the record the catalog reads is lifted to one.
        if (phase == MatchState.Postgame && controller.CurrentRecord is { } record)
            record.Rating = Math.Max(record.Rating, 7.5f);
        hud.breakPanel!.OnContinueClicked();
    }
}
