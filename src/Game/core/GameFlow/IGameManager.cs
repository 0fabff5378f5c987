namespace Managers;

/// <summary>The game flow: a new career in a save slot, loading a profile, saving, and the return to the main menu.</summary>
public interface IGameManager : IManager
{
    /// <summary>Whether a load or a return to the main menu is running; requests that arrive meanwhile are refused.</summary>
    bool IsBusy { get; }

    void OnLoadProfileRequested(ref LoadProfileRequestedSignal eventData);

    Task SaveGameAsync();

    void SetInGameManagers(IReadOnlyList<IInGameManager> inGameManagers);

    Task LoadProfileAsync(string profileId);

    void ReturnToMainMenu();

    /// <summary>Writes the open career before the game closes.</summary>
    Task SaveBeforeExitAsync();

    void OnNewGameRequested(ref NewGameRequestedSignal eventData);

    void SubscribeSignals();

    void UnsubscribeSignals();
}
