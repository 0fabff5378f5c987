using Managers;

namespace SaveLoadSystem;

/// <summary>Tells the player about a save that failed or a saved file that could not be read; the game goes on.</summary>
public interface ISaveProblemNotice : IService
{
    void Show(string message);
}
