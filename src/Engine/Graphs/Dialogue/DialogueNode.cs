namespace Engine.Graphs.Dialogue;

/// <summary>
/// A node of a <see cref="DialogueTree"/>: entered when the tree reaches it, updated every frame while current, left when
/// the tree moves on. Its ways on are its children, by index; a missing child ends the tree with success.
/// </summary>
public abstract class DialogueNode : GraphNode
{
    private readonly List<DialogueNode?> children = [];

    /// <summary>The actor who speaks at this node, by the tree's actor name; null or empty for the tree's instigator.</summary>
    public string? ActorName { get; set; }

    /// <summary>The ways on, by index (null where none is connected).</summary>
    [GraphIgnore]
    public IReadOnlyList<DialogueNode?> Children => children;

    /// <summary>The keys a graph file connects this kind of node with, one per child index.</summary>
    [GraphIgnore]
    public virtual IReadOnlyList<string> ConnectionKeys => ["to"];

    /// <summary>Running from entry until the node moves the tree on; resting when not current.</summary>
    [GraphIgnore]
    public GraphStatus Status { get; private set; }

    /// <summary>Seconds of graph time since the node was entered.</summary>
    [GraphIgnore]
    public float ElapsedTime { get; private set; }

    /// <summary>The tree the node belongs to.</summary>
    [GraphIgnore]
    public DialogueTree Tree => (DialogueTree)Graph;

    /// <summary>The actor of <see cref="ActorName"/> in the running tree.</summary>
    [GraphIgnore]
    public IDialogueActor? FinalActor => Tree.GetActor(ActorName);

    /// <summary>Connects child <paramref name="index"/> to <paramref name="node"/> (null disconnects it).</summary>
    public void SetChild(int index, DialogueNode? node)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        while (children.Count <= index)
            children.Add(null);
        children[index] = node;
    }

    /// <summary>The child at <paramref name="index"/>, or null.</summary>
    public DialogueNode? GetChild(int index) => index >= 0 && index < children.Count ? children[index] : null;

    /// <summary>Runs when the node is entered; move the tree on here or from a later callback.</summary>
    protected abstract void OnEnter();

    /// <summary>Runs every unpaused frame while the node is current.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Runs when the tree leaves the node or stops while it is current.</summary>
    protected virtual void OnExit() { }

    /// <summary>Runs when the tree pauses while the node is current.</summary>
    protected virtual void OnPause() { }

    /// <summary>Runs when the tree resumes while the node is current.</summary>
    protected virtual void OnResume() { }

    /// <summary>Moves the tree on through child <paramref name="index"/>; nothing when this node is no longer current.</summary>
    protected void Continue(int index = 0) => Tree.ContinueFrom(this, index);

    internal void Enter()
    {
        Status = GraphStatus.Running;
        ElapsedTime = 0f;
        OnEnter();
    }

    internal void UpdateNode()
    {
        ElapsedTime += Graph.DeltaTime;
        OnUpdate();
    }

    internal void Exit()
    {
        Status = GraphStatus.Resting;
        OnExit();
    }

    internal void Pause() => OnPause();

    internal void Resume() => OnResume();

    internal void MarkDone() => Status = GraphStatus.Success;
}
