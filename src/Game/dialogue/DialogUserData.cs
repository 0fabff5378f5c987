using Managers;

namespace util.DialogSystem;

/// <summary>
/// What a speaker's dialogs remember: user variables (the container's typed values), the state of each branch and
/// request, and the speaker's blackboard as JSON text. Saved inside the record that owns it.
/// </summary>
public sealed class DialogUserData : GenericDataContainer
{
    public string ownerId = "";

    public string blackboardJson = "";

    public Dictionary<string, DialogRequestState> requestStates = [];

    public Dictionary<string, DialogBranchState> branchStates = [];

    public DialogUserData()
    {
    }

    public DialogUserData(string ownerId)
    {
        this.ownerId = ownerId ?? "";
        Name = this.ownerId;
    }

    public DialogBranchState? GetBranchState(string branchID) => branchStates.GetValueOrDefault(branchID);

    public void SetBranchState(DialogBranchState branchData)
    {
        ArgumentNullException.ThrowIfNull(branchData);
        branchStates[branchData.id] = branchData;
    }

    public DialogRequestState? GetRequestState(string bundleID) => requestStates.GetValueOrDefault(bundleID);

    public void SetRequestState(DialogRequestState data)
    {
        ArgumentNullException.ThrowIfNull(data);
        requestStates[data.id] = data;
    }
}
