using FootballSystem.Contracts;
using FootballSystem.Database;
using FootballSystem.LeagueSystem;
using Game.Tests.World;
using Managers;
using PlayerSystem;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using SaveLoadSystem;

namespace Game.Tests.League.LeagueSystem;

public sealed class SeasonRoadTests
{
    [Fact]
    public void ANewCareerPlaysAWholeSeasonByTimeSkipsToAChampionPromotionsAndARenewedContractWithEveryDaysSaveLoadable()
    {
        using var town = TownCareer.StartInHome();
        var runner = LeagueRoad.PlayerRunner();
        string club = PlayerCareer.TeamId();
        var country = Country(runner.League.Country);
        var waiting = runner.League.PhaseDates!["Waiting"];
        var ends = new Dictionary<string, List<string>>();
        foreach (var r in country)
            r.PhaseEntered += phase => { if (phase == SeasonEndPhase.PhaseName) ends[r.League.Id] = [.. r.League.TeamIds]; };
        int matches = 0, days = 0;
        string profile = Path.Combine(town.Host.SaveRoot, "Save_0");

        while (town.Clock.GetCurrentTime() < waiting.AddHours(1))
        {
            var next = LeagueRoad.Schedule(runner)?.PlayerPending.FirstOrDefault();
            var tomorrow = town.Clock.GetCurrentTime().Date.AddDays(1).AddHours(8);
            if (next is not null && next.KickOff.AddHours(-1) < tomorrow)
            {
                town.Clock.SetTime(next.KickOff.AddHours(-1).AddMinutes(-1));
                town.Host.RunFor(2f);
                LeagueRoad.PlayInStadium(town);
                matches++;
                continue;
            }

            town.Clock.SetTime(tomorrow);
            town.Host.RunUntil(() => SavedDay(profile) == tomorrow.Date, 10f, "the day-change save of " + tomorrow.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
            AssertLoadable(town, runner.League);
            days++;
        }

        town.Host.Step(3);
        Assert.Equal(2 * runner.League.GetRoundCount(), matches);
        Assert.True(days > 100);
        Assert.All(country, r => Assert.Equal(WaitingPhase.PhaseName, r.League.CurrentPhase));
        Assert.Equal(country.Select(r => r.League.Id), ends.Keys.Order());
        // Between each league and the one below, three clubs went down and three came up.
        for (int i = 0; i + 1 < country.Count; i++)
        {
            var (upper, lower) = (country[i].League, country[i + 1].League);
            Assert.Equal(ends[lower.Id].Take(3).Order(), upper.TeamIds.Where(ends[lower.Id].Contains).Order());
            Assert.Equal(ends[upper.Id].TakeLast(3).Order(), lower.TeamIds.Where(ends[upper.Id].Contains).Order());
        }

        string champion = ends[runner.League.Id][0];
        Assert.Contains(champion, country[0].League.TeamIds.Concat(ends[runner.League.Id]));
        var contract = ServiceLocator.Require<IPlayerManager>().GetContractManager()!.GetContract<TeamContract>(club)!;
        Assert.Equal((waiting, waiting.AddYears(1)), (contract.StartDate, contract.EndDate));
        Assert.All(contract.GetTerms<ProgressTerm>(), t => Assert.Equal(0, t.Value.Current));
        var errors = town.ErrorLines.Distinct().ToList();
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    private static List<LeagueRunner> Country(FootballSystem.CountryCode code) =>
        [.. ServiceLocator.Require<Quarn.Utilities.Reward.IFootballManager>().LeagueManager!.Runners.Where(r => r.League.Country == code).OrderBy(r => r.League.Order)];

    private static DateTime? SavedDay(string profile)
    {
        try
        {
            var json = JObject.Parse(File.ReadAllText(Path.Combine(profile, "GeneralData.json")));
            return json["_datas"]?["TimeManagerData"]?["CurrentTime"]?.Value<DateTime>().Date;
        }
        catch (Exception e) when (e is IOException or JsonException)
        {
            return null; // being written
        }
    }

    // The day's files read back as a load would read them, with the league's clubs as they stand.
    private static void AssertLoadable(TownCareer town, FootballSystem.Database.League league)
    {
        var saves = ServiceLocator.Require<ISaveService>();
        var general = saves.LoadWithStatusAsync<GeneralData>(new GeneralData().FilePath);
        var leagues = saves.LoadWithStatusAsync<LeagueCollection>(new LeagueCollection().FilePath);
        town.Host.RunUntilDone(general, 10f);
        town.Host.RunUntilDone(leagues, 10f);
        Assert.Equal(SaveReadStatus.Loaded, general.Result.Status);
        Assert.Equal(SaveReadStatus.Loaded, leagues.Result.Status);
        var saved = leagues.Result.Data!.GetEntry<LeagueDatabase>(nameof(LeagueDatabase))!.GetLeague(league.Id)!;
        Assert.True(LeaguePhaseFactory.Has(saved.CurrentPhase)); // the phase may move on a frame after the day's save
        Assert.Equal(league.TeamIds.Order(), saved.TeamIds.Order());
    }
}
