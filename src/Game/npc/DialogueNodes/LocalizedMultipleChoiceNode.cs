using util.DialogSystem;

namespace NPCBehaviorSystem.DialogueNodes;

/// <summary>
/// Offers options of localization terms and moves on through the child of the one chosen (option i leads to child i).
/// The options show in the language current when they are offered; a choice not made within
/// <see cref="availableTime"/> ends the tree with failure.
/// </summary>
/// <remarks>
/// Tree files list the options as "choices", each {"term", "condition", "to"}: "options" is the key the graph reader
/// keeps for the engine's own multiple choice.
/// </remarks>
public sealed class LocalizedMultipleChoiceNode : DialogueNode
{
    public const string NoConnections = "There are no connections to the Multiple Choice Node!";

    /// <summary>Where the terms are looked up; none for the global terms.</summary>
    public BBParameter<string>? languageSource;

    /// <summary>Seconds of graph time the player has to choose; 0 for no limit.</summary>
    public float availableTime;

    /// <summary>Whether the chosen option is said before the tree moves on.</summary>
    public bool saySelection;

    public List<LocalizedChoiceOption> choices = [];

    private MultipleChoiceRequestInfo? request;

    /// <inheritdoc/>
    public override IReadOnlyList<string> ConnectionKeys => [];

    /// <summary>Adds an option leading to <paramref name="to"/> (null: the tree ends there).</summary>
    public LocalizedChoiceOption AddOption(LocalizedChoiceOption option, DialogueNode? to)
    {
        ArgumentNullException.ThrowIfNull(option);
        choices.Add(option);
        SetChild(choices.Count - 1, to);
        return option;
    }

    protected override string? OnValidate()
    {
        if (choices.Count == 0)
            return NoConnections;
        if (availableTime < 0f)
            return "\"availableTime\" cannot be negative.";
        var problems = new List<string>();
        for (int i = 0; i < choices.Count; i++)
        {
            var option = choices[i];
            if (option.to is { } uid)
            {
                if (Tree.FindNode(uid) is DialogueNode target)
                    SetChild(i, target);
                else
                    problems.Add($"choices[{i}].to: names the node '{uid}', which the tree does not have.");
            }

            if (option.condition is { } condition)
                problems.AddRange(condition.Validate(Graph).Select(p => $"choices[{i}].condition ({condition.Kind}): {p}"));
        }

        return problems.Count == 0 ? null : string.Join(" ", problems);
    }

    protected override void OnEnter()
    {
        var offered = new List<ChoiceOption>();
        for (int i = 0; i < choices.Count; i++)
        {
            var option = choices[i];
            if (option.condition is null || option.condition.Check())
            {
                option.statement.Fill(Translate(option));
                offered.Add(new ChoiceOption(option.statement, option.statement.BlackboardReplace(Tree.Blackboard), i));
            }
        }

        if (offered.Count == 0)
        {
            Log.Warning($"{LocalizedTerms.Where(this)} has no option whose condition holds; the dialogue ends.");
            Tree.Stop(false);
            return;
        }

        MultipleChoiceRequestInfo? asked = null;
        asked = new MultipleChoiceRequestInfo(FinalActor, offered, availableTime, showLastStatement: true, index => Select(asked!, index)); // set before any answer can come
        request = asked;
        if (!DialogueRequests.Offer(asked))
        {
            Log.Warning($"No view offers the choices of {Tree.Describe()}; {Describe()} takes its first option.");
            asked.SelectOption(offered[0].Index);
        }
    }

    protected override void OnUpdate()
    {
        if (availableTime > 0f && ElapsedTime >= availableTime && request is { IsAnswered: false })
        {
            request = null;
            Tree.Stop(false);
        }
    }

    // An answer that comes after the node was left, or to the request of an earlier visit, is dropped.
    protected override void OnExit() => request = null;

    private void Select(MultipleChoiceRequestInfo asked, int index)
    {
        if (asked != request || Tree.CurrentNode != this || Status != GraphStatus.Running)
            return;
        request = null;
        if (!saySelection)
        {
            Continue(index);
            return;
        }

        var statement = choices[index].statement;
        statement.Fill(Translate(choices[index]));
        // The player says his own choice when the tree casts him; otherwise the node's actor says it.
        var speaker = Tree.ActorNames.Contains(DialogController.PlayerActorName) ? Tree.GetActor(DialogController.PlayerActorName) : FinalActor;
        var said = new SubtitlesRequestInfo(speaker, statement, statement.BlackboardReplace(Tree.Blackboard), () => Continue(index));
        if (!DialogueRequests.Say(said))
            said.Continue();
    }

    private string Translate(LocalizedChoiceOption option) => LocalizedTerms.Translate(option.term, languageSource, LocalizedTerms.Where(this));
}
