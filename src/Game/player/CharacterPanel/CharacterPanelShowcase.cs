/*
 * Brings the running game to a chosen character page with data worth looking at. Run starts a
 * career with a club through StartClubCareerAsync, then Show seeds the services, opens the panel
 * and selects the tab or page named by its argument. The seeding writes to the live services, and
 * SeedSeason also saves the league, so the career in play is changed. Short waits between the
 * steps give worlds and UI time to settle.
 */
using FootballSystem.Database;
using FootballSystem.LeagueSystem;
using InventorySystem;
using Managers;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using FootballLeague = FootballSystem.Database.League;

namespace PlayerSystem.CharacterPanels;

/// <summary>
/// The developer's view of the career pages ("-uishow season", "contract", "fame", "relationships", "trophies",
/// "collections", "celebrations"): the character panel opens on the page over a career given a plausible state
/// in its own services: rounds played in the player's league, a title won, goals and fame, owned collectables.
/// </summary>
public static class CharacterPanelShowcase
{
    /// <summary>
    /// The names Show tells apart. Another name still seeds the career and opens the panel, but
    /// selects no tab.
    /// </summary>
    public static readonly string[] Values = ["season", "contract", "fame", "relationships", "trophies", "collections", "celebrations"];

    private const int PlayedRounds = 6;
    private const string LeagueId = "uk_1";
    /// <summary>
    /// Counts from zero in the league's TeamIds, so it takes the fifth club and needs a league of
    /// at least five.
    /// </summary>
    private const int TeamIndex = 4;

    /// <summary>A new career with a club of the top league confirmed as the onboarding does, then the page of <paramref name="what"/>.</summary>
    public static async Task Run(string what)
    {
        await StartClubCareerAsync();
        // The panel is looked up after the career has started, because it registers with the UI
        // manager when its world is initialised.
        await Show((CharacterPanel)ServiceLocator.Require<UI.IUIManager>().GetUI(UI.UIIds.CharacterPanel), what);
    }

    /// <summary>A new career whose onboarding is confirmed with a club of the top league, waiting in the home.</summary>
    public static async Task StartClubCareerAsync()
    {
        await UI.Util.UIShowcase.NewCareerAsync();
        var worlds = ServiceLocator.Require<WorldSetupSystem.IWorldSetupService>();
        var flow = ServiceLocator.Require<IGameManager>();
        // Both conditions are awaited: the world has to be the current one and the game manager
        // has to have finished its work.
        await Wait.Until(() => worlds.CurrentSetupId == WorldSetupSystem.WorldIds.TeamSelection && !flow.IsBusy);
        await Wait.Seconds(0.3f);
        var football = ServiceLocator.Require<IFootballManager>().Database;
        var league = football?.Leagues.GetLeague(LeagueId);
        var team = league is null ? null : football!.Teams.GetTeam(league.TeamIds[TeamIndex]); // the database holds the league
        var start = EngineLoop.Current?.Scenes.FindFirst<IntroSelectionSystem.CareerStartHandler>();
        if (start is not null)
        {
            // The welcome cut-scene waits for clicks: the screens after it are what is shown here.
            start.Cutscene = null;
            start.SecondScenario = null;
        }

        // The league's country fills both country arguments. Without a league they take the type's
        // default, and the team is null.
        start?.OnSelectionConfirmed(
            new IntroSelectionSystem.Arguments.SelectionArguments(null, "Alex Keller", league?.Country ?? default, league?.Country ?? default, league, 60, 70, 65, 60, team));
        await Wait.Until(() => worlds.CurrentSetupId == WorldSetupSystem.WorldIds.Home && !flow.IsBusy);
        await Wait.Seconds(0.5f);
        if (ServiceLocator.Require<UI.IUIManager>().GetUI(UI.UIIds.InfoPopupUI) is UI.InfoPopup { IsOpen: true } welcome)
            welcome.Close(); // the new career's welcome page would hide the screen shown
    }

    public static async Task Show(CharacterPanel panel, string what)
    {
        ArgumentNullException.ThrowIfNull(panel);
        // Seeding has to come before panel.Open: the contract and relationships pages read their
        // values as they open and the fame line as it is enabled, so later changes would not show.
        SeedCareer();
        if (what == "season")
            SeedSeason();
        panel.Open();
        if (panel.tabBar is not { } bar)
            return;
        // Open has just run the tab bar's Init; the pause comes before a tab is selected.
        await Wait.Seconds(0.3f);
        switch (what)
        {
            case "season":
                Select<SeasonTab>(bar);
                break;
            case "contract":
                OpenPage<ContractPage>(Select<PlainTab>(bar, "CareerTab"));
                break;
            case "relationships":
                OpenPage<RelationshipsPage>(Select<PlainTab>(bar, "CareerTab"));
                break;
            case "trophies":
                OpenPage<TrophiesPage>(Select<PlainTab>(bar, "CareerTab"));
                break;
            // Fame has no page of its own: its line and gauge stand on the career tab's menu, so
            // selecting the tab is enough.
            case "fame":
                Select<PlainTab>(bar, "CareerTab");
                break;
            case "collections":
                await ShowCollections(bar);
                break;
            case "celebrations":
                await ShowCelebrations(bar);
                break;
        }
    }

    // Fame, relationships, contract progress, trophies of a title, two cards found and three celebrations owned.
    private static void SeedCareer()
    {
        var player = ServiceLocator.Require<IPlayerManager>();
        // The fraction is there to be cut: FameView truncates, so an unmodified 1234.7 reads as
        // 1234.
        player.GetStatRules()?.Registry.GetStat<FameStat>()?.SetBaseValue(1234.7f);
        if (ServiceLocator.Get<IFootballManager>()?.Database?.Relationships is { } relationships)
        {
            foreach (var (kind, value) in (ReadOnlySpan<(RelationshipKind, float)>)[(RelationshipKind.Coach, 72f), (RelationshipKind.Fan, 85f), (RelationshipKind.Team, 64f), (RelationshipKind.President, 58f), (RelationshipKind.Sponsorship, 30f), (RelationshipKind.Press, 45f)])
                relationships.SetRelationship(kind, value);
        }

        // The team's id is also the contract's id, as in ContractPage; without a contract the
        // goals are left out and the items below are still added.
        string teamId = player.GetStatRules()?.Registry.GetStat<TeamStat>()?.ModifiedValue ?? "";
        if (player.GetContractManager()?.GetContract<FootballSystem.Contracts.Contract>(teamId) is { } contract)
        {
            var goals = contract.GetTerms<FootballSystem.Contracts.ProgressTerm>();
            // The progress grows with the position, 3 for the first goal, 6 for the second and 9
            // for the third, so that the rows differ.
            for (int i = 0; i < goals.Count; i++)
                goals[i].Value.AddProgress((i + 1) * 3);
        }

        if (ServiceLocator.Get<IInventoryService>()?.Stash is not { } stash || ServiceLocator.Get<IItemDataContainer>() is not { } catalogue)
            return;
        // The name listed three times is added three times if its item is stackable; otherwise the
        // check below lets it in once at most. A name the catalogue does not know is skipped.
        foreach (string name in (ReadOnlySpan<string>)["etc_cup_league-champion", "etc_cup_mom", "etc_cup_mom", "etc_cup_mom", "collectable_signed_ball", "collectable_lucky_coin", "goal_celebration_2", "goal_celebration_5"])
        {
            // A career may own some of them from its start; a single item is not added twice.
            if (catalogue.TryGetGuid(name, out var guid) && (catalogue.GetByGuid(guid).IsStackable || !stash.TryGetStack(guid, out _)))
                stash.Add(guid);
        }
    }

    /// <summary>The first rounds of the player's league played: results in the history, the table and the player's goals.</summary>
    public static void SeedSeason()
    {
        // Without a current league for the player there is nothing to seed.
        if (PlayerLeague.Current() is not { } current)
            return;
        var league = current.League;
        var runner = ServiceLocator.Get<ILeagueManager>()?.GetRunner(league.Id);
        // The runner is asked to have a plan before its plan is read; if there is no runner or
        // still no plan, PlanOf generates one.
        runner?.EnsureSeasonPlan();
        var plan = runner?.SeasonPlan ?? PlanOf(league);
        // A league still waiting is moved into its first half, to agree with the results written
        // below; any other phase stays as it is.
        if (league.CurrentPhase == LeagueRunner.WaitingName)
            league.CurrentPhase = "FirstHalf";
        // The fixed seed gives the same scores for the same plan at each run, so views can be
        // compared.
        var random = new Random(19);
        // History and standings are replaced rather than added to, so a second call does not count
        // the rounds twice.
        league.History = new LeagueHistory();
        var results = league.History.Seasons[0] = new SeasonResults();
        league.Standings = new StandingsSnapshot();
        // Take accepts a half with fewer rounds than PlayedRounds and then plays those there are.
        foreach (var round in plan.Halves[0].Rounds.Values.Take(PlayedRounds))
        {
            var day = results.Rounds[round.Number] = new MatchDay();
            foreach (var fixture in round.Fixtures)
            {
                // The upper bound of Next is exclusive, so the home side scores 0 to 3 and the
                // away side 0 to 2.
                int home = random.Next(0, 4), away = random.Next(0, 3);
                // Each GoalCount is seen from its own side, scored first and conceded second: a
                // 2-1 home win is (2, 1) for the home team and (1, 2) for the away team.
                day.Matches.Add(new MatchRecord { Date = fixture.KickOff, HomeTeamId = fixture.HomeTeamId, AwayTeamId = fixture.AwayTeamId, HomeScore = new GoalCount(home, away), AwayScore = new GoalCount(away, home) });
                Count(league.Standings, fixture.HomeTeamId, new GoalCount(home, away));
                Count(league.Standings, fixture.AwayTeamId, new GoalCount(away, home));
                league.Standings.Date = fixture.KickOff;
            }
        }

        // The player's goals are a fixed figure and are not drawn from the random scores above.
        league.PlayerStats = new MatchRecordStats { Goals = 4, Matches = PlayedRounds };
        league.Save();
    }

    /// <summary>
    /// The fallback plan starts on the league's own first-half date, or today if that is missing or
    /// unset. Its end leaves a week for each round and six more: 38 rounds give 7 * 44 = 308 days.
    /// </summary>
    private static SeasonPlan PlanOf(FootballLeague league)
    {
        var start = league.PhaseDates?.GetValueOrDefault("FirstHalf") is { } first && first != default ? first : DateTime.Today;
        return new FixtureGenerator(league.TeamIds, LeagueRunner.DefaultSlots(), start, start.AddDays(7 * (league.GetRoundCount() + 6)), 1).Generate();
    }

    /// <summary>
    /// A team's first result creates its row from a clone, so the row does not share the caller's
    /// object; later results are added to that row.
    /// </summary>
    private static void Count(StandingsSnapshot standings, string teamId, GoalCount goals)
    {
        if (standings.Rows.TryGetValue(teamId, out var row))
            row.AddResult(goals);
        else
            standings.Rows[teamId] = new StandingRow(goals.Clone());
    }

    private static async Task ShowCollections(CharacterPanelTabBar bar)
    {
        var tab = Select<CollectablesTab>(bar);
        await Wait.Seconds(0.3f);
        // The first owned item is selected, which SeedCareer's collectables are there to provide;
        // with none owned the tab stays as it opened.
        if (tab?.CurrentPage?.list?.ActiveItems.FirstOrDefault(s => s.Owned) is { } slot)
            slot.OnSelect();
    }

    private static async Task ShowCelebrations(CharacterPanelTabBar bar)
    {
        var tab = Select<PlainTab>(bar, "EquipmentTab");
        var page = OpenPage<GoalCelebrationTab>(tab);
        await Wait.Seconds(0.3f);
        // The row has to be owned but not yet equipped, so that Equip makes a change that can be
        // seen.
        if (page?.list?.ActiveItems.FirstOrDefault(r => r.Owned && !r.Equipped) is { } row)
        {
            row.OnSelect();
            row.Equip();
        }
    }

    /// <summary>
    /// Selects the first tab of the type, and of the object name if one is given. The name is
    /// needed for PlainTab, which serves both "CareerTab" and "EquipmentTab". Null means no tab
    /// matched, and the selection is left alone.
    /// </summary>
    private static T? Select<T>(CharacterPanelTabBar bar, string? name = null) where T : CharacterPanelTab
    {
        foreach (var (button, tab) in bar.tabs)
        {
            if (tab is T typed && (name is null || tab.SceneObject.Name == name))
            {
                bar.SelectTab(button);
                return typed;
            }
        }

        return null;
    }

    /// <summary>
    /// Accepts a null tab, so the result of Select can be passed straight in; a null tab or one
    /// without such a page gives null and opens nothing.
    /// </summary>
    private static T? OpenPage<T>(CharacterPanelTab? tab) where T : CharacterPanelTabSubContent
    {
        if (tab?.subContents.OfType<T>().FirstOrDefault() is not { } page)
            return null;
        tab.OpenSubContent(page);
        return page;
    }
}
