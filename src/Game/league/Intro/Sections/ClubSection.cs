using FootballSystem;
using Managers;
using Quarn.Utilities.Reward;
using TrainingSystem.TeamCards;

namespace IntroSelectionSystem.Sections;

/// <summary>
/// Three offers of the chosen league, its three lowest-rated clubs in random order; a confirmed card ends the
/// onboarding. The first arrow or Enter focuses the first card, the arrows then move between cards and Enter asks.
/// </summary>
public sealed class ClubSection : SelectionSection
{
    private readonly List<TeamCard> cards = [];
    private IntroSelectionController? controller;
    private SignalBusService? signals;
    private Team? chosen;

    public ClubSection(int offerCount) => OfferCount = offerCount;

    public ClubSection()
        : this(3)
    {
    }

    /// <summary>Builds one team card under the given parent.</summary>
    public Func<SceneObject, TeamCard>? CardTemplate { get; set; }

    public SceneObject? CardParent { get; set; }

    public int OfferCount { get; }

    public IReadOnlyList<TeamCard> Cards => cards;

    public string? OfferedLeagueId { get; private set; }

    /// <summary>The full record of the chosen club; null before a choice.</summary>
    public Team? SelectedTeam => chosen is null ? null : ServiceLocator.Get<IFootballManager>()?.Database?.Teams.GetTeam(chosen.Id);

    public override void Initialize(IntroSelectionController controller)
    {
        this.controller = controller;
        signals = ServiceLocator.Get<SignalBusService>();
        signals?.SubscribeTo<TeamSelectedSignal>(OnTeamSelected);
    }

    public void BuildOffers()
    {
        var league = controller?.LeagueSection?.SelectedLeague;
        OfferedLeagueId = league?.Id;
        var offers = (league?.GetTeams() ?? []).OrderBy(t => t.Rating.Value).Take(OfferCount).ToList();
        offers.Shuffle();
        chosen = null;
        foreach (var card in cards)
            SceneObject.Destroy(card.SceneObject);
        cards.Clear();
        if (CardTemplate is null || CardParent is null)
            return;
        for (int i = 0; i < offers.Count; i++)
        {
            var card = CardTemplate(CardParent);
            card.Bind(offers[i], i);
            cards.Add(card);
        }
    }

    // Offers are drawn again only for another league: back and forward keep the same three.
    protected override void OnStepShown()
    {
        if (controller?.LeagueSection?.SelectedLeague?.Id != OfferedLeagueId || cards.Count == 0)
            BuildOffers();
        if (EngineLoop.Current?.UI is { } ui && cards.FirstOrDefault()?.Button is { } first)
            ui.FirstSelected = first;
    }

    protected override void OnStepHidden() => ForgetFirstSelected();

    protected override void OnDisable() => ForgetFirstSelected();

    private void ForgetFirstSelected()
    {
        if (EngineLoop.Current?.UI is { } ui && cards.Any(c => c.Button == ui.FirstSelected))
            ui.FirstSelected = null;
    }

    public void OnTeamSelected(ref TeamSelectedSignal signal)
    {
        var team = signal.Team;
        if (controller is not { IsRunning: true } || !cards.Any(c => c.Team == team))
            return;
        foreach (var card in cards)
            card.DisableSelection();
        chosen = signal.Team.CopyIdAndName();
        controller.Finish();
    }

    protected override void OnDestroy() => signals?.UnsubscribeFrom<TeamSelectedSignal>(OnTeamSelected);
}
