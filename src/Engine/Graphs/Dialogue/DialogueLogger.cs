namespace Engine.Graphs.Dialogue;

/// <summary>
/// Writes dialogue to the log and answers every request at once: a line is continued, a choice takes the next scripted
/// option or else one drawn from its own seeded generator. Drives trees in headless runs and tests.
/// </summary>
public sealed class DialogueLogger : IDisposable
{
    private readonly Random random;
    private readonly Queue<int> scripted = new();
    private bool attached;

    /// <summary>A logger whose random choices follow <paramref name="seed"/>.</summary>
    public DialogueLogger(int seed = 0) => random = new Random(seed);

    /// <summary>What was said and chosen, in order: "Name: line", "Name chose: option", "Name did not choose".</summary>
    public List<string> Transcript { get; } = [];

    /// <summary>Whether choices are answered; false leaves them waiting (a timed choice then runs out).</summary>
    public bool AnswersChoices { get; set; } = true;

    /// <summary>Queues option indices (<see cref="ChoiceOption.Index"/>) to take, in order, before choosing at random.</summary>
    public DialogueLogger Choose(params int[] indices)
    {
        foreach (int index in indices)
            scripted.Enqueue(index);
        return this;
    }

    /// <summary>Answers the requests of every tree from now on, until disposed.</summary>
    public DialogueLogger Attach()
    {
        if (attached)
            return this;
        attached = true;
        DialogueEvents.SubtitlesRequested += Answer;
        DialogueEvents.MultipleChoiceRequested += Answer;
        return this;
    }

    /// <summary>Logs the line and continues.</summary>
    public void Answer(SubtitlesRequestInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        Write($"{info.Actor?.Name}: {info.Text}");
        info.Continue();
    }

    /// <summary>Logs the options and picks one (see <see cref="Choose"/>), unless <see cref="AnswersChoices"/> is off.</summary>
    public void Answer(MultipleChoiceRequestInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (!AnswersChoices || info.Options.Count == 0)
        {
            Write($"{info.Actor?.Name} did not choose");
            return;
        }

        var option = scripted.TryDequeue(out int index) && info.Options.FirstOrDefault(o => o.Index == index) is { } wanted
            ? wanted
            : info.Options[random.Next(info.Options.Count)];
        Write($"{info.Actor?.Name} chose: {option.Text}");
        info.SelectOption(option.Index);
    }

    /// <summary>Stops answering.</summary>
    public void Dispose()
    {
        if (!attached)
            return;
        attached = false;
        DialogueEvents.SubtitlesRequested -= Answer;
        DialogueEvents.MultipleChoiceRequested -= Answer;
    }

    private void Write(string line)
    {
        Transcript.Add(line);
        Log.Info($"[Dialogue] {line}");
    }
}
