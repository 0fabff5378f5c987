namespace util.DialogSystem.UI;

/// <summary>The authored dialogue trees by id and the dialog pools, loaded once from the resources.</summary>
public sealed class DialogueTreeLibrary
{
    public const string ResourceName = "DialogueTreeLibrary";

    public List<DialogPool> pools = [];

    public List<DialogueTreeEntry> trees = [];

    /// <summary>The library; an empty one (the reason logged) when it is missing or unreadable.</summary>
    public static DialogueTreeLibrary Load() =>
        DialogueTreeReadAhead.Take<DialogueTreeLibrary>(ResourceName) ?? Resources.Load<DialogueTreeLibrary>(ResourceName) ?? new DialogueTreeLibrary();

    /// <summary>The first pool of that id, or null.</summary>
    public DialogPool? GetPool(string id) => pools.Find(p => p.poolId == id);

    /// <summary>The tree of the first entry of that id (exact, case-sensitive), or null.</summary>
    public GraphAsset? GetTree(string id) => trees.Find(t => t.id == id)?.tree;
}
