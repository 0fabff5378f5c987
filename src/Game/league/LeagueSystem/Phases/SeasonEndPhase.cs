using AchievementSystem;
using FootballSystem.Contracts;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.PhoneSystem;
using Quarn.Utilities.Reward;
using UI.Sprites;

namespace FootballSystem.LeagueSystem;

using League = FootballSystem.Database.League;

/// <summary>
/// The end of a season: the final table becomes the league's team order and the champion is crowned; once the
/// "Waiting" date has come and the league below is done, the player's contract is renewed or extended, a title of
/// the player's club is celebrated, and three clubs go down and three come up.
/// </summary>
public sealed class SeasonEndPhase(ILeagueManager leagueManager, LeagueRunner runner, League league) : LeaguePhase(leagueManager, runner, league)
{
    public const string PhaseName = "End";
    public const int ExchangedClubs = 3;
    public const float DefaultIncrease = 1.2f;
    public const string NewsTitle = "Newsflash/NewsTitle/LeagueChampion";
    public const string NewsInfo = "Newsflash/NewsInfo/LeagueChampion";
    private const int ChampionPlatformItem = 103;

    public override string Name => PhaseName;

    public override void OnEnter()
    {
        Runner.ClearSeasonPlan();
        League.TeamIds = FinalOrder();
        League.Save();
        if (League.TeamIds.Count > 0)
            AnnounceChampion(League.TeamIds[0]);
    }

    public override void Advance(DateTime time)
    {
        if (time >= DateOf(WaitingPhase.PhaseName) && CanReturnToWaiting())
            Runner.SetPhase(WaitingPhase.PhaseName);
    }

    /// <summary>True when the league below is in "Waiting" already, or there is none: leagues leave the end from the bottom up.</summary>
    public bool CanReturnToWaiting()
    {
        if (LeagueManager.GetRunner(League.Country, League.Order + 1) is { } below)
            return below.League.CurrentPhase == WaitingPhase.PhaseName;
        // At a career load the runners are made top down: a league below whose runner is not made yet is waited for,
        // or this league would leave the end without its exchange.
        return LeagueBelow() is null;
    }

    /// <summary>The champion's achievement and platform item, and a new count of season goals; once a season, whatever the reloads.</summary>
    public void AnnounceChampion(string championTeam)
    {
        if (League.ChampionAnnounced)
            return;
        var achievements = ServiceLocator.Get<IAchievementManager>();
        if (championTeam == PlayerCareer.TeamId())
        {
            achievements?.AddProgress(AchievementType.FirstChampion, 1);
            LeagueRewards.GrantPlatformItem(ChampionPlatformItem);
        }

        achievements?.ResetProgress(AchievementType.GoalSeason30);
        League.ChampionAnnounced = true;
        League.Save();
    }

    public override void OnExit()
    {
        string playerTeam = PlayerCareer.TeamId();
        var below = LeagueBelow();
        if (playerTeam.Length > 0 && League.TeamIds.Contains(playerTeam))
            RenewTeamContract();
        if (playerTeam.Length > 0 && League.TeamIds.FirstOrDefault() == playerTeam)
            CelebrateTitle();
        if (below is not null)
            Exchange(below, playerTeam);
        League.Save();
    }

    /// <summary>
    /// Another year on the same terms (progress back at 0) when a goal of the contract is not met; otherwise a new
    /// contract whose salary and goal bonus grow by the old contract's factors.
    /// </summary>
    public void RenewTeamContract()
    {
        string teamId = PlayerCareer.TeamId();
        var contracts = ServiceLocator.Get<IPlayerManager>()?.GetContractManager();
        if (contracts?.GetContract<TeamContract>(teamId) is not { } contract)
        {
            LogChannel.Error(LeagueSystem.LeagueManager.Channel, $"The player's contract with {teamId} is missing; it cannot be renewed.");
            return;
        }

        var start = DateOf(WaitingPhase.PhaseName);
        var end = start.AddYears(1);
        if (contract.GetTerms<ProgressTerm>().Any(t => !t.Check()))
        {
            contract.SetDates(start, end);
            contracts.AddContract(contract);
            return;
        }

        contract.Activate();
        contracts.RemoveContract(teamId);
        contracts.AddContract(new TeamContract(teamId, "This is a team contract.", start, end, RenewedTerms(contract), null));
    }

    /// <summary>The terms of the contract that follows <paramref name="old"/>: raised salary and goal bonus, the same fee and match bonus, fresh goals, the factors again.</summary>
    public static List<IContractTerm> RenewedTerms(TeamContract old)
    {
        ArgumentNullException.ThrowIfNull(old);
        float salaryFactor = old.GetTerm<SalaryIncreaseTerm>()?.Value ?? DefaultIncrease;
        float bonusFactor = old.GetTerm<GoalBonusIncreaseTerm>()?.Value ?? DefaultIncrease;
        return
        [
            new SalaryTerm("Salary", Raise(salaryFactor, old.GetTerm<SalaryTerm>()?.Value)),
            new GoalBonusTerm("GoalBonus", Raise(bonusFactor, old.GetTerm<GoalBonusTerm>()?.Value)),
            new SignOnFeeTerm("SignOnFee", old.GetTerm<SignOnFeeTerm>()?.Value ?? 0),
            new MatchBonusTerm("MatchBonus", old.GetTerm<MatchBonusTerm>()?.Value ?? 0),
            .. StandardContractGoals.Create(),
            new SalaryIncreaseTerm("SalaryIncrease", salaryFactor),
            new GoalBonusIncreaseTerm("GoalBonusIncrease", bonusFactor),
        ];
    }

    // Single precision, cut toward zero: 1000 at 1.2 is 1200.
    private static int Raise(float factor, int? amount)
    {
        if (amount is null)
            LogChannel.Error(LeagueSystem.LeagueManager.Channel, "The renewed contract lacks an amount of the old one; it starts at 0.");
        return (int)(factor * (amount ?? 0));
    }

    // The league one level below with clubs (those have runners), from its runner or, before that is made, from the database.
    private League? LeagueBelow() =>
        LeagueManager.GetRunner(League.Country, League.Order + 1)?.League
        ?? ServiceLocator.Get<IFootballManager>()?.Database?.Leagues.Leagues.FirstOrDefault(l => l.Country == League.Country && l.Order == League.Order + 1 && l.TeamIds.Count > 0);

    // The table order; a club without a row (it never played) keeps its place behind the ranked ones rather than leave the league.
    private List<string> FinalOrder()
    {
        var ranked = League.Standings?.GetTableOrder().Select(r => r.Key).ToList() ?? [];
        ranked.AddRange(League.TeamIds.Where(id => !ranked.Contains(id)));
        return ranked;
    }

    private void CelebrateTitle()
    {
        LeagueRewards.AddItem(LeagueRewards.ChampionItem);
        if (ServiceLocator.Get<INewsFlashManager>() is not { } news)
            return;
        news.Schedule(new NewsFlashRecord
        {
            TitleTerm = NewsTitle,
            InfoTerm = NewsInfo,
            Image = ServiceLocator.Get<ISpriteLibrary>()?.GetSprite(GameSprites.LeagueChampionPicture),
            ShowFrom = DateOf(PhaseName),
            ShowUntil = DateOf("NextLastChange").AddDays(7),
        });
    }

    // The last three of this league go down, the first three of the league below come up.
    private void Exchange(League below, string playerTeam)
    {
        var relegated = League.TeamIds.TakeLast(ExchangedClubs).ToList();
        var promoted = below.TeamIds.Take(ExchangedClubs).ToList();
        League.TeamIds.RemoveAll(relegated.Contains);
        League.TeamIds.AddRange(promoted);
        below.TeamIds.RemoveAll(promoted.Contains);
        below.TeamIds.InsertRange(0, relegated);
        var leagueStat = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<LeagueStat>();
        if (relegated.Contains(playerTeam))
            leagueStat?.SetBaseValue(below.Id);
        if (promoted.Contains(playerTeam))
            leagueStat?.SetBaseValue(League.Id);
        below.Save();
    }
}
