/*
 * Shows one country's leagues as a row of selectable items and tracks which one is chosen.
 * Initialize groups the database's leagues by country, and Populate fills the row from that index,
 * both there and each time the step is shown. Clicks and arrow keys meet in OnIndexChanged, which
 * brings title, highlight, position and the Next button into line. The index must be built before
 * Populate runs, and items and names share their positions with the country's sorted league list.
 */
using FootballSystem;
using IntroSelectionSystem.UI;
using Managers;
using Quarn.Utilities.Reward;
using FootballLeague = FootballSystem.Database.League;

namespace IntroSelectionSystem.Sections;

/// <summary>The leagues of the chosen club country, top division first (left and right choose); Next needs a league of three clubs or more.</summary>
public sealed class LeagueSection : SelectionSection, IArrowChoice
{
    private readonly Dictionary<CountryCode, List<FootballLeague>> index = [];
    private readonly List<SelectionItem> items = [];
    private readonly List<string> names = [];
    private IntroSelectionController? controller;
    private SelectionItemPool? pool;
    private SnapScroller? scroller;
    /// <summary>
    /// The country the row was last built for; SelectedLeague goes by it, so a country changed
    /// elsewhere counts only after the next Populate.
    /// </summary>
    private CountryCode shown;

    public UIScrollView? ScrollList { get; set; }

    public SceneObject? Content { get; set; }

    public UIText? TitleLabel { get; set; }

    public IReadOnlyList<SelectionItem> Items => items;

    public int SelectedPosition { get; private set; } = -1;

    /// <summary>
    /// The clamp makes the starting position of -1 read as the first league; a country without
    /// leagues gives null.
    /// </summary>
    public FootballLeague? SelectedLeague =>
        index.GetValueOrDefault(shown) is { Count: > 0 } leagues ? leagues[Math.Clamp(SelectedPosition, 0, leagues.Count - 1)] : null;

    public override void Initialize(IntroSelectionController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        this.controller = controller;
        BuildLeagueIndex();
        if (controller.LeagueItemTemplate != null && Content != null)
            pool = new SelectionItemPool(controller.LeagueItemTemplate, Content);
        Populate();
        if (items.Count > 0)
            items[0].SetSelected(true);
        if (TitleLabel != null)
            TitleLabel.Text = names.FirstOrDefault() ?? "";
    }

    public void BuildLeagueIndex()
    {
        index.Clear();
        foreach (var league in ServiceLocator.Get<IFootballManager>()?.Database?.Leagues.Leagues ?? [])
        {
            if (!index.TryGetValue(league.Country, out var list))
                index[league.Country] = list = [];
            list.Add(league);
        }

        // The keys are copied so that the loop does not write to the dictionary it is enumerating;
        // leagues with equal Order keep their database order.
        foreach (var country in index.Keys.ToList())
            index[country] = [.. index[country].OrderBy(l => l.Order)];
    }

    public void Populate()
    {
        foreach (var item in items)
            pool?.Release(item);
        items.Clear();
        names.Clear();
        shown = controller?.TeamCountrySection?.SelectedCountry ?? CountryCode.TR;
        var leagues = index.GetValueOrDefault(shown) ?? [];
        for (int i = 0; i < leagues.Count && pool != null; i++)
        {
            var item = pool.Get();
            item.SetSprite(leagues[i].GetLogo());
            item.SetIndex(i);
            item.SetSelected(false);
            items.Add(item);
            names.Add(leagues[i].Name);
            item.SetName(leagues[i].Name);
            // Each handler needs its own copy: the loop variable is shared, so with three leagues
            // every click would otherwise report 3.
            int position = i;
            item.OnClick(() =>
            {
                scroller?.Select(position);
                OnIndexChanged(position);
            });
        }

        if (ScrollList != null)
            scroller = new SnapScroller(ScrollList, leagues.Count, ScrollAxis.Horizontal);
        // The position carries over, not the league: from position 2, a country with two leagues
        // gives 1. The initial -1 becomes 0, as does any position when there are no leagues.
        SelectedPosition = Math.Clamp(SelectedPosition, 0, Math.Max(0, leagues.Count - 1));
        controller?.SetNextInteractable(Confirmable(SelectedLeague));
        if (TitleLabel != null)
            TitleLabel.Text = SelectedPosition < names.Count ? names[SelectedPosition] : "";
        scroller?.Select(SelectedPosition);
        if (SelectedPosition < items.Count)
            items[SelectedPosition].SetSelected(true);
    }

    /// <summary>
    /// Left at position 0 gives -1, clamped back to 0; the key still counts as handled, so both
    /// ends return true too.
    /// </summary>
    public bool Navigate(MoveDirection direction)
    {
        if (direction is not (MoveDirection.Left or MoveDirection.Right))
            return false;
        int position = Math.Clamp(SelectedPosition + (direction == MoveDirection.Left ? -1 : 1), 0, Math.Max(0, items.Count - 1));
        scroller?.Select(position);
        OnIndexChanged(position);
        return true;
    }

    public void OnIndexChanged(int position)
    {
        if (TitleLabel != null && position < names.Count)
            TitleLabel.Text = names[position];
        for (int i = 0; i < items.Count; i++)
            items[i].SetSelected(i == position);
        // Set before the Next check, because SelectedLeague reads it.
        SelectedPosition = position;
        controller?.SetNextInteractable(Confirmable(SelectedLeague));
    }

    // The club choice offers three clubs, so a league of two or fewer can be seen but not chosen.
    private static bool Confirmable(FootballLeague? league) => league is { TeamIds.Count: > 2 };

    // The list is rebuilt (the club country may have changed) and keeps the league chosen before.
    protected override void OnStepShown() => Populate();
}
