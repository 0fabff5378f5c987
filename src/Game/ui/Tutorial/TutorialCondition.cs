namespace UI.Tutorial;

/// <summary>A signal a tutorial step waits for, and whether it came.</summary>
public sealed class TutorialCondition
{
    public string signal = "";
    public bool met;

    public TutorialCondition()
    {
    }

    public TutorialCondition(TutorialCondition other)
    {
        ArgumentNullException.ThrowIfNull(other);
        signal = other.signal;
        met = other.met;
    }
}
