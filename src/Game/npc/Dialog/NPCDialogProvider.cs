using util.DialogSystem;

namespace NPCBehaviorSystem;

/// <summary>One source of an NPC's talks: its branches, looked up by id. Authored inside the NPC's dialog profile.</summary>
public abstract class NPCDialogProvider
{
    public abstract IReadOnlyList<DialogBranch> Branches { get; }

    /// <summary>The first branch of that id, or null.</summary>
    public DialogBranch? FindBranch(string id)
    {
        foreach (var branch in Branches)
        {
            if (branch.id == id)
                return branch;
        }

        return null;
    }

    /// <summary>A copy that owns copies of the branches.</summary>
    public abstract NPCDialogProvider Clone();
}
