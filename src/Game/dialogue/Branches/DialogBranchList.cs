using System.Runtime.Serialization;

namespace util.DialogSystem;

/// <summary>A speaker's authored branches.</summary>
public sealed class DialogBranchList
{
    public List<DialogBranch> branches = [];

    public DialogBranchList()
    {
    }

    public DialogBranchList(DialogBranchList source)
    {
        ArgumentNullException.ThrowIfNull(source);
        branches = [.. source.branches.Where(b => b is not null).Select(b => b.Clone())];
    }

    public DialogBranchList Clone() => new(this);

    public void BindController(DialogController controller)
    {
        foreach (var branch in branches)
            branch?.Bind(controller);
    }

    public DialogBranch? GetBranch(string id) => branches.Find(b => b is not null && b.id == id);

    // Entries of unknown kinds read as null (and are logged); they never reach a controller.
    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) => (branches ??= []).RemoveAll(b => b is null);
}
