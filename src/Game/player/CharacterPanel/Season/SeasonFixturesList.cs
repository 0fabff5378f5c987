using FootballSystem.Database;
using FootballSystem.LeagueSystem;
using Managers;
using TimeSystem;
using UI.Widgets;
using FootballLeague = FootballSystem.Database.League;

namespace PlayerSystem.CharacterPanels;

/// <summary>
/// The fixtures of the player's league week by week (weeks 0 to 2 × rounds − 1 over the whole season), from the
/// season plan when the league service has one, else from the played results. It opens on the latest week with
/// results, or on the first week before any; a reopening within <see cref="refreshInterval"/> seconds keeps its rows.
/// </summary>
public sealed class SeasonFixturesList : PooledListPanel<FixtureRowView>
{
    public UIButton? nextWeekButton;
    public UIButton? previousWeekButton;
    public UIText? titleText;
    public UIText? messageText;
    public float refreshInterval = 180f;

    /// <summary>Set before an opening to show that league instead of the player's.</summary>
    public Func<PlayerLeague?> source = PlayerLeague.Current;

    private DateTime lastBuild = DateTime.MinValue;
    private bool listening;
    private bool hasSeason;

    public int Week { get; private set; } = 1;

    public int RoundsPerHalf { get; private set; }

    public int Half { get; private set; }

    public SeasonPlan? SeasonPlan { get; private set; }

    public TeamDatabase? Teams { get; private set; }

    public FootballLeague? League { get; private set; }

    public string LeagueId { get; private set; } = "";

    public static string WeekWord() => Localization.TryTranslate(SeasonTexts.Week, out string word) ? word : "";

    public void Open()
    {
        var now = ServiceLocator.Get<ITimeManager>()?.GetCurrentTime() ?? DateTime.MinValue;
        Show().Forget("showing the fixtures");
        if (lastBuild != DateTime.MinValue && (now - lastBuild).TotalSeconds < refreshInterval)
        {
            Listen();
            return;
        }

        lastBuild = now;
        var current = source();
        Teams = current?.Teams;
        League = current?.League;
        LeagueId = League?.Id ?? "";
        SetTitle(WeekWord());
        RoundsPerHalf = League?.GetRoundCount() ?? 0;
        hasSeason = League != null && League.CurrentPhase != LeagueRunner.WaitingName;
        if (!hasSeason)
        {
            ShowMessage(League is null ? SeasonTexts.NoFixtures : SeasonTexts.FixtureNotGenerated);
            Flush();
            return;
        }

        OpenOnLatestWeek();
        messageText?.SceneObject.SetActive(false);
        SetTitle(WeekTitle(Week));
        SeasonPlan = ServiceLocator.Get<ILeagueManager>()?.GetRunner(LeagueId)?.SeasonPlan;
        Listen();
        ShowWeek(Week);
    }

    public void Close()
    {
        Hide().Forget("hiding the fixtures");
        if (!listening)
            return;
        listening = false;
        if (nextWeekButton != null)
            nextWeekButton.Clicked -= NextWeek;
        if (previousWeekButton != null)
            previousWeekButton.Clicked -= PreviousWeek;
    }

    /// <summary>Shows week <paramref name="w"/> of the season; a week outside the season is ignored.</summary>
    public void ShowWeek(int w)
    {
        if (w < 0 || w > (2 * RoundsPerHalf) - 1)
            return;
        Flush();
        Week = w;
        Half = w >= RoundsPerHalf ? 1 : 0;
        SetTitle(WeekTitle(w));
        if (SeasonPlan is null)
        {
            ShowPlayedWeek(w);
            return;
        }

        if (!SeasonPlan.Halves.TryGetValue(Half, out var plan) || !plan.Rounds.TryGetValue(w % RoundsPerHalf, out var round))
            return;
        foreach (var fixture in round.Fixtures.OrderBy(f => f.KickOff))
            AddRow(fixture.KickOff, fixture.HomeTeamId, fixture.AwayTeamId);
    }

    /// <summary>The results of week <paramref name="w"/> in stored order, when that week has been played.</summary>
    public void ShowPlayedWeek(int w)
    {
        if (MatchDayOf(Half, w) is not { } day)
            return;
        foreach (var match in day.Matches)
            AddRow(match.Date, match.HomeTeamId, match.AwayTeamId);
    }

    /// <summary>"home - away" of the shown week's result with that kick-off and teams; "-" while it is not played.</summary>
    public string GetScore(DateTime kickOff, string homeId, string awayId)
    {
        var played = MatchDayOf(Half, Week)?.Matches.Find(m => m.Date == kickOff && m.HomeTeamId == homeId && m.AwayTeamId == awayId);
        return played is null ? "-" : string.Format(CultureInfo.InvariantCulture, "{0} - {1}", played.HomeScore.GoalsFor, played.AwayScore.GoalsFor);
    }

    public void NextWeek() => ShowWeek(Week + 1);

    public void PreviousWeek() => ShowWeek(Week - 1);

    /// <summary>
    /// The kick-off's numeric date and time in the current language's culture: "MM/dd/yy HH:mm" unless the language's
    /// table orders the day first, as German does, so a date is never read with day and month swapped.
    /// </summary>
    public static string DateText(DateTime time)
    {
        string pattern = Localization.Translate(SeasonTexts.FixtureDatePattern);
        if (pattern == SeasonTexts.FixtureDatePattern || pattern.Length == 0)
            pattern = DefaultDatePattern;
        try
        {
            return time.ToString(pattern, Localization.Culture);
        }
        catch (FormatException)
        {
            Log.Warning($"The text of '{SeasonTexts.FixtureDatePattern}' is no date pattern; the kick-off is written as {DefaultDatePattern}.");
            return time.ToString(DefaultDatePattern, Localization.Culture);
        }
    }

    private const string DefaultDatePattern = "MM/dd/yy HH:mm";

    private static string WeekTitle(int w) => string.Format(CultureInfo.InvariantCulture, "{0} {1}", WeekWord(), w + 1);

    // The last week with results; before any result the first week (the count of played rounds would give week -1).
    private void OpenOnLatestWeek()
    {
        if (League?.History?.Seasons is { Count: > 0 } halves)
        {
            Half = halves.Count - 1;
            int played = halves.TryGetValue(Half, out var results) ? results.Rounds.Count : 0;
            Week = Math.Max(0, (RoundsPerHalf * Half) + played - 1);
            return;
        }

        Log.Warning("History not found for " + LeagueId);
        Half = 0;
        Week = 0;
    }

    private MatchDay? MatchDayOf(int inHalf, int w)
    {
        if (League?.History?.Seasons is not { } halves || RoundsPerHalf <= 0 || inHalf >= halves.Count)
            return null;
        if (!halves.TryGetValue(inHalf, out var results) || !results.Rounds.TryGetValue(w % RoundsPerHalf, out var day))
            return null;
        return day;
    }

    private void AddRow(DateTime time, string homeId, string awayId)
    {
        var home = Teams?.GetTeam(homeId);
        var away = Teams?.GetTeam(awayId);
        var row = Get();
        row.Show(new FixtureRowData(DateText(time), home?.Name ?? homeId, home?.GetLogo(), away?.Name ?? awayId, away?.GetLogo(), GetScore(time, homeId, awayId)));
        row.SceneObject.Transform.SetAsLastSibling();
    }

    private void Listen()
    {
        if (listening || !hasSeason)
            return;
        listening = true;
        if (nextWeekButton != null)
            nextWeekButton.Clicked += NextWeek;
        if (previousWeekButton != null)
            previousWeekButton.Clicked += PreviousWeek;
    }

    private void ShowMessage(string key)
    {
        if (messageText is null)
            return;
        messageText.Text = Localization.Translate(key);
        messageText.SceneObject.SetActive(true);
    }

    private void SetTitle(string text)
    {
        if (titleText != null)
            titleText.Text = text;
    }
}
