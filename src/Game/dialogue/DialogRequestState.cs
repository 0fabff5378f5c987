using SaveLoadSystem;

namespace util.DialogSystem;

/// <summary>The saved state of a dialog request: where it starts next time and its tree's blackboard.</summary>
public sealed class DialogRequestState : ISaveChecked
{
    public string id = "";

    public bool saveBlackboard;

    public string blackboardJson = "";

    public string startNodeTag = "";

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: its start tag and blackboard text are the tree's to read.
    }
}
