/*
 * Walks the keeper: entering sets the MoveSpeed parameter to half of the keeper's moveSpeed, and
 * each update calls Position. The transition it registers leads to ScenarioMoveState.
 */
using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>The keeper walks its arc in front of the goal towards the ball.</summary>
public sealed class ScenarioRunState : ScenarioActorStateBase
{
    public ScenarioRunState(StateMachine stateMachine, ScenarioGoalkeeper keeper)
        : base(stateMachine, keeper) => AddTransition<ScenarioMoveState>();

    public override void Enter() => Keeper.SetFloat(GoalkeeperParameters.MoveSpeed, Keeper.moveSpeed * 0.5f);

    public override void Update() => Keeper.Position();

    /// <summary>
    /// Zeroes the movement parameters so the next state starts without leftover walking values.
    /// </summary>
    public override void Exit()
    {
        Keeper.SetFloat(GoalkeeperParameters.MoveX, 0f);
        Keeper.SetFloat(GoalkeeperParameters.MoveY, 0f);
        Keeper.SetFloat(GoalkeeperParameters.MoveSpeed, 0f);
    }
}
