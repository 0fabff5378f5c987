using System.Numerics;
using Engine.Input;
using Engine.Testing;
using FootbalSystem.MatchEngine;
using FootballSystem.LeagueSystem;
using FootballSystem.MatchDayWorlds;
using Game.Tests.Core;
using Managers;
using TimeSave;
using UI;
using util.DialogSystem;
using util.DialogSystem.UI;
using WorldSetupSystem;

namespace Game.Tests.League.LeagueSystem;

/// <summary>
/// A player's hands on a league match day, through the engine's devices only: the morning paper and a page that holds
/// the clock put down, every talk clicked on with the pointer, the dressing room left by its button, the match set to
/// its fastest speed (again after each moment has dropped it), each moment's shot aimed with the pointer and struck with the key (every other
/// one wide of the goal), the breaks, the result screen (by the pointer, or by Enter) and the summary gone on.
/// Shared with the soak benchmark, so it throws <see cref="TimeoutException"/> rather than asserting.
/// </summary>
internal sealed class MatchDayHand(HeadlessHost host)
{
    private const float FrameSeconds = 0.02f;

    // Low in the left of the goal, and well wide of it.
    private static readonly Vector3 onTarget = new(-2.7f, 0.5f, ShotTestSceneBuilder.GoalZ);
    private static readonly Vector3 wideOfGoal = new(-9f, 0.5f, ShotTestSceneBuilder.GoalZ);

    private bool struck;

    /// <summary>Shots struck at the goal and wide of it so far.</summary>
    public int ShotsAtGoal { get; private set; }

    public int ShotsWide { get; private set; }

    /// <summary>Moments that came while the match ran at its fastest speed, and of those, the ones that dropped it to normal.</summary>
    public int MomentsAtSpeed { get; private set; }

    public int MomentsDroppedToNormal { get; private set; }

    /// <summary>Talks clicked through in the stadium after the final whistle (the coach's word, the man of the match).</summary>
    public int PostMatchTalks { get; private set; }

    /// <summary>The result screen's continue is pressed with Enter rather than the pointer.</summary>
    public bool ContinueByEnter { get; set; }

    /// <summary>
    /// From the hour before the match to the stadium: the morning paper put down, the ride, the dressing room; false
    /// when <paramref name="notComing"/> tells first that no match will be played there (an injured player's).
    /// </summary>
    public bool ToStadium(Func<bool>? notComing = null)
    {
        Until(() => InWorld(PlayerLeagueSchedule.LeagueStadium) || notComing?.Invoke() == true, 120f, "the stadium", TendOnTheWay);
        return InWorld(PlayerLeagueSchedule.LeagueStadium);
    }

    /// <summary>The league match from the stadium's start to the map; returns the screen and the final statistics it showed.</summary>
    public (MatchResultScreen Screen, MatchStats Stats) PlayMatch()
    {
        var screen = PlayToResultScreen();
        var controller = (MatchSceneController)ServiceLocator.Require<IMatchSceneController>();
        var stats = screen.Stats ?? throw new InvalidOperationException("The result screen has no statistics.");
        if (ContinueByEnter)
        {
            host.Input.Tap(Key.Enter);
            host.Step();
        }
        else
        {
            PointerPress.Click(host, screen.continueButton!);
        }

        var summary = controller.summaryPanel ?? throw new InvalidOperationException("The stadium has no summary.");
        Until(() => summary.SceneObject.ActiveInHierarchy, 5f, "the summary after the result screen", null);
        PointerPress.Click(host, summary.continueButton!);
        Until(() => InWorld(SceneNames.MapScene), 30f, "the map", null);
        host.Step(2);
        return (screen, stats);
    }

    /// <summary>Plays until the match has reached <paramref name="minute"/>, at the fastest speed.</summary>
    public void PlayToMinute(float minute)
    {
        var (controller, hud) = Stadium();
        Until(() => controller.State == MatchState.MatchInProgress, 60f, "the kick-off", () => TendTalk());
        Until(() => controller.State == MatchState.MatchInProgress && controller.GetMatchMinute() >= minute, 600f, $"minute {minute}", () => TendMatch(controller, hud));
    }

    /// <summary>Plays from the stadium's start through the final whistle and the post-match scenes until the result screen has counted its lines.</summary>
    public MatchResultScreen PlayToResultScreen()
    {
        var (controller, hud) = Stadium();
        var panel = hud.breakPanel ?? throw new InvalidOperationException("The match HUD has no break panel.");
        Until(() => controller.State == MatchState.MatchInProgress, 60f, "the kick-off", () => TendTalk());
        Until(() => controller.State == MatchState.Postgame && panel.Alpha >= 1f, 600f, "the final whistle", () => TendMatch(controller, hud));
        PointerPress.Click(host, panel.continueButton!);
        var screen = controller.resultScreen ?? throw new InvalidOperationException("The stadium has no result screen.");
        Until(() => screen.Finished, 120f, "the post-match scenes and the counted result", () =>
        {
            if (TendTalk())
                PostMatchTalks++;
        });
        return screen;
    }

    public bool InWorld(string world) =>
        ServiceLocator.Require<IWorldSetupService>().CurrentSetupId == world
        && host.Scenes.GetByName(world) is { IsLoaded: true }
        && host.Scenes.FindFirst<InGameWorld>() is { IsConstructed: true }
        && !ServiceLocator.Require<IGameManager>().IsBusy;

    private (MatchSceneController Controller, MatchHud Hud) Stadium() =>
        ((MatchSceneController)ServiceLocator.Require<IMatchSceneController>(), host.Scenes.FindFirst<MatchHud>() ?? throw new InvalidOperationException("The stadium has no match HUD."));

    // Frames until the condition holds, the hands doing their part before each.
    private void Until(Func<bool> done, float seconds, string what, Action? tend)
    {
        for (float waited = 0f; !done(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException($"{what} did not come within {seconds} s (world {ServiceLocator.Get<IWorldSetupService>()?.CurrentSetupId}). {LastLines()}");
            try
            {
                tend?.Invoke();
                host.Step();
            }
            catch (Engine.Loop.LoopException e)
            {
                throw new InvalidOperationException($"Waiting for {what}: {e.Message} {LastLines()}", e);
            }
        }
    }

    private string LastLines() => "Last log lines:\n" + string.Join('\n', host.LogLines.Lines.TakeLast(25).Select(l => l.Message));

    private void TendOnTheWay()
    {
        if (ServiceLocator.Require<IUIManager>().GetUI(UIIds.NewsFlashPanel) is Quarn.PhoneSystem.NewsFlashPanel { IsOpen: true, CloseButton: { } close })
        {
            PointerPress.Click(host, close);
            return;
        }

        // A page that holds the clock (the new career's welcome) is read and put away with its key.
        if (ServiceLocator.Require<IUIManager>().GetUI(UIIds.InfoPopupUI) is InfoPopup { IsOpen: true })
        {
            host.Input.Press("UI/Exit");
            host.Step();
            host.Input.Release("UI/Exit");
            return;
        }

        if (TendTalk())
            return;
        if (InWorld(SceneNames.StadiumInsideScene) && host.Scenes.FindFirst<DressingRoom>() is { TalkEnded: true, IsGoingOut: false, goOutButton: { } goOut })
            PointerPress.Click(host, goOut);
    }

    // A line typed out is clicked on, and the last one away; true when a click was made.
    private bool TendTalk()
    {
        if (ServiceLocator.Get<IDialogManager>() is not { IsBusy: true, CurrentView: ConversationView view })
            return false;
        if (view.ContinueIndicator is { SceneObject.ActiveInHierarchy: true } next)
        {
            PointerPress.Click(host, next);
            return true;
        }

        if (!view.IsClosePending)
            return false;
        host.Input.SetMouseButton(MouseButton.Left, true); // anywhere: the view takes the click
        host.Step();
        host.Input.SetMouseButton(MouseButton.Left, false);
        return true;
    }

    private void TendMatch(MatchSceneController controller, MatchHud hud)
    {
        var manager = host.Scenes.FindFirst<FootballGameplayManager>();
        if (manager is { IsChainRunning: true })
        {
            TendMoment(manager);
            return;
        }

        struck = false;
        if (TendTalk())
            return;
        var panel = hud.breakPanel!;
        if (controller.State == MatchState.Halftime && panel.Alpha >= 1f && panel.IsShown)
        {
            PointerPress.Click(host, panel.continueButton!);
            return;
        }

        // The match runs at its fastest speed; a moment drops it to normal, and the player puts it back.
        var fastest = hud.speedButtons[^1];
        if (controller.State == MatchState.MatchInProgress && hud.SelectedPreset != fastest.Preset && fastest.Button.SceneObject.ActiveInHierarchy)
            PointerPress.Click(host, fastest.Button);
    }

    private void TendMoment(FootballGameplayManager manager)
    {
        if (manager.FillerHandler is FillerSequenceHandler { Panel: CelebrationChoicePanel { SceneObject.ActiveSelf: true } })
        {
            // The goal's celebration waits on a choice; the held skip key passes it.
            host.Input.Press("Player/Interact_3");
            for (int i = 0; i < 75; i++)
                host.Step();
            host.Input.Release("Player/Interact_3");
            return;
        }

        var kicker = manager.GetComponent<StadiumMoment>()?.Rig.Shot.kicker;
        if (struck || kicker is not { isActive: true })
            return;
        struck = true;
        var hud = host.Scenes.FindFirst<MatchHud>();
        MomentsAtSpeed += hud?.MomentSpeed > 1f ? 1 : 0;
        MomentsDroppedToNormal += hud?.MomentSpeed > 1f && ServiceLocator.Require<IMatchEngineManager>() is MatchEngineManager { Simulation.SpeedMultiplier: 1f } ? 1 : 0;
        bool wide = (ShotsAtGoal + ShotsWide) % 2 == 1;
        if (!ShotScreen.MainCamera!.TryWorldToScreenPoint(wide ? wideOfGoal : onTarget, ShotScreen.Size, out var aim))
            return;
        for (int i = 0; i < 10; i++)
        {
            host.Input.MovePointer(aim);
            host.Step();
        }

        host.Input.Press("Player/Interact_1");
        for (int i = 0; i < 12; i++)
            host.Step();
        host.Input.Release("Player/Interact_1");
        if (wide)
            ShotsWide++;
        else
            ShotsAtGoal++;
    }
}
