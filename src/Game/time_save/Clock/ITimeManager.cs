using Managers;

namespace TimeSystem;

/// <summary>The game clock of the current career.</summary>
public interface ITimeManager : ITimeControl, ITimeChangeNotifier, IManager
{
    /// <summary>The current game date-time, truncated to whole seconds.</summary>
    DateTime GetCurrentTime();

    float GetSpeed();

    Task LoadAsync();

    void InitializeGameplay();

    void EndGameplay();
}
