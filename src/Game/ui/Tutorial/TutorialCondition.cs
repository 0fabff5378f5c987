using SaveLoadSystem;

namespace UI.Tutorial;

/// <summary>A signal a tutorial step waits for, and whether it came.</summary>
public sealed class TutorialCondition : ISaveChecked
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

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: its signal and flag have no range.
    }
}
