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

/// <summary>The keeper before its first binding.</summary>
public sealed class ScenarioIdleState : ScenarioActorStateBase
{
    public ScenarioIdleState(StateMachine stateMachine, ScenarioGoalkeeper keeper)
        : base(stateMachine, keeper) => AddTransition<ScenarioRunState>();
}

/// <summary>The keeper walks its arc in front of the goal towards the ball.</summary>
public sealed class ScenarioRunState : ScenarioActorStateBase
{
    public ScenarioRunState(StateMachine stateMachine, ScenarioGoalkeeper keeper)
        : base(stateMachine, keeper) => AddTransition<ScenarioMoveState>();

    public override void Enter() => Keeper.SetFloat(GoalkeeperParameters.MoveSpeed, Keeper.moveSpeed * 0.5f);

    public override void Update() => Keeper.Position();

    public override void Exit()
    {
        Keeper.SetFloat(GoalkeeperParameters.MoveX, 0f);
        Keeper.SetFloat(GoalkeeperParameters.MoveY, 0f);
        Keeper.SetFloat(GoalkeeperParameters.MoveSpeed, 0f);
    }
}

/// <summary>A shot is under way; the reaction drives the keeper.</summary>
public sealed class ScenarioMoveState : ScenarioActorStateBase
{
    public ScenarioMoveState(StateMachine stateMachine, ScenarioGoalkeeper keeper)
        : base(stateMachine, keeper) => AddTransition<ScenarioRunState>();
}
