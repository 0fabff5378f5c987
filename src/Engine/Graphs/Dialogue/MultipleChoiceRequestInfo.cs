namespace Engine.Graphs.Dialogue;

/// <summary>
/// The options a multiple-choice node offers; the tree waits until <see cref="SelectOption"/> is called or the time
/// runs out.
/// </summary>
public sealed class MultipleChoiceRequestInfo
{
    private Action<int>? onSelect;

    /// <summary>A request of <paramref name="actor"/> offering <paramref name="options"/>.</summary>
    public MultipleChoiceRequestInfo(IDialogueActor? actor, IReadOnlyList<ChoiceOption> options, float availableTime, bool showLastStatement, Action<int> onSelect)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(onSelect);
        Actor = actor;
        Options = options;
        AvailableTime = availableTime;
        ShowLastStatement = showLastStatement;
        this.onSelect = onSelect;
    }

    /// <summary>The speaker who asks, or null.</summary>
    public IDialogueActor? Actor { get; }

    /// <summary>The options whose conditions hold, in the node's order.</summary>
    public IReadOnlyList<ChoiceOption> Options { get; }

    /// <summary>Seconds the player has to choose; 0 for no limit.</summary>
    public float AvailableTime { get; }

    /// <summary>Whether the view keeps the last line on screen while the options show.</summary>
    public bool ShowLastStatement { get; }

    /// <summary>Whether the request was answered already (or ran out of time).</summary>
    public bool IsAnswered => onSelect is null;

    /// <summary>Answers with the option of <paramref name="index"/> (<see cref="ChoiceOption.Index"/>); only the first answer counts.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No offered option has that index.</exception>
    public void SelectOption(int index)
    {
        if (!Options.Any(o => o.Index == index))
            throw new ArgumentOutOfRangeException(nameof(index), index, $"Choose one of the offered options: {string.Join(", ", Options.Select(o => o.Index))}.");
        var run = onSelect;
        onSelect = null;
        run?.Invoke(index);
    }

    internal void Expire() => onSelect = null;
}
