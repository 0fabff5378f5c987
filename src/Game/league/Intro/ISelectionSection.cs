namespace IntroSelectionSystem;

/// <summary>One section of the onboarding: a run of steps (pages) the controller walks through.</summary>
public interface ISelectionSection
{
    /// <summary>The step shown; -1 before the first.</summary>
    int CurrentStep { get; }

    int StepCount { get; }

    bool IsOnLastStep { get; }

    SelectionStep[] Steps { get; }

    void Initialize(IntroSelectionController controller);

    void ShowStep(int index);

    void HideStep(int index);
}
