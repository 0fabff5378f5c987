namespace Engine.Graphs.Dialogue;

/// <summary>
/// Runs one dialogue tree on its scene object: given a tree (a fresh instance of a definition, so runs never share
/// nodes or blackboard), started with an actor and a completion callback, paused, resumed and stopped, and updated every
/// frame. Destroying the object stops a running tree with failure.
/// </summary>
public sealed class DialogueTreeController : Component
{
    // The definition the current tree was rented from, while ReusesTrees; trees replaced go back a step later, as
    // a tree may still be on the stack (its end told the speaker, who started the next line).
    private readonly List<(GraphAsset Asset, Graph Tree)> replaced = [];
    private GraphAsset? rentedFrom;

    /// <summary>The tree run, or null.</summary>
    public DialogueTree? Tree { get; private set; }

    /// <summary>
    /// Whether a definition's trees are rented from it (<see cref="GraphAsset.Rent"/>) and given back when replaced or
    /// when the object goes, for a speaker whose lines follow one another: nothing may hold a tree past its replacement.
    /// </summary>
    public bool ReusesTrees { get; set; }

    /// <summary>Who advances the tree.</summary>
    public GraphUpdateMode UpdateMode { get; set; }

    /// <summary>Whether the tree runs (paused or not).</summary>
    public bool IsDialogueRunning => Tree is { IsRunning: true };

    /// <summary>Whether the running tree is paused.</summary>
    public bool IsPaused => Tree is { IsPaused: true };

    /// <summary>
    /// Gives the controller a new instance of <paramref name="asset"/> (a rented one while <see cref="ReusesTrees"/>); null clears it. A definition that is not a
    /// dialogue tree is logged and leaves the controller without a tree. A tree still running is stopped first, with failure.
    /// </summary>
    public DialogueTree? SetTree(GraphAsset? asset)
    {
        if (asset is null)
        {
            SetTree((DialogueTree?)null);
            return null;
        }

        ReturnReplaced();
        SetTree((DialogueTree?)null);
        var graph = ReusesTrees ? asset.Rent() : asset.Instantiate();
        if (graph is not DialogueTree tree)
        {
            Log.Error($"Graph '{asset.Source}' is a {graph.GetType().Name}, not a dialogue tree; '{SceneObject.Path}' has no tree to run.");
            if (ReusesTrees)
                asset.Return(graph);
            return null;
        }

        SetTree(tree);
        rentedFrom = ReusesTrees ? asset : null;
        return tree;
    }

    /// <summary>Gives the controller <paramref name="tree"/>; a tree still running is stopped first, with failure.</summary>
    public void SetTree(DialogueTree? tree)
    {
        if (tree == Tree)
            return;
        if (Tree is { IsRunning: true } previous)
            previous.Stop(false);
        GiveBack();
        Tree = tree;
    }

    /// <summary>
    /// Starts the tree with <paramref name="actor"/>, or resumes it when paused; <paramref name="callback"/> gets the
    /// result when it ends. Without a tree the callback is told false at once.
    /// </summary>
    public bool StartDialogue(IDialogueActor? actor, Action<bool>? callback = null)
    {
        if (Tree is null)
        {
            Log.Warning($"The dialogue controller on '{SceneObject.Path}' has no tree to start.");
            callback?.Invoke(false);
            return false;
        }

        if (Tree.IsPaused)
        {
            Tree.Resume();
            return true;
        }

        return Tree.StartDialogue(actor, callback);
    }

    /// <summary>Stops the running tree with <paramref name="success"/>; its completion callback follows.</summary>
    public void StopDialogue(bool success = false) => Tree?.Stop(success);

    /// <summary>Pauses the running tree.</summary>
    public void PauseDialogue() => Tree?.Pause();

    /// <summary>Resumes the paused tree.</summary>
    public void ResumeDialogue() => Tree?.Resume();

    /// <summary>Advances the tree by one frame now (for <see cref="GraphUpdateMode.Manual"/>, or an extra step).</summary>
    public void UpdateDialogue() => Tree?.Update(UpdateMode == GraphUpdateMode.EveryFrameUnscaled ? Time.UnscaledDelta : Time.Delta);

    /// <summary>Advances the tree unless it is updated by hand.</summary>
    protected override void Update()
    {
        ReturnReplaced();
        if (UpdateMode != GraphUpdateMode.Manual && Tree is { IsRunning: true })
            UpdateDialogue();
    }

    /// <summary>Stops a tree still running when the object goes.</summary>
    protected override void OnDestroy()
    {
        if (Tree is { IsRunning: true } tree)
            tree.Stop(false);
        GiveBack();
        Tree = null;
        ReturnReplaced();
    }

    private void GiveBack()
    {
        if (rentedFrom is { } asset && Tree is { } tree)
            replaced.Add((asset, tree));
        rentedFrom = null;
    }

    private void ReturnReplaced()
    {
        for (int i = 0; i < replaced.Count; i++)
            replaced[i].Asset.Return(replaced[i].Tree);
        replaced.Clear();
    }
}
