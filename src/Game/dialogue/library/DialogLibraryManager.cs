using Quarn.Utilities;
using util.DialogSystem;

namespace util.DialogLibrarySystem;

/// <summary>Looks dialog branches up in the <see cref="DialogLibrary"/>; every look-up hands out a fresh copy, so the catalogue never changes.</summary>
public sealed class DialogLibraryManager : IDialogLibraryManager
{
    private const string Channel = "DialogLibrarySystem";

    private DialogLibrary library = new();

    public void Initialize() => library = DialogLibrary.Load();

    public void Deinitialize()
    {
    }

    public DialogBranch? GetDialogBranch(string dialogBranchID)
    {
        var branch = library.branches.Find(b => b.id == dialogBranchID);
        if (branch is null)
        {
            LogChannel.Error(Channel, "GetDialogBranch: " + dialogBranchID + " not found in dialog library");
            return null;
        }

        LogChannel.Info(Channel, "GetDialogBranch: " + branch.id);
        return branch.Clone();
    }

    public DialogBranch? GetDialogBranch(string questID, string dialogBranchID)
    {
        // Only the first entry of a quest is searched, even when a later one carries the same quest id.
        var entry = library.questEntries.Find(e => e.questId == questID);
        if (entry is null)
        {
            LogChannel.Error(Channel, "GetDialogBranch: " + dialogBranchID + " not found in quest library");
            return null;
        }

        var branch = entry.branches.Find(b => b.id == dialogBranchID);
        if (branch is null)
        {
            LogChannel.Error(Channel, "GetDialogBranch: " + dialogBranchID + " not found in quest " + entry.questId);
            return null;
        }

        LogChannel.Info(Channel, "GetDialogBranch: " + branch.id);
        return branch.Clone();
    }
}
