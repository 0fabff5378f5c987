/*
 * Names the sides, phases, action kinds and results that the match records share.
 */
namespace FootbalSystem.MatchEngine;

public enum TeamSide
{
    Home = 0,
    Away = 1,
}

public enum MatchHalf
{
    FirstHalf = 0,
    SecondHalf = 1,
}

public enum MatchActionKind
{
    Position = 0,
    Scenario = 1,
}

public enum AttackKind
{
    Offensive = 0,
    GoalAttemp = 1,
}

public enum FieldZone
{
    HomeTeamBase = 0,
    Midfied = 1,
    AwayTeamBase = 2,
}

/// <summary>
/// RandomMatchPlanProvider casts a draw of 0 or 1 to this type, so Easy and Normal must keep these
/// values.
/// </summary>
public enum ScenarioDifficulty
{
    None = -1,
    Easy = 0,
    Normal = 1,
}

public enum MatchEventIcon
{
    NONE = -1,
    Goal = 0,
    YellowCard = 1,
}

public enum MatchSoundKind
{
    Ambience = 0,
    SFX = 1,
}

public enum TeamRole
{
    LeadingTeam = 0,
    OpposingTeam = 1,
}

public enum MatchResultKind
{
    Won = 0,
    Draw = 1,
    Lost = 2,
    Any = 3,
}
