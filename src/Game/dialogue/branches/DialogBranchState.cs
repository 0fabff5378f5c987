namespace util.DialogSystem;

/// <summary>The saved state of a dialog branch.</summary>
public sealed class DialogBranchState
{
    public string id = "";

    public bool enabled;

    public float priority;
}
