/*
 * Drives one new career through a whole season in the running town, then checks the outcome and
 * reloads it from its files. The loop either plays the next fixture in the stadium or skips to
 * 08:00 the next day, and after each skipped day reads the saved files back. Phase listeners added
 * before the loop record each league's final table and its passage into Waiting, which the loop's
 * end and the exchange checks both depend on. Matches, saves, goals and wage days are counted on
 * the way.
 */
using FootballSystem.Contracts;
using FootballSystem.Database;
using FootballSystem.LeagueSystem;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using PlayerSystem;
using SaveLoadSystem;
using WorldSetupSystem;

namespace Game.Tests.League.LeagueSystem;

public sealed class SeasonRoadTests
{
    [Fact]
    public void ANewCareerPlaysAWholeSeasonByHandAndByTimeSkipsToAChampionPromotionsAndARenewedContractWithEveryDaysSaveLoadable()
    {
        using var town = TownCareer.StartInHome();
        var runner = LeagueRoad.PlayerRunner();
        string club = PlayerCareer.TeamId();
        var all = AllRunners();
        // Read once, before the loop: entering Waiting plans the next season and gives the league
        // new dates, so a later read could return next year's date.
        var waiting = runner.League.PhaseDates!["Waiting"];
        var ends = new Dictionary<string, List<string>>();
        var between = new HashSet<string>();
        foreach (var r in all)
        {
            // The team list is copied on entering End because the exchange changes it afterwards.
            // Waiting counts only for a league that has already been through End, so a Waiting
            // phase before the season does not end the loop early.
            r.PhaseEntered += phase =>
            {
                if (phase == SeasonEndPhase.PhaseName)
                    ends[r.League.Id] = [.. r.League.TeamIds];
                else if (phase == WaitingPhase.PhaseName && ends.ContainsKey(r.League.Id))
                    between.Add(r.League.Id);
            };
        }

        int matches = 0, days = 0, saves = 0, goals = 0, missed = 0;
        ServiceLocator.Require<SignalBusService>().SubscribeTo((ref DataSavedSignal _) => saves++);
        var hand = new MatchDayHand(town.Host);
        var finance = ServiceLocator.Require<global::League.Finance.IFinanceManager>();
        var wageDue = finance.GetPlannedTransaction("Salary")?.Schedule.NextDate;
        var wageDays = new List<DateTime>();

        // Both conditions are needed: the clock must be an hour past the player's league's date,
        // and the other leagues must have finished their own End as well.
        while (town.Clock.GetCurrentTime() < waiting.AddHours(1) || between.Count < all.Count)
        {
            var next = LeagueRoad.Schedule(runner)?.PlayerPending.FirstOrDefault();
            var tomorrow = town.Clock.GetCurrentTime().Date.AddDays(1).AddHours(8);
            // A match is played now if its pre-match hour starts before the next 08:00 stop. At
            // 08:00 with kick-off at 18:00 the same day, 17:00 comes first and the match is
            // played; with kick-off at 18:00 tomorrow, the day is skipped first. Otherwise a skip
            // could jump over the bus to the stadium.
            if (next is not null && next.KickOff.AddHours(-1) < tomorrow)
            {
                // One minute before the pre-match hour, 16:59 for an 18:00 kick-off, so that the
                // hour begins while the host runs and not inside the jump.
                town.Clock.SetTime(next.KickOff.AddHours(-1).AddMinutes(-1));
                town.Host.RunFor(2f);
                // Taken before the match for comparison afterwards; a club without a table row yet
                // counts as 0 played.
                int played = runner.League.Standings?.Rows.GetValueOrDefault(club)?.Played ?? 0;
                hand.ContinueByEnter = matches == 1; // once by the key, else by the pointer
                var (_, stats) = LeagueRoad.PlayInStadium(town, hand);
                matches++;
                goals += stats.Performance.Goals;
                missed += stats.Performance.ScenariosFailed;
                // Back on the map the day goes on: the fixture played and counted, the clock running, saving allowed.
                Assert.True(LeagueRoad.Schedule(runner)?.PlayerPending.Contains(next) != true);
                Assert.Contains(runner.League.History!.Seasons[next.Half].Rounds[next.Round].Matches, m => m.Date == next.KickOff && m.PlayerStats is not null);
                Assert.Equal(played + 1, runner.League.Standings!.Rows[club].Played);
                Assert.False(town.Clock.IsClockStopped());
                Assert.False(DataManager.SavingSuspended);
                continue;
            }

            // The count is noted before the clock moves, so that a save made during SetTime itself
            // is also seen by the wait.
            int saved = saves;
            town.Clock.SetTime(tomorrow);
            town.Host.RunUntil(() => saves > saved, 10f, "the day-change save of " + tomorrow.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
            AssertLoadable(town, runner.League);
            days++;
            // A payment shows as the planned salary moving on to a new due date. Only the 08:00
            // stops look for it, so the day recorded is the day of that stop.
            if (finance.GetPlannedTransaction("Salary")?.Schedule.NextDate is { } due && due != wageDue)
                (wageDue, wageDays) = (due, [.. wageDays, town.Clock.GetCurrentTime().Date]); // paid today
        }

        town.Host.Step(3);
        // Each half has one full set of rounds: 18 clubs make 17 rounds, so 34 matches for the
        // player.
        Assert.Equal(2 * runner.League.GetRoundCount(), matches);
        // Shots at the goal and wide of it, some scored and some missed; moments came at speed and dropped it.
        Assert.True(hand.ShotsAtGoal > 0 && hand.ShotsWide > 0, $"{hand.ShotsAtGoal} at goal, {hand.ShotsWide} wide");
        Assert.True(goals > 0 && missed > 0, $"{goals} goals, {missed} moments missed");
        Assert.True(hand.MomentsAtSpeed > 0);
        Assert.Equal(hand.MomentsAtSpeed, hand.MomentsDroppedToNormal);
        Assert.True(hand.PostMatchTalks > 0);
        // The weekly wage, planned from the coming Sunday, is paid from the Sunday after it, then every Sunday.
        Assert.Equal(new DateTime(2025, 8, 10), wageDays[0]);
        Assert.All(wageDays.Take(20), d => Assert.Equal(DayOfWeek.Sunday, d.DayOfWeek));
        // Twenty days give 19 neighbouring pairs, each exactly a week apart.
        Assert.All(wageDays.Take(20).Zip(wageDays.Skip(1).Take(19)), p => Assert.Equal(7, (p.Second - p.First).Days));
        Assert.True(days > 100);
        Assert.All(all, r => Assert.Equal(WaitingPhase.PhaseName, r.League.CurrentPhase));
        // Between each league and the one below it, three clubs went down and three came up.
        int exchanges = 0;
        foreach (var country in all.GroupBy(r => r.League.Country))
        {
            var levels = country.OrderBy(r => r.League.Order).Select(r => r.League).ToList();
            // Pairs each level with the one below it; a country with a single league has no pair.
            // The total is checked after the loops, as they would otherwise pass without comparing
            // anything.
            for (int i = 0; i + 1 < levels.Count; i++, exchanges++)
            {
                var (upper, lower) = (levels[i], levels[i + 1]);
                // Filtering by the neighbour's final table leaves only the clubs that crossed
                // between these two levels, so a middle league's exchange with its other neighbour
                // does not disturb the check. Both sides are sorted because only membership counts
                // here.
                Assert.Equal(ends[lower.Id].Take(3).Order(), upper.TeamIds.Where(ends[lower.Id].Contains).Order());
                Assert.Equal(ends[upper.Id].TakeLast(3).Order(), lower.TeamIds.Where(ends[upper.Id].Contains).Order());
            }
        }

        Assert.True(exchanges > 0);
        Assert.Equal(runner.League.GetRoundCount() + 1, ends[runner.League.Id].Count); // the final table, its champion first
        var contract = ServiceLocator.Require<IPlayerManager>().GetContractManager()!.GetContract<TeamContract>(club)!;
        Assert.Equal((waiting, waiting.AddYears(1)), (contract.StartDate, contract.EndDate));
        Assert.All(contract.GetTerms<ProgressTerm>(), t => Assert.Equal(0, t.Value.Current));
        // The career comes back from its files as it was left: every league between seasons, the clubs exchanged.
        var clubs = all.ToDictionary(r => r.League.Id, r => r.League.TeamIds.Order().ToList());
        ServiceLocator.Require<IGameManager>().ReturnToMainMenu();
        town.WaitForWorld(WorldIds.MainMenuSetup);
        PointerPress.Press(town.Host, "ContinueButton");
        town.WaitForWorld(WorldIds.Home);
        town.Host.Step(3);
        // The runners are fetched again, as the list in "all" still holds those from before the
        // return to the menu.
        foreach (var r in AllRunners())
        {
            Assert.Equal(WaitingPhase.PhaseName, r.League.CurrentPhase);
            Assert.Equal(clubs[r.League.Id], r.League.TeamIds.Order());
        }

        var errors = town.ErrorLines.Distinct().ToList();
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    private static List<LeagueRunner> AllRunners() =>
        [.. ServiceLocator.Require<Quarn.Utilities.Reward.IFootballManager>().LeagueManager!.Runners];

    // The day's files read back as a load would read them, with the league's clubs as they stand.
    private static void AssertLoadable(TownCareer town, FootballSystem.Database.League league)
    {
        var saves = ServiceLocator.Require<ISaveService>();
        // The empty object is made only for its file path; the contents come from disk. Both reads
        // are driven to completion by the host before their results are taken.
        var general = saves.LoadWithStatusAsync<GeneralData>(new GeneralData().FilePath);
        var leagues = saves.LoadWithStatusAsync<LeagueCollection>(new LeagueCollection().FilePath);
        town.Host.RunUntilDone(general, 10f);
        town.Host.RunUntilDone(leagues, 10f);
        Assert.Equal(SaveReadStatus.Loaded, general.Result.Status);
        Assert.Equal(SaveReadStatus.Loaded, leagues.Result.Status);
        var saved = leagues.Result.Data!.GetEntry<LeagueDatabase>(nameof(LeagueDatabase))!.GetLeague(league.Id)!;
        Assert.True(LeaguePhaseFactory.Has(saved.CurrentPhase)); // the phase may move on a frame after the day's save
        // Compared as sorted lists, so a changed order in the live league does not fail the day,
        // but a lost, added or doubled club does.
        Assert.Equal(league.TeamIds.Order(), saved.TeamIds.Order());
    }
}
