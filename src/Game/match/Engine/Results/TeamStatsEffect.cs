/*
 * Describes stat changes as data: MatchStatModifier holds a list of effects for each side, and
 * each effect passes its Amount to the TeamMatchStats given to Apply. The effects don't know which
 * side they act on, so the caller must match each list to the right stats.
 */
using Newtonsoft.Json;
using util.DialogSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>An authored change of one side's match counters; never of its goals.</summary>
[JsonConverter(typeof(KindJsonConverter<TeamStatsEffect>))]
public abstract class TeamStatsEffect
{
    public abstract void Apply(TeamMatchStats stats);
}

public sealed class ShotEffect : TeamStatsEffect
{
    public int Amount { get; set; } = 1;

    public override void Apply(TeamMatchStats stats) => stats.AddShots(Amount);
}

public sealed class ShotOnTargetEffect : TeamStatsEffect
{
    public int Amount { get; set; } = 1;

    public override void Apply(TeamMatchStats stats)
    {
        // A shot on target is also a shot, so an Amount of 2 adds 2 to both; a ShotEffect listed
        // beside it adds further shots.
        stats.AddShots(Amount);
        stats.AddShotsOnTarget(Amount);
    }
}

public sealed class PossessionEffect : TeamStatsEffect
{
    public float Amount { get; set; } = 1f;

    public override void Apply(TeamMatchStats stats) => stats.AddPossession(Amount);
}

public sealed class CustomStatEffect : TeamStatsEffect
{
    public int Amount { get; set; } = 1;

    public override void Apply(TeamMatchStats stats) => stats.AddCustomStat(Amount);
}

public sealed class CustomStatDirectEffect : TeamStatsEffect
{
    public int Amount { get; set; } = 1;

    public override void Apply(TeamMatchStats stats) => stats.AddCustomStat(Amount);
}

/// <summary>The effects of one outcome of a position: on the acting (leading) side and on the other side.</summary>
public sealed class MatchStatModifier
{
    public MatchEventIcon Icon { get; set; } = MatchEventIcon.NONE;

    /// <summary>
    /// Empty by default, which leaves that side's counters unchanged.
    /// </summary>
    public List<TeamStatsEffect> LeadingTeamEffects { get; set; } = [];

    public List<TeamStatsEffect> OpposingTeamEffects { get; set; } = [];
}
