namespace Engine.Graphs.StateMachines;

/// <summary>A way out of a state: taken when its condition holds, or, without a condition, once the state has finished.</summary>
/// <param name="To">The state entered.</param>
/// <param name="Condition">Checked every frame while the state is active; null waits for the state to finish.</param>
public sealed record FsmTransition(FsmState To, ConditionTask? Condition);
