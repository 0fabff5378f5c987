/*
 * Checks the stadium from two sides: whole runs in a started career, and single rules on plain
 * objects. The career tests switch to the stadium world, wait for it and then act through HUD
 * buttons and services, as a player would. The formatting, pay and queue tests call one static
 * method with tabled inputs. The narration tests play a planned match on a MatchBed and read the
 * score from inside its callbacks, because the order of scoring and narrating is what they are
 * after.
 */
using Engine.UI;
using FootbalSystem.MatchEngine;
using FootballSystem;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using TimeSave;

namespace Game.Tests.Match;

public sealed class StadiumTests
{
    // A half is 45 match minutes, and the moments' shows stop its clock: even at the fastest preset it may take a while.
    private const float HalfSeconds = 300f;

    /// <summary>
    /// Follows one match through its states: first half, break, second half, Postgame, result
    /// screen, summary and map. Along the way it holds the stored record against the live
    /// statistics, and it presses buttons too early or twice, since a stage may be left only when
    /// it is ready and only once.
    /// </summary>
    [Fact]
    public void APresetMatchRunsFromKickOffThroughTheBreakToTheResultScreenAndTheSummaryAndBackToTheMap()
    {
        using var town = TownCareer.StartInHome();
        // This is the record from before the match. It is compared by reference at half time to
        // show that nothing has replaced it by then.
        var before = PreviousMatchContainer.Load();
        town.Worlds.SwitchWorld(SceneNames.StadiumScene, false);
        town.WaitForWorld(SceneNames.StadiumScene);
        var engine = ServiceLocator.Require<IMatchEngineManager>();
        var hud = town.Host.Scenes.FindFirst<MatchHud>()!;
        var controller = Assert.IsAssignableFrom<MatchSceneController>(ServiceLocator.Get<IMatchSceneController>());
        Assert.True(hud.IsOpen);
        Assert.Equal(MatchState.MatchInProgress, controller.State);
        Assert.Equal("1x", hud.SelectedPreset?.Label);

        // The speed presets act through the HUD's buttons.
        var fastest = hud.speedButtons[2];
        PointerPress.Press(town.Host, fastest.Button);
        Assert.Equal(4f, engine.Simulation!.SpeedMultiplier);
        Assert.True(fastest.Selected);
        Assert.False(hud.speedButtons[0].Selected);

        // The limit only bounds the wait; the run goes on until the state changes, so a match that
        // hangs fails here with the given description.
        town.Host.RunUntil(() => controller.State == MatchState.Halftime, HalfSeconds, "half time");
        var stats = engine.Context!.Stats;
        AssertHudShows(hud, stats);
        Assert.True(hud.breakPanel!.IsShown);
        Assert.Equal(Localization.Translate(MatchTexts.HalfTime), hud.breakPanel.titleText!.Text);
        PointerPress.Click(town.Host, hud.breakPanel.continueButton!); // still fading in: nothing happens
        Assert.Equal(MatchState.Halftime, controller.State);
        Assert.Same(before, PreviousMatchContainer.Load()); // nothing stored before the end
        // The button ignores clicks until the panel is fully opaque, so the wait for an alpha of 1
        // has to come before the press that counts.
        town.Host.RunUntil(() => hud.breakPanel.Alpha >= 1f, 3f, "the break panel shown");
        PointerPress.Press(town.Host, hud.breakPanel.continueButton!);
        Assert.Equal(MatchState.MatchInProgress, controller.State);
        Assert.Equal(MatchHalf.SecondHalf, engine.Simulation.Info.Half);
        Assert.False(hud.breakPanel.IsShown);

        town.Host.RunUntil(() => controller.State == MatchState.Postgame, HalfSeconds, "the final whistle");
        AssertHudShows(hud, stats);
        Assert.True(stats.Minute >= 90f);
        var record = controller.CurrentRecord!;
        var stored = PreviousMatchContainer.Load()!;
        // The same instance is expected, not just equal values: the controller's current record is
        // the object the container hands out.
        Assert.Same(record, stored);
        Assert.Equal(stats.GetPlayerResult(), stored.Result);
        Assert.Equal(stats.Performance.Goals, stored.Goals);
        Assert.Equal(stats.Performance.Rating, stored.Rating);

        town.Host.RunUntil(() => hud.breakPanel.Alpha >= 1f, 3f, "the full-time panel");
        Assert.Equal(Localization.Translate(MatchTexts.FullTime), hud.breakPanel.titleText!.Text);
        PointerPress.Press(town.Host, hud.breakPanel.continueButton!);
        var screen = controller.resultScreen!;
        Assert.True(screen.SceneObject.ActiveSelf);
        Assert.False(screen.continueButton!.SceneObject.ActiveSelf); // only once everything is counted
        town.Host.RunUntil(() => screen.Finished, 30f, "the counted lines");
        // The totals shown have to equal the sum of the counted lines, so this is read only after
        // Finished; during the count they are still growing.
        Assert.Equal(screen.Lines.Sum(l => l.Money), screen.MoneyTotal);
        Assert.Equal(screen.Lines.Sum(l => l.Fame), screen.FameTotal, 3);
        Assert.Equal(MatchResultScreen.FormatRating(stats.Performance.Rating), screen.ratingText!.Text);
        Assert.Equal("$" + screen.MoneyTotal.ToString("#,0", Localization.Culture), screen.moneyTotalText!.Text); // dollars, as the HUD shows them
        Assert.True(screen.continueButton.SceneObject.ActiveSelf);
        int exits = 0;
        // The handler is kept in a local so that the very same delegate can be unsubscribed at the
        // end. It counts the exits, and the doubled click on the summary must still leave the
        // count at 1.
        SignalHandler<MatchSceneExitedSignal> exited = (ref MatchSceneExitedSignal _) => exits++;
        ServiceLocator.Require<SignalBusService>().SubscribeTo(exited);

        // The result screen leads to the summary once; the summary leads to the map once.
        var summary = controller.summaryPanel!;
        PointerPress.Press(town.Host, screen.continueButton);
        PointerPress.Click(town.Host, screen.continueButton); // a second click where the button was
        Assert.False(screen.SceneObject.ActiveSelf);
        Assert.True(summary.SceneObject.ActiveSelf);
        town.Host.Step(2);
        // The league service names the player's next league match, the player's club first.
        var next = ServiceLocator.Require<INextFixtureSource>().GetNextFixture(FootballSystem.LeagueSystem.PlayerCareer.TeamId());
        Assert.NotNull(next);
        var card = summary.nextMatchCard!;
        var club = next.Home.Id == FootballSystem.LeagueSystem.PlayerCareer.TeamId() ? next.Home : next.Away;
        Assert.True(card.SceneObject.ActiveSelf);
        Assert.Equal(club.Name, card.name1!.Text);
        Assert.Equal(next.KickOff.ToString(NextMatchCard.DateFormat, Localization.Culture), card.dateText!.Text);
        Assert.NotEmpty(summary.leagueTab!.ActiveItems);
        Assert.Equal(MatchState.Postgame, controller.State); // still in the stadium until the summary's button
        PointerPress.Press(town.Host, summary.continueButton!);
        PointerPress.Click(town.Host, summary.continueButton!); // a second click where the button was
        town.WaitForWorld(SceneNames.MapScene);
        town.Host.Step(2);
        Assert.Equal(1, exits);
        ServiceLocator.Require<SignalBusService>().UnsubscribeFrom(exited);
        // Once the map is loaded, the stadium's controller must no longer be registered, or the
        // locator would hand out one from a world that has been left.
        Assert.Null(ServiceLocator.Get<IMatchSceneController>());
        Assert.Same(stored, PreviousMatchContainer.Load()); // stored once, at the end
        // Messages about a team missing from the database are tolerated; any other error line
        // logged during the run fails the test.
        Assert.DoesNotContain(town.ErrorLines, l => !l.Contains("is not in the team database", StringComparison.Ordinal));
    }

    /// <summary>
    /// The expected kinds are compared in order, so both the set of lines and their sequence are
    /// fixed. A kind with a count of zero gives no line: in the second case no moments were played,
    /// which leaves only the goal and the result.
    /// </summary>
    [Theory]
    // home goals, away goals, player goals, moments played, failed, the kinds of lines expected
    [InlineData(2, 2, 1, 2, 1, new[] { MatchEventKind.Position, MatchEventKind.Goal, MatchEventKind.FailedPosition })] // a draw has no result line
    [InlineData(3, 1, 1, 0, 0, new[] { MatchEventKind.Goal, MatchEventKind.Result })] // won: goal bonus and match bonus without a contract
    [InlineData(0, 1, 0, 0, 0, new[] { MatchEventKind.Result })] // lost with nothing else: only the lost line
    public void TheResultLinesFollowTheMatch(int home, int away, int playerGoals, int played, int failed, MatchEventKind[] kinds)
    {
        var stats = new MatchStats(new Team { Id = "h", Name = "H" }, [], new Team { Id = "a", Name = "A" }, [], TeamSide.Home);
        stats.AddGoals(TeamSide.Home, home);
        stats.AddGoals(TeamSide.Away, away);
        stats.Performance.Goals = playerGoals;
        stats.Performance.ScenariosPlayed = played;
        stats.Performance.ScenariosFailed = failed;
        // The succeeded count is derived, so the three numbers always agree: 2 played and 1 failed
        // leave 1 succeeded.
        stats.Performance.ScenariosSucceeded = played - failed;
        var table = new RatingTierTable();
        var fame = table.FameWeights;

        var lines = MatchPay.For(stats, table, (MatchPay.GoalBonusWithoutContract, MatchPay.MatchBonusWithoutContract)).Lines;

        Assert.Equal(kinds, lines.Select(l => l.Kind));
        foreach (var line in lines)
        {
            // Without a contract a goal pays 100 and a win 700; other lines pay nothing. The 3:1
            // win with one goal of the player's therefore gives 100 and then 700, while the 2:2
            // draw gives 100 for the goal alone.
            float money = line.Kind switch
            {
                MatchEventKind.Goal => playerGoals * 100f,
                MatchEventKind.Result when home > away => 700f,
                _ => 0f,
            };
            Assert.Equal(money, line.Money);
        }

        // The lost line comes last, so its fame is read from the end of the list and compared with
        // the table's weight for a loss.
        if (home < away)
            Assert.Equal(fame.LossFame, lines[^1].Fame);
    }

    /// <summary>
    /// Ties go to the even minute: 8.5 and 44.5 go down to 8 and 44, while 9.5 and 45.5 go up to 10
    /// and 46. The part after the colon stays 00, since the fraction is rounded into the minute.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00")]
    [InlineData(8.5f, "08:00")] // half to even
    [InlineData(9.4f, "09:00")]
    [InlineData(9.5f, "10:00")]
    [InlineData(44.5f, "44:00")]
    [InlineData(45.5f, "46:00")]
    public void TheClockShowsWholeMinutes(float minutes, string expected) => Assert.Equal(expected, MatchHud.FormatClock(minutes));

    /// <summary>
    /// The half has to be passed along because the minute alone is ambiguous: 47 occurs in
    /// first-half stoppage time and again early in the second half. Minutes 45 and 90 themselves
    /// still count as normal time.
    /// </summary>
    [Theory]
    [InlineData(12, MatchHalf.FirstHalf, "12''")]
    [InlineData(45, MatchHalf.FirstHalf, "45''")]
    [InlineData(47, MatchHalf.FirstHalf, "45+2''")] // first-half stoppage time
    [InlineData(90, MatchHalf.SecondHalf, "90''")]
    [InlineData(93, MatchHalf.SecondHalf, "90+3''")]
    public void CommentaryMinutesShowStoppageTime(int minute, MatchHalf half, string expected) =>
        Assert.Equal(expected, MatchCommentaryView.FormatMinute(minute, half));

    /// <summary>
    /// A dark colour is mixed towards white, with the same share for each channel so the hue
    /// survives. For 1E285A that share is 0.4: 30 becomes 120, 40 becomes 126 and 90 becomes 156,
    /// which is 787E9C. Black moves about half way, to 128. Only a tag with six hex digits is
    /// touched, and the text around it stays as it is.
    /// </summary>
    [Theory]
    [InlineData("<color=#1E285A><b>City Yarsk</b></color> 1, <color=#F0C040><b>Selstad</b></color> 0.", "<color=#787E9C><b>City Yarsk</b></color> 1, <color=#F0C040><b>Selstad</b></color> 0.")] // navy lifted, yellow kept
    [InlineData("<color=#000000><b>Black Kit</b></color>", "<color=#808080><b>Black Kit</b></color>")] // black becomes a grey
    [InlineData("Kick-off.", "Kick-off.")]
    [InlineData("<color=#1e285a>a</color> and <color=#1E285A>b</color>", "<color=#787E9C>a</color> and <color=#787E9C>b</color>")] // lower-case hex, and the same tag twice
    [InlineData("<color=#1E285>short</color> <color=#GG285A>bad</color> <color=red>named</color>", "<color=#1E285>short</color> <color=#GG285A>bad</color> <color=red>named</color>")] // not colour tags
    [InlineData("<color=<color=#000000>x", "<color=<color=#808080>x")] // a tag within a broken one
    public void DarkKitColoursInTheCommentaryAreLightenedToStandOutOnItsPanel(string line, string expected) =>
        Assert.Equal(expected, MatchCommentaryView.Legible(line));

    /// <summary>
    /// Callers have to use the returned queue. When the item is found the result is a different
    /// queue without its first occurrence, and when it isn't found the very same instance comes
    /// back.
    /// </summary>
    [Theory]
    [InlineData("ABCB", 'B', "ACB")] // the first B goes, the rest keep their order
    [InlineData("ABC", 'D', "ABC")] // no such item: the same queue
    public void RemovingFromAScenarioQueueTakesTheFirstMatchOnly(string items, char item, string expected)
    {
        var queue = new Queue<char>(items);

        var result = ScenarioQueues.RemoveFromQueue(queue, item);

        Assert.Equal(expected, new string([.. result]));
        // This ties the two outcomes together: a new instance exactly when the item was present.
        Assert.Equal(items.Contains(item, StringComparison.Ordinal), !ReferenceEquals(queue, result));
    }

    /// <summary>
    /// The plan sets goals at minutes 20, 60 and 70, and the callback adds up both sides' goals at
    /// the moment of narration. Totals of 1, 2, 3 mean that a goal is counted before it is told;
    /// the other order would give 0, 1, 2.
    /// </summary>
    [Fact]
    public void AGoalIsNarratedWithTheScoreItMade()
    {
        var bed = new MatchBed();
        var simulation = bed.Start(new MatchPlan { PlayerGoalMinutes = [20f, 60f], OpponentGoalMinutes = [70f] }, 17);
        var scoresWhenNarrated = new List<int>();
        bed.Narrated = action =>
        {
            // Other actions are narrated too, so only successful goal attempts are recorded.
            if (action.Success && action.Attack == AttackKind.GoalAttemp)
                scoresWhenNarrated.Add(simulation.Context.Stats.GetGoals(TeamSide.Home) + simulation.Context.Stats.GetGoals(TeamSide.Away));
        };

        bed.PlayToEnd(simulation);

        Assert.Equal([1, 2, 3], scoresWhenNarrated);
    }

    /// <summary>
    /// The same rule for goals from the player's own moments, which are narrated through
    /// OutcomeNarrated instead. Both markers, at minutes 20 and 75, are answered with a goal, so
    /// two totals are expected from each callback.
    /// </summary>
    [Fact]
    public void AGoalOfThePlayersMomentIsNarratedWithTheScoreItMade()
    {
        var bed = new MatchBed { Moments = _ => ScenarioOutcome.Goal };
        var plan = new MatchPlan();
        plan.Markers.Add(new PlayerScenarioMarker { Minute = 20f, Difficulty = ScenarioDifficulty.Easy });
        plan.Markers.Add(new PlayerScenarioMarker { Minute = 75f, Difficulty = ScenarioDifficulty.Normal });
        var simulation = bed.Start(plan, 11);
        int Total() => simulation.Context.Stats.GetGoals(TeamSide.Home) + simulation.Context.Stats.GetGoals(TeamSide.Away);
        var scoresWhenNarrated = new List<int>();
        var scoresMade = new List<int>();
        bed.OutcomeNarrated = (_, _) => scoresWhenNarrated.Add(Total());
        // The handler also hears goals that are not the player's, and byPlayer filters those out,
        // so the list matches the narrated moments one to one.
        simulation.GoalScored += (_, byPlayer) =>
        {
            if (byPlayer)
                scoresMade.Add(Total());
        };

        bed.PlayToEnd(simulation);

        Assert.Equal([1, 2], scoresMade);
        Assert.Equal(scoresMade, scoresWhenNarrated);
    }

    /// <summary>
    /// Compares the HUD's texts with the live statistics. Scores are formatted with the game's
    /// culture and the clock with the HUD's own formatter, so a difference means stale or wrong
    /// data and not another number format.
    /// </summary>
    private static void AssertHudShows(MatchHud hud, MatchStats stats)
    {
        Assert.Equal(stats.GetGoals(TeamSide.Home).ToString(Localization.Culture), hud.homeScore!.Text);
        Assert.Equal(stats.GetGoals(TeamSide.Away).ToString(Localization.Culture), hud.awayScore!.Text);
        Assert.Equal(stats.HomeTeam.Name, hud.homeName!.Text);
        Assert.Equal(MatchHud.FormatClock(stats.Minute), hud.clockText!.Text);
    }

    /// <summary>
    /// Loads the stadium and follows the keeper's model back to the player's club: the team id
    /// comes from the stat registry, the club from the database, and the model's name must contain
    /// the id of one of that club's goalkeepers.
    /// </summary>
    [Fact]
    public void TheStadiumsHomeGoalHoldsOneOfTheClubsKeepersWithHandsAndAHeadThatCanFollowTheBall()
    {
        using var town = TownCareer.StartInHome();
        town.Worlds.SwitchWorld(SceneNames.StadiumScene, false);
        town.WaitForWorld(SceneNames.StadiumScene);

        var keeper = Assert.Single(town.Host.Scenes.FindAll<MatchGoalkeeper>());
        // The pitch is centred on x = 0 with the home goal at the negative end, so the keeper has
        // to stand less than 2 units in front of that goal line or behind it.
        Assert.True(keeper.Transform.Position.X < -StadiumSceneBuilder.PitchLength / 2f + 2f, $"in the home goal, not at {keeper.Transform.Position}");
        // A forward X above 0.99 keeps him within about 8 degrees of the positive X axis, which
        // points up the pitch.
        Assert.True(keeper.Transform.Forward.X > 0.99f, "facing the pitch");
        var model = keeper.Model!;
        string teamId = ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetStatRules()!.Registry.GetStat<PlayerSystem.StatSystem.TeamStat>()!.BaseValue;
        var club = ServiceLocator.Require<Quarn.Utilities.Reward.IFootballManager>().Database!.Teams.GetTeam(teamId)!;
        Assert.Contains(club.GetFootballers(), f => f.Position == FootballSystem.FootballerPosition.Goalkeeper && model.Name == "Goalkeeper " + f.Id);
        Assert.NotNull(keeper.RightHandAnchor);
        Assert.NotNull(keeper.LeftHandAnchor);
        // Two hand components are expected, in step with the right and left anchors checked above.
        Assert.Equal(2, model.GetComponentsInChildren<GoalkeeperHandIk>().Count());
        Assert.NotNull(model.GetComponentInChildren<GoalkeeperLookAtRig>());
        Assert.True(keeper.Animator!.HasState(0, "DiveLeftCaught"), "the figure dives and catches like a keeper");
    }
}
