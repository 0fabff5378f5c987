/*
 * Adds no behaviour of its own to the base state; the transition it registers leads to
 * ScenarioRunState.
 */
using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>The keeper before its first binding.</summary>
public sealed class ScenarioIdleState : ScenarioActorStateBase
{
    public ScenarioIdleState(StateMachine stateMachine, ScenarioGoalkeeper keeper)
        : base(stateMachine, keeper) => AddTransition<ScenarioRunState>();
}
