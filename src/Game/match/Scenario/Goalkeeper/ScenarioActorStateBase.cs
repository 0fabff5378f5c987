using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>A keeper state: it holds its keeper, and every transition is always allowed and runs the exit.</summary>
public abstract class ScenarioActorStateBase(StateMachine stateMachine, ScenarioGoalkeeper keeper) : StateBase(stateMachine)
{
    protected ScenarioGoalkeeper Keeper { get; } = keeper;

    public override void Update()
    {
    }

    protected void AddTransition<T>() where T : StateBase =>
        Transitions.Add(typeof(T), new Transition(typeof(T), static () => true, static () => false));
}
