using System.Globalization;
using Engine.Scenes;
using Engine.UI;
using FootballSystem;
using FootballSystem.Contracts;
using Managers;
using PlayerSystem;
using UI.Text;

namespace FootbalSystem.MatchEngine;

public enum MatchEventKind
{
    Position = 0,
    Goal = 1,
    Result = 2,
    FailedPosition = 3,
}

/// <summary>One counted line of the result screen.</summary>
public readonly record struct ResultLine(string Label, float Count, MatchEventKind Kind, float Money, float Fame);

/// <summary>The player's next league match as the result screen shows it.</summary>
public sealed record NextFixture(Team Home, Team Away, DateTime KickOff);

/// <summary>The league schedule as the result screen asks it for the player's next match.</summary>
public interface INextFixtureSource : IService
{
    NextFixture? GetNextFixture(string teamId);
}

/// <summary>
/// The screen after the final whistle: the two teams and the score, then the moments, goals, missed chances and
/// the result counted up one line after another into the money and fame totals, with the rating; the player's next
/// match when the league knows one; its button leads back to the map. It only shows: nothing is paid here.
/// </summary>
public sealed class MatchResultScreen : Component
{
    /// <summary>Seconds one line takes to count up.</summary>
    public const float LineSeconds = 1.2f;
    public const int GoalBonusWithoutContract = 100;
    public const int MatchBonusWithoutContract = 700;

    public UIText? homeName;
    public UIText? awayName;
    public UIText? scoreText;
    public UIText? lineTitle;
    public UIText? lineValue;
    public UIText? moneyTotalText;
    public UIText? fameTotalText;
    public UIText? ratingText;
    public UIText? nextMatchText;
    public UIButton? continueButton;
    public RatingTierTable rewardTable = new();
    private readonly List<ResultLine> lines = [];
    private Action? onContinue;
    private float rating;
    private int lineIndex = -1;
    private float lineTime;

    public IReadOnlyList<ResultLine> Lines => lines;

    public MatchStats? Stats { get; private set; }

    public float MoneyTotal { get; private set; }

    public float FameTotal { get; private set; }

    /// <summary>The rating as far as it has been counted.</summary>
    public float ShownRating { get; private set; }

    /// <summary>True once every line is counted and the continue button is up.</summary>
    public bool Finished { get; private set; }

    public void SetStats(MatchStats stats)
    {
        ArgumentNullException.ThrowIfNull(stats);
        Stats = stats;
        int home = stats.GetGoals(TeamSide.Home), away = stats.GetGoals(TeamSide.Away);
        SetText(homeName, stats.HomeTeam.Name);
        SetText(awayName, stats.AwayTeam.Name);
        SetText(scoreText, string.Format(CultureInfo.InvariantCulture, "{0}-{1}", home, away));
        MoneyTotal = FameTotal = ShownRating = 0f;
        rating = stats.Performance.Rating;
        lines.Clear();
        lines.AddRange(BuildLines(stats, rewardTable.FameWeights, GetBonuses()));
        Finished = false;
        lineIndex = -1;
        ShowTotals();
    }

    /// <summary>The lines in their order: moments, goals, missed opportunities, then won or lost (none on a draw).</summary>
    public static List<ResultLine> BuildLines(MatchStats stats, MatchFameWeights fame, (int Goal, int Match) bonus)
    {
        ArgumentNullException.ThrowIfNull(stats);
        ArgumentNullException.ThrowIfNull(fame);
        var performance = stats.Performance;
        var result = new List<ResultLine>();
        if (performance.ScenariosPlayed >= 1)
            result.Add(new ResultLine(Localization.Translate(MatchTexts.Positions), performance.ScenariosPlayed, MatchEventKind.Position, 0f, fame.ScenarioFame * performance.ScenariosPlayed));
        if (performance.Goals >= 1)
            result.Add(new ResultLine(Localization.Translate(MatchTexts.ResultGoals), performance.Goals, MatchEventKind.Goal, performance.Goals * bonus.Goal, fame.GoalFame * performance.Goals));
        if (performance.ScenariosFailed >= 1)
            result.Add(new ResultLine(Localization.Translate(MatchTexts.MissedOpportunities), performance.ScenariosFailed, MatchEventKind.FailedPosition, 0f, fame.FailedScenarioFame * performance.ScenariosFailed));
        var outcome = stats.GetPlayerResult();
        if (outcome == MatchResultKind.Won)
            result.Add(new ResultLine(Localization.Translate(MatchTexts.Won), 0f, MatchEventKind.Result, bonus.Match, fame.WinFame));
        else if (outcome == MatchResultKind.Lost)
            result.Add(new ResultLine(Localization.Translate(MatchTexts.Lost), 0f, MatchEventKind.Result, 0f, fame.LossFame));
        return result;
    }

    /// <summary>Starts counting the lines; the next match is asked of the league, which may not be there.</summary>
    public void PlayIntro()
    {
        Finished = false;
        lineIndex = 0;
        lineTime = 0f;
        continueButton?.SceneObject.SetActive(false);
        ShowNextFixture();
        if (lines.Count == 0)
            ShowLine(null);
    }

    /// <summary>One click on the button calls <paramref name="continueAction"/> and closes the screen.</summary>
    public void SetContinue(Action continueAction)
    {
        onContinue = continueAction;
        if (continueButton is null)
            return;
        continueButton.RemoveAllClickHandlers();
        continueButton.Clicked += OnContinueClicked;
    }

    /// <summary>Counts every remaining line at once.</summary>
    public void SkipCounting()
    {
        while (lineIndex >= 0 && !Finished)
            Advance(LineSeconds);
    }

    protected override void Update()
    {
        if (lineIndex >= 0 && !Finished)
            Advance(Engine.Loop.Time.UnscaledDelta);
    }

    private void Advance(float delta)
    {
        ShownRating = Math.Min(rating, ShownRating + (rating * delta / LineSeconds));
        if (lineIndex >= lines.Count)
        {
            Finish();
            return;
        }

        var line = lines[lineIndex];
        ShowLine(line);
        float before = Math.Clamp(lineTime / LineSeconds, 0f, 1f);
        lineTime += delta;
        float after = Math.Clamp(lineTime / LineSeconds, 0f, 1f);
        MoneyTotal += line.Money * (after - before);
        FameTotal += line.Fame * (after - before);
        if (lineTime >= LineSeconds)
        {
            // Exact totals at each line's end, whatever the frame steps were.
            MoneyTotal = lines.Take(lineIndex + 1).Sum(l => l.Money);
            FameTotal = lines.Take(lineIndex + 1).Sum(l => l.Fame);
            lineIndex++;
            lineTime = 0f;
            if (lineIndex >= lines.Count)
                Finish();
        }

        ShowTotals();
    }

    private void Finish()
    {
        ShownRating = rating;
        Finished = true;
        ShowTotals();
        continueButton?.SceneObject.SetActive(true);
    }

    private void OnContinueClicked()
    {
        continueButton?.RemoveAllClickHandlers();
        var action = onContinue;
        onContinue = null;
        SceneObject.SetActive(false);
        action?.Invoke();
    }

    private void ShowLine(ResultLine? line)
    {
        SetText(lineTitle, line?.Label.ToUpper(Localization.Culture) ?? "");
        SetText(lineValue, line is { Kind: not MatchEventKind.Result } l ? l.Count.ToString(Localization.Culture) : "");
    }

    private void ShowTotals()
    {
        SetText(moneyTotalText, DisplayFormat.Money(MoneyTotal));
        SetText(fameTotalText, Math.Round(FameTotal, MidpointRounding.ToEven).ToString(Localization.Culture));
        SetText(ratingText, ShownRating.ToString("F1", Localization.Culture));
    }

    private void ShowNextFixture()
    {
        if (nextMatchText is null)
            return;
        // The league schedule is a later subsystem: without it there is simply no next match to show.
        var fixture = ServiceLocator.TryGet<INextFixtureSource>(out var league) ? league.GetNextFixture(PlayerStatValues.TeamId()) : null;
        nextMatchText.Text = fixture is null
            ? Localization.Translate(MatchTexts.NoNextMatch)
            : Localization.Format(MatchTexts.NextMatch, fixture.Home.Name, fixture.Away.Name, DisplayFormat.DateTime(fixture.KickOff));
    }

    private static (int Goal, int Match) GetBonuses()
    {
        string teamId = PlayerStatValues.TeamId();
        var contract = teamId.Length == 0 ? null : ServiceLocator.Get<IPlayerManager>()?.GetContractManager()?.GetContract<TeamContract>(teamId);
        return (contract?.GetTerm<GoalBonusTerm>()?.Value ?? GoalBonusWithoutContract, contract?.GetTerm<MatchBonusTerm>()?.Value ?? MatchBonusWithoutContract);
    }

    private static void SetText(UIText? text, string value)
    {
        if (text is not null)
            text.Text = value;
    }
}
