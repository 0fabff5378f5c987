using FootbalSystem.MatchEngine;
using FootballSystem.Contracts;
using FootballSystem.LeagueSystem;
using Game.Tests.Quests.Signals;
using Game.Tests.World;
using InventorySystem;
using League.Finance;
using Managers;
using PlayerSystem;
using Quarn.PhoneSystem;
using SaveLoadSystem;

namespace Game.Tests.League.LeagueSystem;

public sealed class MatchDayTests
{
    [Fact]
    public void TheFirstMatchDayTakesThePlayerToTheStadiumRecordsTheResultPaysTheBonusesOnceAndLeavesTheClockRunningOnTheMap()
    {
        using var town = TownCareer.StartInHome();
        var runner = LeagueRoad.PlayerRunner();
        string club = PlayerCareer.TeamId();
        var first = runner.SeasonPlan!.FixturesOf(club).First();
        Assert.True(first.KickOff - town.Clock.GetCurrentTime() < TimeSpan.FromDays(21)); // the seed dates start the season soon
        var finance = ServiceLocator.Require<IFinanceManager>();
        var contract = ServiceLocator.Require<IPlayerManager>().GetContractManager()!.GetContract<TeamContract>(club)!;
        var bus = ServiceLocator.Require<SignalBusService>();
        MatchStats? completed = null, left = null;
        bus.SubscribeTo((ref MatchCompletedSignal s) => completed = s.stats);
        bus.SubscribeTo((ref MatchSceneLeftSignal s) => left = s.stats);
        using var results = new QuestSignalLog();
        results.Plain("League", "MatchWin", "won");
        results.Plain("League", "MatchLose", "lost");

        // A new career's fame stands at its floor (the first fame threshold): a match that costs fame there costs none,
        // and the result screen counts what it moves.
        var fame = town.Stats.GetStat<PlayerSystem.StatSystem.FameStat>()!;
        Assert.Equal(fame.Min, fame.BaseValue);
        town.Clock.SetTime(first.KickOff.AddHours(-1).AddMinutes(-1));
        town.Host.RunFor(2f); // the pre-match hour begins: the bus takes the player towards the stadium
        float fameBefore = fame.BaseValue;
        var (screen, _) = LeagueRoad.PlayInStadium(town);

        var schedule = LeagueRoad.Schedule(runner)!;
        var stats = screen.Stats!;
        var record = Assert.Single(runner.League.History!.Seasons[0].Rounds[0].Matches, m => m.PlayerStats is not null);
        Assert.Equal((first.HomeTeamId, first.AwayTeamId, stats.Home.Goals, stats.Away.Goals), (record.HomeTeamId, record.AwayTeamId, record.HomeScore.GoalsFor, record.AwayScore.GoalsFor));
        Assert.Equal(1, runner.League.Standings!.Rows[club].Played);
        Assert.Equal(1, runner.League.PlayerStats!.Matches);
        Assert.Equal(stats.Performance.Goals * contract.GetTerm<GoalBonusTerm>()!.Value, finance.GetPlannedTransaction(GoalBonusHandler.GoalBonusId)!.Amount);
        var matchBonus = finance.GetTransactions(TransactionTopic.Fixed, 20, 0, TransactionType.Earn).Where(t => t.Description == GoalBonusHandler.MatchBonusDescription).ToList();
        Assert.Equal(stats.GetPlayerResult() == FootbalSystem.MatchEngine.MatchResultKind.Won ? 1 : 0, matchBonus.Count);
        // What the result screen counted is what the career earns: the goal bonus on its due date, the match bonus now.
        Assert.Equal(screen.MoneyTotal, finance.GetPlannedTransaction(GoalBonusHandler.GoalBonusId)!.Amount + matchBonus.Sum(t => t.Amount));
        Assert.Equal(screen.FameTotal, fame.BaseValue - fameBefore, 3);
        Assert.Equal(1, contract.GetTerm<PlayMatchTerm>()!.Value.Current);
        // The shared records carry the one final copy, and the quests hear the player's result (nothing for a draw).
        Assert.Same(screen.Stats, completed);
        Assert.Same(completed, left);
        string[] heard = stats.GetPlayerResult() switch { MatchResultKind.Won => ["won"], MatchResultKind.Lost => ["lost"], _ => [] };
        Assert.Equal(heard, results.Entries);
        // The next morning's paper reports the result.
        var news = (NewsFlashContainer)ServiceLocator.Require<IDataContainerManager>().GetGenericContainer(NewsFlashManager.ContainerName);
        var flash = Assert.Single(news.Flashes);
        var morning = first.KickOff.Date.AddDays(1).AddHours(8);
        Assert.Equal((morning.AddMinutes(2), morning.AddMinutes(5)), (flash.ShowFrom, flash.ShowUntil));
        string headline = stats.GetPlayerResult() switch { MatchResultKind.Won => "MatchWon", MatchResultKind.Draw => "MatchDraw", _ => "MatchLost" };
        Assert.StartsWith("Newsflash/NewsTitle/" + headline, flash.TitleTerm, StringComparison.Ordinal);

        Assert.False(schedule.MatchInProgress);
        Assert.False(DataManager.SavingSuspended);
        Assert.False(town.Clock.IsClockStopped());
        Assert.Equal(1f, town.Clock.GetSpeed()); // the map's speed, not 0
        var afterMatch = town.Clock.GetCurrentTime();
        Assert.True(afterMatch >= first.KickOff.AddHours(4));
        town.Host.RunFor(1f);
        Assert.True(town.Clock.GetCurrentTime() > afterMatch);
        Assert.DoesNotContain(town.ErrorLines, l => !l.Contains("is not in the team database", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(-100f, true)] // every rating passes the bar: the cup, whatever the match
    [InlineData(100f, false)] // no rating passes it
    public void APlayedMatchIsDecidedOnceAtTheWhistleAndItsResultSavesTheLeagueOnce(float bar, bool manOfTheMatch)
    {
        using var town = TownCareer.StartInHome();
        var runner = LeagueRoad.PlayerRunner();
        var first = runner.SeasonPlan!.FixturesOf(PlayerCareer.TeamId()).First();
        // The one table: a bar moved in it moves the stadium's decision and the league's reward together.
        ServiceLocator.Require<IMatchEngineManager>().RatingTable.ManOfTheMatchRating = bar;
        var saves = new LeagueSaveCounter(ServiceLocator.Require<IDataManager>());
        ServiceLocator.Register<IDataManager>(saves);
        var bus = ServiceLocator.Require<SignalBusService>();
        int before = -1, after = -1;
        bool? decided = null;
        // Around every listener of the result: the first to hear it and the last.
        bus.SubscribeTo((ref MatchFinishedSignal s) => (before, decided) = (saves.LeagueSaves, s.ManOfTheMatch), int.MaxValue);
        bus.SubscribeTo((ref MatchFinishedSignal _) => after = saves.LeagueSaves, int.MinValue);

        town.Clock.SetTime(first.KickOff.AddHours(-1).AddMinutes(-1));
        town.Host.RunFor(2f);
        LeagueRoad.PlayInStadium(town);

        Assert.Equal(manOfTheMatch, decided);
        var stash = ServiceLocator.Require<IInventoryService>().Stash!;
        int cups = stash.GetStacks().Where(s => s.Item.ItemName == "etc_cup_mom").Sum(s => s.Quantity);
        Assert.Equal(manOfTheMatch ? 1 : 0, cups);
        Assert.Equal(1, after - before);
        Assert.Single(runner.League.History!.Seasons[0].Rounds[0].Matches, m => m.PlayerStats is not null); // the one save holds the result
    }
}
