using Managers;
using util.DialogSystem;

namespace util.DialogLibrarySystem;

/// <summary>Dialog branches kept outside every speaker's list, handed out as copies by branch id, or by quest id and branch id.</summary>
public interface IDialogLibraryManager : IManager
{
    DialogBranch? GetDialogBranch(string dialogBranchID);

    DialogBranch? GetDialogBranch(string questID, string dialogBranchID);
}
