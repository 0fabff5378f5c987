namespace QuestSystem.Tasks;

/// <summary>Arms the shared clock hold from two time specs and lets the running hold task act on it at once.</summary>
public sealed class SetClockHoldTask : QuestActionTask
{
    public BBParameter<bool> jumpToStart = new();
    public BBParameter<bool> snapToHold = new();
    public BBParameter<QuestTimeSpec?> startSpec = new();
    public BBParameter<QuestTimeSpec?> holdSpec = new();
    public BBParameter<ClockHoldData> data = new();

    protected override string? OnValidate()
    {
        jumpToStart ??= new BBParameter<bool>();
        snapToHold ??= new BBParameter<bool>();
        data ??= new BBParameter<ClockHoldData>();
        startSpec ??= new BBParameter<QuestTimeSpec?>();
        holdSpec ??= new BBParameter<QuestTimeSpec?>();
        return base.OnValidate()
            ?? (startSpec.IsBound ? null : startSpec.Value?.Validate(BoundGraph).FirstOrDefault())
            ?? (holdSpec.IsBound ? null : holdSpec.Value?.Validate(BoundGraph).FirstOrDefault());
    }

    protected override void OnExecute()
    {
        if (data.Value is not { } hold)
        {
            Log.Warning($"{Kind} in {BoundGraph.Describe()} has no clock hold data; the clock is not held.");
            EndAction(true);
            return;
        }

        hold.jumpToStart = jumpToStart.Value;
        hold.snapToHold = snapToHold.Value;
        hold.start = Compute(startSpec.Value);
        hold.holdAt = Compute(holdSpec.Value);
        hold.active = true;
        hold.evaluate?.Invoke();
        EndAction(true);
    }

    // No time steps name now, as an empty list of steps does.
    private static DateTime Compute(QuestTimeSpec? spec) => (spec ?? new QuestTimeSpec()).Compute();
}
