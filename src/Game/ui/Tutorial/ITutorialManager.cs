using Managers;

namespace UI.Tutorial;

/// <summary>Starts and skips tutorials and passes them the signals of the game.</summary>
public interface ITutorialManager : IService
{
    void StartTutorial(string tutorial);

    void SkipTutorial();

    /// <summary>Passes <paramref name="signal"/> to the running tutorial; true once that tutorial is completed, false when none runs.</summary>
    bool HandleSignal(string signal);
}
