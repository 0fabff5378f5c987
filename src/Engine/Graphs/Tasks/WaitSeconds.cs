namespace Engine.Graphs.Tasks;

/// <summary>Runs for <see cref="Seconds"/> of graph time, then succeeds.</summary>
public sealed class WaitSeconds : ActionTask
{
    /// <summary>How long to wait; 0 or less ends at once.</summary>
    public BBParameter<float> Seconds { get; set; } = new(1f);

    /// <inheritdoc/>
    protected override void OnExecute()
    {
        if (Seconds.Value <= 0f)
            EndAction(true);
    }

    /// <inheritdoc/>
    protected override void OnUpdate()
    {
        // The tolerance keeps a sum of 0.02 s frames from missing a whole-frame wait by rounding.
        if (ElapsedTime + 1e-5f >= Seconds.Value)
            EndAction(true);
    }

    /// <inheritdoc/>
    public override string ToString() => $"Wait {Seconds} s";
}
