using Managers;
using SaveLoadSystem;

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

    /// <summary>Each state is stored under its own id, where its branch or request looks for it.</summary>
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Required(requestStates, nameof(requestStates));
        check.Required(branchStates, nameof(branchStates));
        foreach (var (key, state) in requestStates ?? [])
            CheckKey(check, nameof(requestStates), key, state?.id);
        foreach (var (key, state) in branchStates ?? [])
            CheckKey(check, nameof(branchStates), key, state?.id);
    }

    private static void CheckKey(SaveCheck check, string map, string key, string? id)
    {
        if (id is not null && !string.Equals(id, key, StringComparison.Ordinal))
            check.Fail($"{map}[{key}]", $"holds the state of \"{id}\", not \"{key}\"");
    }
}
