using util.DialogSystem;

namespace util.DialogLibrarySystem;

/// <summary>Looks dialog branches up in the <see cref="DialogLibrary"/>; every look-up hands out a fresh copy, so the catalogue never changes.</summary>
public sealed class DialogLibraryManager : IDialogLibraryManager, Managers.IStartDelayWork
{
    private const string Channel = "DialogLibrarySystem";

    private DialogLibrary library = new();
    private bool libraryPending; // read at its first look-up or in a frame of the start delay

    private DialogLibrary Library
    {
        get
        {
            if (libraryPending)
                RunStartDelayWork();
            return library;
        }
    }

    public void Initialize() => libraryPending = true;

    /// <summary>Reads the dialog library unless it was read already.</summary>
    public bool RunStartDelayWork()
    {
        if (!libraryPending)
            return false;
        libraryPending = false;
        library = DialogLibrary.Load();
        return true;
    }

    public void Deinitialize()
    {
    }

    public DialogBranch? GetDialogBranch(string dialogBranchID)
    {
        var branch = Library.branches.Find(b => b.id == dialogBranchID);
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
        var entry = Library.questEntries.Find(e => e.questId == questID);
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
