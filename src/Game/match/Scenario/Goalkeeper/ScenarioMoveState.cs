using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>A shot is under way; the reaction drives the keeper.</summary>
public sealed class ScenarioMoveState : ScenarioActorStateBase
{
    public ScenarioMoveState(StateMachine stateMachine, ScenarioGoalkeeper keeper)
        : base(stateMachine, keeper) => AddTransition<ScenarioRunState>();
}
