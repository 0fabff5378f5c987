namespace Managers;

/// <summary>The hooks of a state, in slot order.</summary>
public interface IState
{
    void Enter();

    void Update();

    void Exit();

    void Cancel();
}
