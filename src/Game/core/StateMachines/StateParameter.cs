namespace Managers;

/// <summary>An argument of <see cref="StateMachine.ChangeState"/>; it carries nothing and is ignored.</summary>
public class StateParameter;
