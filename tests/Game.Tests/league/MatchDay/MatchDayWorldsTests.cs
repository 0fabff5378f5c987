/*
 * Plays the player's match day through its worlds in a headless town: the ride, the dressing room,
 * the stadium and the way back to the map or the main menu. A test moves the town's clock close to
 * the first fixture's kick-off, waits for the world that follows, and acts through buttons and
 * scene objects as a player would. It then checks the schedule, the clock, the suspended saving
 * and the league's history, which must agree at each stop. View and TalkThrough serve the tests
 * that read or click through a conversation.
 */
using Engine.Timeline;
using FootbalSystem.MatchEngine;
using FootballSystem.LeagueSystem;
using FootballSystem.MatchDayWorlds;
using Game.Tests.Core;
using Game.Tests.League.LeagueSystem;
using Game.Tests.World;
using Managers;
using Quarn.Utilities.Reward;
using SaveLoadSystem;
using TimeSave;
using util.DialogSystem;
using util.DialogSystem.UI;

namespace Game.Tests.League.MatchDayWorlds;

public sealed class MatchDayWorldsTests
{
    [Fact]
    public void TheMatchDayRidesToTheDressingRoomAndGoingOutKicksOffTheLeagueMatchInTheStadium()
    {
        using var town = TownCareer.StartInHome();
        var runner = LeagueRoad.PlayerRunner();
        string club = PlayerCareer.TeamId();
        var first = runner.SeasonPlan!.FixturesOf(club).First();
        var database = ServiceLocator.Require<IFootballManager>().Database!;
        // The player's club can be at home or away in its first fixture, so the opponent is
        // whichever side is not the club.
        string opponent = database.Teams.GetTeam(first.HomeTeamId == club ? first.AwayTeamId : first.HomeTeamId)!.Name;
        string coach = database.Coaches.GetCoach(database.Teams.GetTeam(club)!.CoachId!)!.Name;

        // The clock is set 61 minutes before kick-off and left running; the schedule itself then
        // brings up the ride, with no world switch made by the test.
        town.Clock.SetTime(first.KickOff.AddHours(-1).AddMinutes(-1));
        town.WaitForWorld(SceneNames.MatchTransportationScene);
        var schedule = LeagueRoad.Schedule(runner)!;
        Assert.True(schedule.MatchDayStarted);
        Assert.True(town.Clock.IsClockStopped());
        var ride = town.Host.Scenes.FindFirst<MatchDayRide>()!;
        town.Host.RunUntil(() => ride.coach!.IsRunning, 5f, "the coach's talk on the bus");
        var line = View().LineText!;
        // The line is typed out over several frames, so the test waits for the name to appear. By
        // then the kick-off time must already stand in the same line.
        town.Host.RunUntil(() => line.Text.Contains(opponent, StringComparison.Ordinal), 5f, "the opponent named");
        Assert.Contains(first.KickOff.ToString("HH:mm", System.Globalization.CultureInfo.InvariantCulture), line.Text, StringComparison.Ordinal);
        Assert.Equal(coach, View().SpeakerNameText!.Text);

        TalkThrough(town, ride.coach!);
        town.WaitForWorld(SceneNames.StadiumInsideScene);
        // Arriving moves the stopped clock to a fixed span before kick-off, however long the talk
        // on the bus took.
        Assert.Equal(first.KickOff - MatchDayRide.ArrivalBeforeKickOff, town.Clock.GetCurrentTime());
        Assert.True(town.Clock.IsClockStopped());
        town.Host.Step(30);
        Assert.Equal(first.KickOff - MatchDayRide.ArrivalBeforeKickOff, town.Clock.GetCurrentTime()); // the schedule holds it there

        var room = town.Host.Scenes.FindFirst<DressingRoom>()!;
        var talk = room.talkPlayer!;
        town.Host.RunUntil(() => talk.DialogController is { IsRunning: true }, 5f, "the team talk");
        Assert.Equal(DirectorState.Paused, talk.Director!.State); // the timeline waits at its dialogue signal
        town.Host.RunFor(0.5f);
        Assert.Equal(coach, View().SpeakerNameText!.Text);
        TalkThrough(town, talk.DialogController!);
        // Ending the dialogue lets the paused timeline run on, and TalkEnded is set only once the
        // rest has played. The clock must not have moved meanwhile.
        town.Host.RunUntil(() => room.TalkEnded, 10f, "the rest of the team talk's timeline");
        Assert.Equal(first.KickOff - MatchDayRide.ArrivalBeforeKickOff, town.Clock.GetCurrentTime());

        PointerPress.Click(town.Host, room.goOutButton!);
        town.WaitForWorld(PlayerLeagueSchedule.LeagueStadium);
        // Same object, not just an equal one: the match being played must be the fixture from the
        // season plan, because that is the one later taken off the pending list.
        Assert.Same(first, schedule.Current);
        Assert.True(schedule.MatchInProgress);
        var setup = ((MatchEngineManager)ServiceLocator.Require<IMatchEngineManager>()).Setup!;
        Assert.Equal(opponent, setup.Team!.Name);
        // While the match is on, the clock already stands four hours past kick-off and is stopped:
        // an 18:00 match shows 22:00. Saving is suspended too, so no save can catch the career
        // with the match half played.
        Assert.Equal(first.KickOff.AddHours(4), town.Clock.GetCurrentTime());
        Assert.True(town.Clock.IsClockStopped());
        Assert.True(DataManager.SavingSuspended);
        Assert.Empty(town.ErrorLines);
    }

    [Fact]
    public void AWholeMatchDayRidesTalksPlaysItsScenesCrownsTheManOfTheMatchAndSumsUpBeforeTheMap()
    {
        using var town = TownCareer.StartInHome();
        var runner = LeagueRoad.PlayerRunner();
        var first = runner.SeasonPlan!.FixturesOf(PlayerCareer.TeamId()).First();
        var engine = (MatchEngineManager)ServiceLocator.Require<IMatchEngineManager>();
        engine.RatingTable.ManOfTheMatchRating = -1f; // any rating crowns him

        town.Clock.SetTime(first.KickOff.AddHours(-1).AddMinutes(-1));
        town.WaitForWorld(SceneNames.MatchTransportationScene);
        // Arrive is called directly and the dressing room is left at once, since the talks have a
        // test of their own; this one is about the match and what follows it.
        town.Host.Scenes.FindFirst<MatchDayRide>()!.Arrive();
        town.WaitForWorld(SceneNames.StadiumInsideScene);
        PointerPress.Click(town.Host, town.Host.Scenes.FindFirst<DressingRoom>()!.goOutButton!);
        town.WaitForWorld(PlayerLeagueSchedule.LeagueStadium);
        var schedule = LeagueRoad.Schedule(runner)!;
        Assert.Same(first, schedule.Current);

        var controller = (MatchSceneController)ServiceLocator.Require<IMatchSceneController>();
        var hud = town.Host.Scenes.FindFirst<MatchHud>()!;
        var played = new List<(string Scenario, MatchState State)>();
        // Notes a scenario the first time it is seen, with the match state at that moment. It
        // returns true so that it can stand first in the wait conditions below; placed after the
        // state check, it would be skipped by short-circuiting and scenarios would be missed.
        bool Watch()
        {
            if (controller.CurrentScenario is { } scenario && !played.Exists(p => p.Scenario == scenario.Name))
                played.Add((scenario.Name, controller.State));
            return true;
        }

        town.Host.RunUntil(() => Watch() && controller.State == MatchState.MatchInProgress, 60f, "the kick-off after the captain's word");
        PointerPress.Click(town.Host, hud.speedButtons[^1].Button);
        // The state changes before the panel has faded in, so the wait also asks for full alpha
        // before the button is clicked. The same panel serves half time and the final whistle.
        town.Host.RunUntil(() => Watch() && controller.State == MatchState.Halftime && hud.breakPanel!.Alpha >= 1f, 120f, "half time");
        PointerPress.Click(town.Host, hud.breakPanel!.continueButton!);
        town.Host.RunUntil(() => Watch() && controller.State == MatchState.Postgame && hud.breakPanel.Alpha >= 1f, 180f, "the final whistle");
        PointerPress.Click(town.Host, hud.breakPanel.continueButton!);
        var screen = controller.resultScreen!;
        town.Host.RunUntil(() => Watch() && screen.Finished, 120f, "the post-match scenes and the counted result");

        // Order is pinned only at the ends: the captain's word comes first and the man of the
        // match last. The coach's half-time talk may have other scenarios on either side.
        Assert.Equal(("CaptainsWord", MatchState.Pregame), played[0]);
        Assert.Contains(("CoachHalfTime", MatchState.Halftime), played);
        Assert.Equal(("ManOfTheMatch", MatchState.Postgame), played[^1]);
        Assert.True(controller.ManOfTheMatch);

        // The man of the match's talk has just ended: the pointer must reach the button where it stands.
        Assert.False(CursorService.IsCursorLocked());
        PointerPress.Click(town.Host, screen.continueButton!);
        var summary = controller.summaryPanel!;
        Assert.True(summary.SceneObject.ActiveInHierarchy);
        // FixturesOf gives the club's fixtures with the one just played first, so index 1 is the
        // match the summary must announce.
        var next = runner.SeasonPlan.FixturesOf(PlayerCareer.TeamId()).ElementAt(1);
        Assert.Equal(next.KickOff.ToString(NextMatchCard.DateFormat, System.Globalization.CultureInfo.CurrentCulture), summary.nextMatchCard!.dateText!.Text);
        town.Host.Input.Tap(Engine.Input.Key.Enter); // the summary takes Enter as its button
        town.Host.Step();
        town.WaitForWorld(SceneNames.MapScene);
        town.Host.Step(2);

        Assert.False(schedule.MatchInProgress);
        Assert.DoesNotContain(first, schedule.PlayerPending);
        // Exactly one record may carry player stats for this kick-off; a second would mean the
        // match was counted both as played and again on leaving.
        Assert.Single(runner.League.History!.Seasons[0].Rounds[first.Round].Matches, m => m.Date == first.KickOff && m.PlayerStats is not null);
        var stash = ServiceLocator.Require<InventorySystem.IInventoryService>().Stash!;
        // Quantities are summed over the stacks, so the cup must have been given once whether it
        // lies alone or in a stack.
        Assert.Equal(1, stash.GetStacks().Where(s => s.Item.ItemName == "etc_cup_mom").Sum(s => s.Quantity));
        Assert.False(DataManager.SavingSuspended);
        Assert.Empty(town.ErrorLines);
    }

    [Fact]
    public void AnInjuryEndsTheVisitWithTheFixtureSimulatedTheSchedulesHoldsReleasedAndOneReturnToTheMainMenu()
    {
        using var town = TownCareer.StartInHome();
        var runner = LeagueRoad.PlayerRunner();
        var first = runner.SeasonPlan!.FixturesOf(PlayerCareer.TeamId()).First();
        // Setting the clock to the kick-off itself leads straight to the stadium, without the ride
        // or the dressing room.
        town.Clock.SetTime(first.KickOff);
        town.WaitForWorld(PlayerLeagueSchedule.LeagueStadium);
        var schedule = LeagueRoad.Schedule(runner)!;
        Assert.True(schedule.MatchInProgress);
        Assert.True(DataManager.SavingSuspended);
        int returns = 0;
        // Subscribed before the visit ends, so that a return signalled too early would be counted
        // as well.
        ServiceLocator.Require<SignalBusService>().SubscribeTo((ref ReturnedToMainMenuSignal _) => returns++);

        // What the stadium does once the injured player's scenario is over.
        ((MatchSceneController)ServiceLocator.Require<IMatchSceneController>()).SetState(MatchState.Injured);
        town.Worlds.SwitchWorld(SceneNames.PrologueEndScene, false);
        town.WaitForWorld(SceneNames.PrologueEndScene);

        Assert.False(schedule.MatchInProgress);
        Assert.Null(schedule.Current);
        Assert.DoesNotContain(first, schedule.PlayerPending);
        // A record without player stats is a simulated one: the fixture still gets its result, but
        // not as a match the player finished.
        Assert.Contains(runner.League.History!.Seasons[0].Rounds[first.Round].Matches, m => m.Date == first.KickOff && m.HomeTeamId == first.HomeTeamId && m.PlayerStats is null);
        Assert.False(DataManager.SavingSuspended);
        Assert.True(town.Clock.IsClockStopped()); // gameplay time has ended

        var button = town.Host.Scenes.FindFirst<PrologueEndButton>()!;
        var click = button.GetComponent<Engine.UI.UIButton>()!;
        PointerPress.Click(town.Host, click);
        // The second click comes before the main menu has loaded, and the ten steps after loading
        // leave time for a late second signal. The count must still be 1.
        PointerPress.Click(town.Host, click); // its listeners went with the first click
        town.WaitForWorld(SceneNames.MainMenu);
        town.Host.Step(10);
        Assert.True(button.Clicked);
        Assert.Equal(1, returns);
        Assert.Empty(town.ErrorLines);
    }

    [Fact]
    public void LeavingMidTalkEndsEachTalkSoTheDressingRoomAndTheMatchCanSpeak()
    {
        using var town = TownCareer.StartInHome();
        var first = LeagueRoad.PlayerRunner().SeasonPlan!.FixturesOf(PlayerCareer.TeamId()).First();
        town.Clock.SetTime(first.KickOff.AddHours(-1).AddMinutes(-1));
        town.WaitForWorld(SceneNames.MatchTransportationScene);
        var ride = town.Host.Scenes.FindFirst<MatchDayRide>()!;
        town.Host.RunUntil(() => ride.coach!.IsRunning, 5f, "the coach's talk on the bus");
        town.Host.RunFor(1f);

        // The bus is left by its button while the coach is still speaking. If that talk were not
        // ended, the team talk could not start and the wait below would run out.
        PointerPress.Press(town.Host, "Arrive");
        town.WaitForWorld(SceneNames.StadiumInsideScene);
        var talk = town.Host.Scenes.FindFirst<DressingRoom>()!.talkPlayer!;
        town.Host.RunUntil(() => talk.DialogController is { IsRunning: true }, 5f, "the team talk");
        town.Host.RunFor(3f);
        // The whole line is compared, so three seconds are given for it to be typed. The
        // opponent's name comes from the ride's talk, which ties both talks to the same fixture.
        Assert.Equal(Engine.UI.Localization.Translate("MatchDay/TeamTalk/1").Replace("[Opponent]", ride.Talk!.Opponent, StringComparison.Ordinal), View().LineText!.Text);

        // Out mid-talk too: the match's commentary must find the dialog service free.
        PointerPress.Click(town.Host, town.Host.Scenes.FindFirst<DressingRoom>()!.goOutButton!);
        town.WaitForWorld(PlayerLeagueSchedule.LeagueStadium);
        town.Host.RunFor(3f);
        // The service may well be busy here, because the match speaks too. What must not happen is
        // that the controller it is busy with is still the dressing room's.
        Assert.False(ServiceLocator.Require<IDialogManager>().IsBusy && ServiceLocator.Require<IDialogManager>().CurrentController == talk.DialogController);
        Assert.DoesNotContain(town.Host.LogLines.Lines, l => l.Message.Contains("Only one dialog", StringComparison.Ordinal));
    }

    [Fact]
    public void OutsideAMatchDayTheRideAndTheDressingRoomTalkNeutrallyAndLeadBackToTheMapWithoutMovingTheClock()
    {
        using var town = TownCareer.StartInHome();
        var before = town.Clock.GetCurrentTime();
        town.SwitchTo(SceneNames.MatchTransportationScene);

        // The team-mates on the bus are the club's footballers, each in his own hair, beard and colours.
        var mates = town.Host.Scenes.GetByName(SceneNames.MatchTransportationScene)!.Find("TeamMates")!.Transform.Children.Select(c => c.SceneObject).ToList();
        // Joins the name and colour of the figure's meshes whose names start with the prefix, and
        // gives an empty string when there is none, as for a man without a beard.
        static string Worn(Engine.Scenes.SceneObject figure, string prefix) => string.Join("+", figure.GetComponentsInChildren<Engine.Rendering.MeshRenderer>()
            .Where(r => r.SceneObject.Name.StartsWith(prefix, StringComparison.Ordinal)).Select(r => r.SceneObject.Name + r.Colour));
        var looks = mates.Select(m => Worn(m, "Hair_") + "|" + Worn(m, "Beard_") + "|" + Worn(m, "head_low")).ToList();
        Assert.True(mates.Count >= 11, $"{mates.Count} team-mates");
        // Integer arithmetic: with 11 team-mates at least 8 looks must differ, so a few may be
        // alike. The failure message lists the looks.
        Assert.True(looks.Distinct().Count() >= mates.Count * 3 / 4, string.Join("\n", looks));
        // The part before the first bar is the hair with its colour, so the same mesh in two
        // colours counts as two and a bare head as one.
        Assert.True(looks.Select(l => l.Split('|')[0]).Distinct().Count() >= 3, "three hair styles or more");

        var ride = town.Host.Scenes.FindFirst<MatchDayRide>()!;
        // No fixture is under way, so both worlds must choose the neutral talk rather than one
        // that names an opponent.
        Assert.Equal(MatchDayTalk.NeutralTree, ride.Talk!.TreePath);
        town.Host.RunUntil(() => ride.coach!.IsRunning, 5f, "the coach's talk on the bus");

        ride.Arrive();
        town.WaitForWorld(SceneNames.StadiumInsideScene);
        var room = town.Host.Scenes.FindFirst<DressingRoom>()!;
        Assert.Equal(MatchDayTalk.NeutralTree, room.Talk!.TreePath);
        Assert.Equal(Engine.UI.Localization.Translate(MatchDayTexts.Leave), room.goOutButton!.SceneObject.GetComponentInChildren<Engine.UI.UIText>()!.Text);
        PointerPress.Click(town.Host, room.goOutButton);
        town.WaitForWorld(SceneNames.MapScene);
        // The clock may run on a little between worlds, so the check is for less than an hour,
        // which still catches a jump to a match day's arrival time.
        Assert.True(town.Clock.GetCurrentTime() - before < TimeSpan.FromHours(1));
        Assert.Empty(town.ErrorLines);
    }

    /// <summary>
    /// Looked up anew on each call, since the view belongs to the conversation now showing. Call it
    /// only while a talk is running.
    /// </summary>
    private static ConversationView View() => (ConversationView)ServiceLocator.Require<IDialogManager>().CurrentView!;

    // Clicks each line on as soon as it has been typed, and the last one away, until the speaker's talk is over.
    private static void TalkThrough(TownCareer town, DialogController speaker)
    {
        var view = View();
        bool finished = false;
        void Finished() => finished = true;
        // The end is learned from the event alone, so the speaker must still be talking when this
        // method is called; a talk already over would raise nothing more and fail at the frame
        // limit.
        speaker.OnDialogFinished += Finished;
        for (int frames = 0; !finished; frames++)
        {
            Assert.True(frames < 1500, "the end of the talk did not come within 30 s");
            // The indicator shows only when a line is fully typed. After a click the loop starts
            // again without a step of its own, but the turn still counts towards the 1500, so a
            // button that never goes away cannot hang the test.
            if (view.ContinueIndicator is { SceneObject.ActiveInHierarchy: true } next)
            {
                PointerPress.Click(town.Host, next);
                continue;
            }

            // The last line has no next one to go to: the view waits to be closed, and Advance
            // dismisses it so that the finish event can come.
            if (view.IsClosePending)
                view.Advance();
            town.Host.Step();
        }
        // The handler is removed because the speaker outlives this call and would otherwise keep
        // it attached.
        speaker.OnDialogFinished -= Finished;
    }
}
