namespace IntroSelectionSystem;

/// <summary>The base of every onboarding section: shows and hides its steps and remembers the current one.</summary>
public abstract class SelectionSection : Component, ISelectionSection
{
    public SelectionStep[] Steps { get; set; } = [];

    public int CurrentStep { get; private set; } = -1;

    public int StepCount => Steps.Length;

    public bool IsOnLastStep => StepCount == CurrentStep + 1;

    public abstract void Initialize(IntroSelectionController controller);

    public virtual void ShowStep(int index)
    {
        Steps[index].SetActive(true, OnStepShown);
        CurrentStep = index;
    }

    public virtual void HideStep(int index) => Steps[index].SetActive(false, OnStepHidden);

    protected virtual void OnStepShown()
    {
    }

    protected virtual void OnStepHidden()
    {
    }
}

/// <summary>A section whose pages only show authored content.</summary>
public sealed class PlainSection : SelectionSection
{
    public override void Initialize(IntroSelectionController controller)
    {
    }
}
