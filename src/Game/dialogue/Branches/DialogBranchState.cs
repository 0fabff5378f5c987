using SaveLoadSystem;

namespace util.DialogSystem;

/// <summary>The saved state of a dialog branch.</summary>
public sealed class DialogBranchState : ISaveChecked
{
    public string id = "";

    public bool enabled;

    public float priority;

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: a branch's priority is authored, with no range.
    }
}
