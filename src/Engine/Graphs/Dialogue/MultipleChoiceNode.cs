namespace Engine.Graphs.Dialogue;

/// <summary>
/// Offers options and moves on through the child of the one chosen. With <see cref="AvailableTime"/> set, a choice
/// not made in time takes the timeout way, or ends the tree with failure when there is none.
/// </summary>
public sealed class MultipleChoiceNode : DialogueNode
{
    private MultipleChoiceRequestInfo? request;

    /// <summary>The options, in order; option i moves on through child i.</summary>
    [GraphIgnore]
    public List<DialogueChoice> Options { get; } = [];

    /// <summary>Seconds of graph time the player has to choose; 0 for no limit.</summary>
    public float AvailableTime { get; set; }

    /// <summary>Whether the instigator says the chosen option before the tree moves on.</summary>
    public bool SaySelection { get; set; }

    /// <summary>Whether the views keep the last line on screen while the options show.</summary>
    public bool ShowLastStatement { get; set; } = true;

    /// <summary>Where a choice not made in time goes; null ends the tree with failure.</summary>
    [GraphIgnore]
    public DialogueNode? TimeoutNode { get; set; }

    /// <inheritdoc/>
    public override IReadOnlyList<string> ConnectionKeys => ["timeout"];

    /// <summary>Adds an option leading to <paramref name="to"/> (null: the tree ends there).</summary>
    public DialogueChoice AddOption(DialogueChoice option, DialogueNode? to)
    {
        ArgumentNullException.ThrowIfNull(option);
        Options.Add(option);
        SetChild(Options.Count - 1, to);
        return option;
    }

    /// <inheritdoc/>
    protected internal override string? OnValidate() =>
        Options.Count == 0 ? "a multiple choice needs at least one option."
        : AvailableTime < 0f ? "\"availableTime\" cannot be negative."
        : null;

    /// <inheritdoc/>
    protected override void OnEnter()
    {
        var offered = new List<ChoiceOption>();
        for (int i = 0; i < Options.Count; i++)
        {
            var option = Options[i];
            if (option.Condition is null || option.Condition.Check())
                offered.Add(new ChoiceOption(option.Statement, option.Statement.BlackboardReplace(Tree.Blackboard), i));
        }

        if (offered.Count == 0)
        {
            Log.Warning($"{Describe()} of {Tree.Describe()} has no option whose condition holds.");
            TimeOut();
            return;
        }

        request = new MultipleChoiceRequestInfo(FinalActor, offered, AvailableTime, ShowLastStatement, Select);
        if (!DialogueEvents.RaiseMultipleChoice(request))
        {
            Log.Warning($"No view offers the choices of {Tree.Describe()}; {Describe()} takes its first option.");
            request.SelectOption(offered[0].Index);
        }
    }

    /// <inheritdoc/>
    protected override void OnUpdate()
    {
        if (AvailableTime > 0f && ElapsedTime >= AvailableTime && request is { IsAnswered: false } waiting)
        {
            waiting.Expire();
            TimeOut();
        }
    }

    /// <inheritdoc/>
    protected override void OnExit()
    {
        request?.Expire();
        request = null;
    }

    private void Select(int index)
    {
        if (Tree.CurrentNode != this || Status != GraphStatus.Running)
            return;
        if (!SaySelection)
        {
            Continue(index);
            return;
        }

        var statement = Options[index].Statement;
        var said = new SubtitlesRequestInfo(Tree.Instigator, statement, statement.BlackboardReplace(Tree.Blackboard), () => Continue(index));
        if (!DialogueEvents.RaiseSubtitles(said))
            said.Continue();
    }

    private void TimeOut()
    {
        if (TimeoutNode is { } next)
            Tree.EnterNode(next);
        else
            Tree.Stop(false);
    }
}
