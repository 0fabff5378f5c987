/*
 * Lets a caller holding a MatchContextValue read a performance figure as a float without knowing
 * which one, since each subclass picks its own field when Evaluate runs.
 */
namespace FootbalSystem.MatchEngine;

/// <summary>One figure of the player's performance, for a result row.</summary>
public abstract class MatchContextValue
{
    public abstract float Evaluate(MatchContext context);
}

public sealed class PlayerGoalsValue : MatchContextValue
{
    public override float Evaluate(MatchContext context) => context.Stats.Performance.Goals;
}

public sealed class PlayerRatingValue : MatchContextValue
{
    public override float Evaluate(MatchContext context) => context.Stats.Performance.Rating;
}

/// <summary>
/// Counted apart from shots on target: PreviousMatchRecord adds the two to get its shot total.
/// </summary>
public sealed class PlayerMissedShotsValue : MatchContextValue
{
    public override float Evaluate(MatchContext context) => context.Stats.Performance.MissedShots;
}

public sealed class PlayerShotsOnTargetValue : MatchContextValue
{
    public override float Evaluate(MatchContext context) => context.Stats.Performance.ShotsOnTarget;
}
