namespace util.DialogSystem;

/// <summary>The saved state of a dialog request: where it starts next time and its tree's blackboard.</summary>
public sealed class DialogRequestState
{
    public string id = "";

    public bool saveBlackboard;

    public string blackboardJson = "";

    public string startNodeTag = "";
}
