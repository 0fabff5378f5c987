namespace Managers;

/// <summary>A gameplay system in the scene that the story can take away from the player for a while.</summary>
public interface ILockAgent
{
    /// <summary>The system this agent stands for, compared by exact, case-sensitive equality.</summary>
    string GetSystemName();

    /// <summary>The agent's tag; may be empty.</summary>
    string GetTag();

    void Lock();

    void Unlock();

    /// <summary>Hands the agent to <see cref="LockService.RegisterAgent"/>.</summary>
    void Register();

    /// <summary>Hands the agent to <see cref="LockService.UnregisterAgent"/>.</summary>
    void Unregister();
}
