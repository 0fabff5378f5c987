namespace FootbalSystem.MatchEngine;

/// <summary>Invents the action that follows another.</summary>
public abstract class MatchActionStrategy
{
    public abstract MatchAction NextAction(MatchSimulation simulation, MatchAction? previousAction);
}

/// <summary>
/// Position actions by the teams' ratings: the stronger side has the ball more often, an attack that came off is
/// followed by the same side's goal attempt, and the strategy's goal attempts always fail (goals come from the plan).
/// </summary>
public sealed class PositionActionStrategy : MatchActionStrategy
{
    public override MatchAction NextAction(MatchSimulation simulation, MatchAction? previousAction)
    {
        var stats = simulation.Context.Stats;
        float h = stats.HomeTeam.Rating.Value, a = stats.AwayTeam.Rating.Value;
        var side = PickActingSide(h, a);
        var attack = PickAttackKind(side, previousAction);
        return new MatchAction
        {
            Side = side,
            Attack = attack,
            Zone = PickZone(side, attack),
            Success = RollSuccess(attack, side == TeamSide.Home ? h : a, side == TeamSide.Home ? a : h),
            Kind = MatchActionKind.Position,
        };
    }

    public static TeamSide PickActingSide(float h, float a) => h >= GlobalRandom.Range(0f, h + a) ? TeamSide.Home : TeamSide.Away;

    public static AttackKind PickAttackKind(TeamSide side, MatchAction? previous) =>
        previous is { Success: true, Attack: AttackKind.Offensive } && previous.Side == side ? AttackKind.GoalAttemp : AttackKind.Offensive;

    public static FieldZone PickZone(TeamSide side, AttackKind attack) =>
        attack == AttackKind.GoalAttemp ? MatchContext.GetAttackZone(side) : (FieldZone)GlobalRandom.Range(0, 3);

    public static bool RollSuccess(AttackKind attack, float s, float o) => attack != AttackKind.GoalAttemp && s >= GlobalRandom.Range(0f, s + o);
}
