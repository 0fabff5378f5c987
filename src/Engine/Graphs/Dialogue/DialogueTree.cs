namespace Engine.Graphs.Dialogue;

/// <summary>
/// A conversation as a graph of dialogue nodes, run on an instigator actor: from its start node it moves from node to
/// node as the views answer the nodes' requests, and ends at a finish node or a node with no way on. Every tree raises
/// the <see cref="DialogueEvents"/>.
/// </summary>
public sealed class DialogueTree : Graph
{
    /// <summary>The actor name that stands for the instigator in graph files.</summary>
    public const string InstigatorName = "Instigator";

    // Moves made from answers within one frame before the rest wait for the next update, so that a tree looping through
    // lines answered at once cannot hang a frame.
    private const int MaxMovesPerFrame = 256;

    private readonly List<DialogueNode> dialogueNodes = [];
    private readonly Dictionary<string, IDialogueActor?> actors = new(StringComparer.Ordinal);
    private Action<bool>? completion;
    private DialogueNode? pending;
    private bool moving;
    private int moves;

    /// <summary>An empty tree named <paramref name="name"/>.</summary>
    public DialogueTree(string name) : base(name) => Finished += Complete;

    /// <summary>The dialogue nodes, in the order they were added.</summary>
    public IReadOnlyList<DialogueNode> DialogueNodes => dialogueNodes;

    /// <summary>The node the tree starts at; the first node when not set. A jump to a tagged node sets it.</summary>
    public DialogueNode? StartNode { get; set; }

    /// <summary>The node the tree is at, or null when it does not run.</summary>
    public DialogueNode? CurrentNode { get; private set; }

    /// <summary>The node left last, or null.</summary>
    public DialogueNode? PreviousNode { get; private set; }

    /// <summary>The actor the tree was started with, or null.</summary>
    public IDialogueActor? Instigator { get; private set; }

    /// <summary>The actor of the current node, else the instigator.</summary>
    public IDialogueActor? CurrentActor => CurrentNode?.FinalActor ?? Instigator;

    /// <summary>The actor names the tree declares, besides the instigator.</summary>
    public IReadOnlyCollection<string> ActorNames => actors.Keys;

    /// <summary>Adds <paramref name="node"/>; the first node added is the start node unless another is set.</summary>
    public T Add<T>(T node) where T : DialogueNode
    {
        AddNode(node);
        dialogueNodes.Add(node);
        return node;
    }

    /// <summary>Declares the actor name <paramref name="name"/>, played by <paramref name="actor"/> (none yet when null).</summary>
    public void SetActor(string name, IDialogueActor? actor)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        actors[name] = actor;
    }

    /// <summary>
    /// The actor playing <paramref name="name"/>: the instigator for no name or <see cref="InstigatorName"/>, and for a
    /// declared name nobody plays.
    /// </summary>
    public IDialogueActor? GetActor(string? name) =>
        string.IsNullOrEmpty(name) || name == InstigatorName ? Instigator : actors.GetValueOrDefault(name) ?? Instigator;

    /// <summary>The node of that tag, or null.</summary>
    public DialogueNode? FindDialogueNodeByTag(string tag) => FindNodeByTag(tag) as DialogueNode;

    /// <summary>
    /// Runs the tree with <paramref name="instigator"/> (its object is the graph's agent); <paramref name="callback"/>
    /// gets the result once it ends. False when the tree could not start (the callback has been told).
    /// </summary>
    public bool StartDialogue(IDialogueActor? instigator, Action<bool>? callback = null)
    {
        if (IsRunning)
        {
            Log.Warning($"{Describe()} is already running; stop it before starting it again.");
            return false;
        }

        Instigator = instigator;
        completion = callback;
        return Start(instigator?.Transform?.SceneObject);
    }

    /// <summary>Moves on from the current node through child <paramref name="index"/>.</summary>
    public void Continue(int index = 0)
    {
        if (CurrentNode is { } node)
            ContinueFrom(node, index);
    }

    /// <summary>Leaves the current node and enters <paramref name="node"/>, whatever the current node waits for.</summary>
    public void EnterNode(DialogueNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        if (!dialogueNodes.Contains(node))
            throw new ArgumentException($"{node.Describe()} is not a node of {Describe()}.", nameof(node));
        if (IsRunning)
            MoveTo(node);
    }

    internal void ContinueFrom(DialogueNode from, int index)
    {
        if (!IsRunning || from != CurrentNode || from.Status != GraphStatus.Running)
            return;
        from.MarkDone();
        if (from.GetChild(index) is { } next)
            MoveTo(next);
        else
            Stop(true);
    }

    /// <inheritdoc/>
    protected override IEnumerable<GraphProblem> OnValidate()
    {
        if (dialogueNodes.Count == 0)
            yield return new(null, "the dialogue tree has no node.");
        if (StartNode != null && !dialogueNodes.Contains(StartNode))
            yield return new(null, $"the start node {StartNode.Describe()} is not one of its nodes.");
        foreach (var node in dialogueNodes)
        {
            for (int i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i] is { } child && !dialogueNodes.Contains(child))
                    yield return new(node, $"child {i} is {child.Describe()}, which is not in this tree.");
            }

            if (node is MultipleChoiceNode choice)
            {
                for (int i = 0; i < choice.Options.Count; i++)
                {
                    if (choice.Options[i].Condition is { } condition)
                    {
                        foreach (var problem in ValidateTask(node, $"options[{i}].condition", condition))
                            yield return problem;
                    }
                }
            }
        }
    }

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        moves = 0;
        PreviousNode = null;
        DialogueEvents.RaiseStarted(this);
        if (!IsRunning)
            return;
        MoveTo(StartNode ?? dialogueNodes[0]);
    }

    /// <inheritdoc/>
    protected override void OnUpdated()
    {
        moves = 0;
        if (pending is { } waiting)
        {
            MoveTo(waiting);
            if (!IsRunning || pending != null)
                return;
        }

        CurrentNode?.UpdateNode();
    }

    /// <inheritdoc/>
    protected override void OnStopped()
    {
        pending = null;
        if (CurrentNode is { } node)
        {
            CurrentNode = null;
            PreviousNode = node;
            node.Exit();
        }

        DialogueEvents.RaiseFinished(this);
    }

    /// <inheritdoc/>
    protected override void OnPaused()
    {
        CurrentNode?.Pause();
        DialogueEvents.RaisePaused(this);
    }

    /// <inheritdoc/>
    protected override void OnResumed() => CurrentNode?.Resume();

    private void MoveTo(DialogueNode next)
    {
        pending = next;
        if (moving)
            return;
        moving = true;
        try
        {
            while (pending is { } target && IsRunning && moves < MaxMovesPerFrame)
            {
                pending = null;
                moves++;
                Enter(target);
            }
        }
        finally
        {
            moving = false;
        }
    }

    private void Enter(DialogueNode node)
    {
        if (CurrentNode is { } leaving)
        {
            CurrentNode = null;
            PreviousNode = leaving;
            leaving.Exit();
            if (!IsRunning)
                return;
        }

        CurrentNode = node;
        node.Enter();
    }

    private void Complete(bool success)
    {
        var callback = completion;
        completion = null;
        callback?.Invoke(success);
    }
}
