namespace Managers;

/// <summary>A manager with per-career state: loaded with a profile, reset on return to the main menu.</summary>
public interface IInGameManager
{
    Task LoadAsync();

    void ResetForMenu();
}
