/*
 * Moves dialog state between the controller and the DialogUserData of its actor. Setup calls
 * LoadUserData after BuildBranches, so that saved states land on the fresh branch copies.
 * StartBranch calls LoadRequestState once the tree is set, because the request's saved text is
 * read into TreeBlackboard. OnDialogEnded calls SaveUserData after the end modifiers and the
 * branch's OnEnd, so what they change is saved too. The speaker's own blackboard is stored
 * directly in the user data, the tree's blackboard as text inside the request's state.
 */
namespace util.DialogSystem;

// Loading and saving of the speaker's dialog state in its DialogUserData.
public partial class DialogController
{
    public virtual void LoadUserData()
    {
        var dialogUserData = actor?.GetUserData();
        if (dialogUserData is null)
            return;
        LoadBlackboard(dialogUserData);
        LoadBranchStates(dialogUserData);
    }

    /// <summary>Restores enabled state and priority of every saved, non-temporary branch; the next pick re-sorts.</summary>
    public virtual void LoadBranchStates(DialogUserData dialogUserData)
    {
        ArgumentNullException.ThrowIfNull(dialogUserData);
        foreach (var branch in Branches)
        {
            // The id is the key of the saved state, so a branch without one has nothing to look
            // up.
            if (branch.isTemporary || string.IsNullOrWhiteSpace(branch.id))
                continue;
            // A branch with no saved state keeps its authored values.
            if (dialogUserData.GetBranchState(branch.id) is { } state)
                branch.ApplyState(state);
        }
    }

    /// <summary>
    /// Must run before ApplyStartModifiers, which jumps to the startNodeTag restored here.
    /// </summary>
    public virtual void LoadRequestState(DialogRequest bundle)
    {
        ArgumentNullException.ThrowIfNull(bundle);
        if (string.IsNullOrWhiteSpace(bundle.id) || actor?.GetUserData().GetRequestState(bundle.id) is not { } state)
            return;
        // The state comes first: it overwrites blackboardJson and saveBlackboard, which the next
        // call reads.
        bundle.ApplyState(state);
        ApplyRequestBlackboard(bundle);
    }

    public virtual void ApplyRequestBlackboard(DialogRequest bundle)
    {
        ArgumentNullException.ThrowIfNull(bundle);
        // The flag is read from CurrentRequest but the text from the argument; StartBranch passes
        // CurrentRequest itself, so there both come from one object.
        if (CurrentRequest is { saveBlackboard: true } && !string.IsNullOrWhiteSpace(bundle.blackboardJson) && TreeBlackboard is { } tree)
            DeserializeBlackboard(tree, bundle.blackboardJson);
    }

    public virtual void SaveUserData()
    {
        var dialogUserData = actor?.GetUserData();
        if (dialogUserData is null)
            return;
        SaveRequestState(dialogUserData);
        SaveBranchState(dialogUserData);
        SaveBlackboard(dialogUserData);
    }

    public virtual void SaveRequestState(DialogUserData dialogUserData)
    {
        ArgumentNullException.ThrowIfNull(dialogUserData);
        if (CurrentRequest is not { } request || string.IsNullOrWhiteSpace(request.id))
            return;
        // The tree's variables must be in the request before CreateState copies its text, or the
        // text from before this run would be stored.
        if (request.saveBlackboard && TreeBlackboard is { } tree)
            request.blackboardJson = SerializeBlackboard(tree);
        dialogUserData.SetRequestState(request.CreateState());
    }

    /// <summary>Saves the state of the branch just played (never a temporary or unnamed one).</summary>
    public virtual void SaveBranchState(DialogUserData dialogUserData)
    {
        ArgumentNullException.ThrowIfNull(dialogUserData);
        if (CurrentBranch is { isTemporary: false } branch && !string.IsNullOrWhiteSpace(branch.id))
            dialogUserData.SetBranchState(branch.CreateState());
    }

    public virtual void SaveBlackboard(DialogUserData dialogUserData)
    {
        ArgumentNullException.ThrowIfNull(dialogUserData);
        // With the flag off, text stored earlier stays as it is, and LoadBlackboard, which goes by
        // the text alone, still reads it.
        if (saveBlackboard)
            dialogUserData.blackboardJson = SerializeBlackboard(blackboard);
    }

    /// <summary>
    /// Used for both the speaker's and the tree's blackboard; an override must write what
    /// DeserializeBlackboard can read.
    /// </summary>
    public virtual string SerializeBlackboard(Blackboard blackboard) => BlackboardJson.Serialize(blackboard);

    public virtual void LoadBlackboard(DialogUserData dialogUserData)
    {
        ArgumentNullException.ThrowIfNull(dialogUserData);
        if (!string.IsNullOrWhiteSpace(dialogUserData.blackboardJson))
            DeserializeBlackboard(blackboard, dialogUserData.blackboardJson);
    }

    /// <summary>Reads <paramref name="serialization"/> over <paramref name="blackboard"/>: named variables take the saved values, the others stay.</summary>
    public virtual void DeserializeBlackboard(Blackboard blackboard, string serialization)
    {
        ArgumentNullException.ThrowIfNull(blackboard);
        if (!string.IsNullOrWhiteSpace(serialization))
            BlackboardJson.Deserialize(blackboard, serialization);
    }
}
