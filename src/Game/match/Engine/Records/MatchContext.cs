/*
 * Gives match code one object for a running match: it builds the MatchStats and passes lookups,
 * clock steps and stat modifiers on to it. Zones and the opposite side follow from the TeamSide
 * alone. Once Dispose has run, whatever goes through Stats fails.
 */
using FootballSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>The context of one match: its statistics, the scenario definitions it may use and the opponent's side.</summary>
public sealed class MatchContext
{
    public MatchContext(Team homeTeam, List<MatchPositionDefinition> homeTeamPositions, Team awayTeam, List<MatchPositionDefinition> awayTeamPositions, TeamSide playerTeamType)
    {
        Stats = new MatchStats(homeTeam, homeTeamPositions, awayTeam, awayTeamPositions, playerTeamType);
        OpponentSide = MatchStats.GetOppositeSide(playerTeamType);
    }

    public MatchStats Stats { get; private set; }

    public List<MatchActionDefinition> AvailableActions { get; set; } = [];

    public TeamSide OpponentSide { get; }

    public TeamSide PlayerSide => Stats.PlayerSide;

    public TeamMatchStats GetTeamStats(TeamSide team) => Stats.GetTeamStats(team);

    public TeamMatchStats GetOpponentTeam(TeamSide team) => Stats.GetOpponentTeam(team);

    public static TeamSide GetOppositeSide(TeamSide team) => MatchStats.GetOppositeSide(team);

    /// <summary>
    /// Mirrors GetAttackZone, since one side's base is the other's target: Away defends
    /// AwayTeamBase and attacks HomeTeamBase.
    /// </summary>
    public static FieldZone GetOwnBaseZone(TeamSide team) => team == TeamSide.Home ? FieldZone.HomeTeamBase : FieldZone.AwayTeamBase;

    public static FieldZone GetAttackZone(TeamSide team) => team == TeamSide.Home ? FieldZone.AwayTeamBase : FieldZone.HomeTeamBase;

    public void AdvanceMinute(float amount) => Stats.Minute += amount;

    public void ApplyModifier(MatchStatModifier? matchStatModifier, TeamSide leadingTeam) => Stats.ApplyModifier(matchStatModifier, leadingTeam);

    /// <summary>
    /// A second call does nothing, since Stats is null by then; OpponentSide stays readable because
    /// it is stored separately.
    /// </summary>
    public void Dispose()
    {
        Stats?.Dispose();
        Stats = null!;
    }
}
