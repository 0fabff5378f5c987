/*
 * Keeps the running figures of a match: a TeamMatchStats for each side, the player's performance,
 * the clock and the score. Changes for a side are routed through GetTeamStats to that side's
 * counters. Score is a stored copy of both goal counts, so it must be refreshed after goals
 * change, as AddGoals and ApplyModifier do. Dispose drops both sides and the performance, after
 * which the counters can no longer be used.
 */
using FootballSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>The live statistics of one match.</summary>
public sealed class MatchStats
{
    public MatchStats(Team homeTeam, List<MatchPositionDefinition> homeTeamPositions, Team awayTeam, List<MatchPositionDefinition> awayTeamPositions, TeamSide playerTeamType)
    {
        HomeTeam = homeTeam;
        AwayTeam = awayTeam;
        HomePositions = homeTeamPositions;
        AwayPositions = awayTeamPositions;
        PlayerSide = playerTeamType;
        // Each side gets its own list, so adding or removing entries in HomePositions later does
        // not reach it; the definitions themselves are shared.
        Home = new TeamMatchStats(homeTeam, TeamSide.Home, [.. homeTeamPositions]);
        Away = new TeamMatchStats(awayTeam, TeamSide.Away, [.. awayTeamPositions]);
    }

    private MatchStats(MatchStats source)
    {
        HomeTeam = source.HomeTeam;
        AwayTeam = source.AwayTeam;
        HomePositions = source.HomePositions;
        AwayPositions = source.AwayPositions;
        PlayerSide = source.PlayerSide;
        Home = source.Home.Clone();
        Away = source.Away.Clone();
        Score = source.Score;
        // Only the reference is copied: AddPlayerGoals on either object changes the figures of
        // both.
        Performance = source.Performance;
        PlayedScenarioIds = source.PlayedScenarioIds;
    }

    /// <summary>Elapsed match time in minutes.</summary>
    public float Minute { get; set; }

    public MatchScore Score { get; private set; }

    public TeamSide PlayerSide { get; }

    public TeamMatchStats Home { get; private set; }

    public TeamMatchStats Away { get; private set; }

    public PlayerMatchPerformance Performance { get; private set; } = new();

    /// <summary>The names of the scenarios played, each once.</summary>
    public List<string> PlayedScenarioIds { get; } = [];

    public Team HomeTeam { get; }

    public Team AwayTeam { get; }

    public List<MatchPositionDefinition> HomePositions { get; }

    public List<MatchPositionDefinition> AwayPositions { get; }

    /// <summary>
    /// Whatever is not Home counts as Away here.
    /// </summary>
    public TeamMatchStats GetTeamStats(TeamSide side) => side == TeamSide.Home ? Home : Away;

    public TeamMatchStats GetOpponentTeam(TeamSide side) => side == TeamSide.Home ? Away : Home;

    public static TeamSide GetOppositeSide(TeamSide side) => side == TeamSide.Home ? TeamSide.Away : TeamSide.Home;

    public int GetGoals(TeamSide side) => GetTeamStats(side).Goals;

    /// <summary>The result so far from the player's side.</summary>
    public MatchResultKind GetPlayerResult()
    {
        int own = GetGoals(PlayerSide), other = GetGoals(GetOppositeSide(PlayerSide));
        return own > other ? MatchResultKind.Won : own == other ? MatchResultKind.Draw : MatchResultKind.Lost;
    }

    public void AddGoals(TeamSide side, int amount)
    {
        GetTeamStats(side).AddGoals(amount);
        // Without this, Score would keep the old result while GetGoals already gives the new one.
        RefreshScore();
    }

    public void AddPossession(TeamSide side, float amount) => GetTeamStats(side).AddPossession(amount);

    public void AddShots(TeamSide side, int amount) => GetTeamStats(side).AddShots(amount);

    public void AddShotsOnTarget(TeamSide side, int amount) => GetTeamStats(side).AddShotsOnTarget(amount);

    public void AddCustomStat(TeamSide side, int amount) => GetTeamStats(side).AddCustomStat(amount);

    public void AddCustomStat2(TeamSide side, int amount) => GetTeamStats(side).AddCustomStat2(amount);

    /// <summary>
    /// Touches the player's own figures only; the goals of his side need a separate AddGoals call.
    /// </summary>
    public void AddPlayerGoals(int amount) => Performance.Goals += amount;

    public void AddPlayerShotsOnTarget(int amount) => Performance.ShotsOnTarget += amount;

    public void AddPlayerMissedShots(int amount) => Performance.MissedShots += amount;

    public void SetPlayerRating(float rating) => Performance.Rating = rating;

    /// <summary>
    /// Raises the played count together with one of the two outcome counts, so that played stays
    /// equal to succeeded plus failed.
    /// </summary>
    public void AddPlayerScenarios(int amount, bool successfull)
    {
        Performance.ScenariosPlayed += amount;
        if (successfull)
            Performance.ScenariosSucceeded += amount;
        else
            Performance.ScenariosFailed += amount;
    }

    public void RecordPlayedScenario(string scenario)
    {
        // An empty name is ignored and a repeat is not added, so the list keeps the order of first
        // play.
        if (!string.IsNullOrEmpty(scenario) && !PlayedScenarioIds.Contains(scenario))
            PlayedScenarioIds.Add(scenario);
    }

    public void ApplyModifier(MatchStatModifier? matchStatModifier, TeamSide leadingTeam)
    {
        if (matchStatModifier is null)
            return;
        // The argument decides who gets which effects: with Away leading, LeadingTeamEffects go to
        // Away and OpposingTeamEffects to Home.
        GetTeamStats(leadingTeam).ApplyEffects(matchStatModifier.LeadingTeamEffects);
        GetOpponentTeam(leadingTeam).ApplyEffects(matchStatModifier.OpposingTeamEffects);
        // An effect receives the whole TeamMatchStats and can add goals, so the score is rebuilt
        // from both counters.
        RefreshScore();
    }

    public void RefreshScore() => Score = new MatchScore(Home.Goals, Away.Goals);

    /// <summary>A snapshot: own copies of both sides' counters, the clock at 0, the same performance and played list.</summary>
    public MatchStats Clone() => new(this);

    /// <summary>
    /// Later calls that reach a side or the performance throw; Score, Minute and the played list
    /// stay readable.
    /// </summary>
    public void Dispose()
    {
        Home = null!;
        Away = null!;
        Performance = null!;
    }
}
