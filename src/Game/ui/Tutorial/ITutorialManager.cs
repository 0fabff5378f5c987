namespace UI.Tutorial;

/// <summary>Starts and skips tutorials.</summary>
public interface ITutorialManager
{
    void StartTutorial(string tutorial);

    void SkipTutorial();
}
