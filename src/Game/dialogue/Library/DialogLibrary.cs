using System.Runtime.Serialization;
using util.DialogSystem;

namespace util.DialogLibrarySystem;

/// <summary>The authored catalogue of general and quest dialog branches, loaded once from the resources.</summary>
public sealed class DialogLibrary
{
    public const string ResourceName = "DialogLibrary";

    public List<QuestDialogEntry> questEntries = [];

    public List<DialogBranch> branches = [];

    /// <summary>The library; an empty one (the reason logged) when it is missing or unreadable.</summary>
    public static DialogLibrary Load() =>
        DialogueTreeReadAhead.Take<DialogLibrary>(ResourceName) ?? Resources.Load<DialogLibrary>(ResourceName) ?? new DialogLibrary();

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        (branches ??= []).RemoveAll(b => b is null);
        (questEntries ??= []).RemoveAll(e => e is null);
    }
}
