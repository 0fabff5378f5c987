using System.Runtime.Serialization;
using util.DialogSystem;

namespace util.DialogLibrarySystem;

/// <summary>The dialog branches one quest gives its speakers.</summary>
public sealed class QuestDialogEntry
{
    public string questId = "";

    public List<DialogBranch> branches = [];

    // Entries of unknown kinds read as null (and are logged).
    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) => (branches ??= []).RemoveAll(b => b is null);
}
