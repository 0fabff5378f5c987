namespace TrainingSystem.TrainingMatch;

/// <summary>
/// Has the narrator say <see cref="Message"/>. With options it runs until one is chosen: <see cref="Result"/> is the
/// index chosen and that option's changes are given; without options it ends at once with <see cref="Result"/> 1.
/// </summary>
public sealed class SetTrainingMatchTextsTask : TrainingMatchTask
{
    private int run;

    /// <summary>The line's localization key.</summary>
    public BBParameter<string> Message { get; set; } = new("");

    public BBParameter<int> Result { get; set; } = new(0);

    public BBParameter<TrainingMatchResultLine[]?> Options { get; set; } = new(null);

    public override string ToString() => Message.IsBound ? Message.ToString() : Localization.Translate(Message.Value ?? "");

    protected override void OnExecute()
    {
        string text = Localization.Translate(Message.Value ?? "");
        var narrator = Manager?.Narrator;
        if (Options.Value is { Length: > 0 } options)
        {
            // A button of an earlier run pressed late must not end this one.
            int thisRun = ++run;
            narrator?.Say(text, options, i =>
            {
                if (thisRun == run)
                    OnChosen(i);
            });
            return;
        }

        narrator?.Say(text, null, null);
        Result.Value = 1;
        EndAction(true);
    }

    protected override void OnStop(bool interrupted) => run++;

    /// <summary>The answer at <paramref name="index"/> was picked; an index outside the options fails with <see cref="Result"/> 0.</summary>
    public void OnChosen(int index)
    {
        if (Options.Value is { } options && index >= 0 && index < options.Length)
        {
            Result.Value = index;
            Manager?.Rewards?.Give(options[index].StatChanges, options[index].RelationshipChanges);
            EndAction(true);
            return;
        }

        Result.Value = 0;
        EndAction(false);
    }
}
