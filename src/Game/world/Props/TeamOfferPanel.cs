using FootballSystem;
using FootballSystem.Contracts;
using IntroSelectionSystem;
using IntroSelectionSystem.Arguments;
using IntroSelectionSystem.UI;
using League.Finance;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using SaveLoadSystem;
using TimeSystem;
using TrainingSystem.TeamCards;
using UI.Input;
using WorldSetupSystem;

namespace WorldInteractionSystem;

/// <summary>
/// The other last step of a new career: after the onboarding's confirmation it writes the choices into the stats and
/// offers three clubs of the chosen league as team cards; the confirmed card signs the player (seven-term contract, the
/// sign-on fee once, weekly wages), then plans the first home's rent and moves the player home. The team-selection
/// world runs the career start instead; this panel is not placed there, so a contract is never signed twice.
/// </summary>
public sealed class TeamOfferPanel : Component, IInGameWorldListener
{
    private readonly List<TeamCard> cards = [];
    private SignalBusService? signals;
    private string? inputGroupId;
    private string leagueId = "";
    private bool signed;

    public Func<SceneObject, TeamCard>? CardTemplate { get; set; }

    public SceneObject? Container { get; set; }

    public int OfferCount { get; set; } = 3;

    public HouseToRent FirstHome { get; set; } = new(CareerStartHandler.StartLocation, 150f);

    public OnboardingView? View { get; set; }

    public UIButton? SaveAndQuitButton { get; set; }

    public IReadOnlyList<TeamCard> Cards => cards;

    /// <summary>The running move into the first home; null before a club is chosen.</summary>
    public Task? MoveIntoHome { get; private set; }

    public void OnWorldInitialize()
    {
    }

    public void OnWorldConstruct()
    {
        View?.StartOnboarding();
        View?.AddSelectionConfirmed(ShowOffers);
        if (SaveAndQuitButton != null)
            SaveAndQuitButton.Clicked += SaveAndQuit;
    }

    public void OnWorldDeconstruct()
    {
        foreach (var card in cards)
            SceneObject.Destroy(card.SceneObject);
        cards.Clear();
        signals?.UnsubscribeFrom<TeamSelectedSignal>(OnTeamChosen);
        if (inputGroupId != null)
            ServiceLocator.Get<IInputManager>()?.PopInputGroup(inputGroupId);
        inputGroupId = null;
        View?.RemoveSelectionConfirmed(ShowOffers);
        if (SaveAndQuitButton != null)
            SaveAndQuitButton.Clicked -= SaveAndQuit;
    }

    public void ShowOffers(SelectionArguments arguments)
    {
        SceneObject.SetActive(true);
        var stats = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry;
        CareerSetup.WriteChoices(stats, arguments);

        var offers = (arguments.League?.GetTeams() ?? []).OrderBy(t => t.Rating.Value).Take(3).ToList();
        offers.Shuffle();
        leagueId = arguments.League?.Id ?? "";
        for (int i = 0; i < Math.Min(OfferCount, offers.Count) && CardTemplate != null && Container != null; i++)
        {
            var card = CardTemplate(Container);
            card.Bind(offers[i], i);
            cards.Add(card);
        }

        signals = ServiceLocator.Get<SignalBusService>();
        signals?.SubscribeTo<TeamSelectedSignal>(OnTeamChosen);
        inputGroupId = ServiceLocator.Get<IInputManager>()?.PushInputGroup(InputGroupNames.UIPanelGroup);
    }

    public void OnTeamChosen(ref TeamSelectedSignal signal)
    {
        var team = signal.Team;
        if (signed || !cards.Any(c => c.Team == team))
            return; // one signing, however often a card is confirmed
        signed = true;
        foreach (var card in cards)
            card.DisableSelection();
        SignWithTeam(team).Forget("signing with the team");
        Container?.SetActive(false);
        SceneObject.SetActive(false);
        // The team-selection cut-scene and its scenario are not part of the game yet: the move home follows at once.
        MoveIntoHome = MoveIntoFirstHome();
    }

    public async Task SignWithTeam(Team team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var stats = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry;
        stats?.GetOrAddStat<TeamStat>()?.SetBaseValue(team.Id);
        stats?.GetOrAddStat<LeagueStat>()?.SetBaseValue(leagueId);
        var contracts = ServiceLocator.Get<IPlayerManager>()?.GetContractManager();
        var clock = ServiceLocator.Get<ITimeManager>();
        if (contracts is null || clock is null)
        {
            Log.Error($"No contract with {team.Id}: the clock or the contract store is missing.");
            return;
        }

        var start = clock.GetCurrentTime();
        var offer = team.ContractOffer;
        contracts.AddContract(new TeamContract(team.Id, CareerStartHandler.ContractDescription, start, start.AddYears(1), CareerSetup.ContractTerms(offer, "Bonus", withIncreases: false), null));
        CareerSetup.PaySignOnFee(offer.SignOnFee);
        string teamId = stats?.GetStat<TeamStat>()?.BaseValue ?? team.Id;
        if (contracts.GetContract<TeamContract>(teamId)?.GetTerm<SalaryTerm>() is { } salary && ServiceLocator.Get<IFinanceManager>() is { } finance)
            CareerSetup.PlanWages(finance, start, salary.Value);
        if (ServiceLocator.Get<IDataManager>() is { } data)
            await data.SaveContainerAsync(nameof(GeneralData));
    }

    private async Task MoveIntoFirstHome()
    {
        var stats = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry;
        CareerSetup.RentHouse(stats, FirstHome);
        stats?.GetStat<LocationStat>()?.SetBaseValue(CareerStartHandler.StartLocation);
        HomeWelcome.Owe();
        if (ServiceLocator.Get<IWorldSetupService>() is { } worlds)
            await worlds.SwitchWorld(WorldIds.Home, false);
        ServiceLocator.Get<ITimeManager>()?.ResumeClock();
    }

    public void SaveAndQuit()
    {
        if (SaveAndQuitButton != null)
            SaveAndQuitButton.Interactable = false;
        SaveAndQuitAsync().Forget("saving and quitting");
    }

    private static async Task SaveAndQuitAsync()
    {
        if (ServiceLocator.Get<IDataManager>() is { } data)
            await data.SaveAllAsync();
        ServiceLocator.Get<IGameManager>()?.ReturnToMainMenu();
    }
}
