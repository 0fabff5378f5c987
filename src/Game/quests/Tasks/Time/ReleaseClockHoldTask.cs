namespace QuestSystem.Tasks;

/// <summary>Releases the shared clock hold: the hold task resumes the clock if it paused it.</summary>
public sealed class ReleaseClockHoldTask : ActionTask
{
    public BBParameter<ClockHoldData> data = new();

    protected override string? OnValidate()
    {
        data ??= new BBParameter<ClockHoldData>();
        return null;
    }

    protected override void OnExecute()
    {
        if (data.Value is { } hold)
        {
            hold.active = false;
            hold.release?.Invoke();
        }

        EndAction(true);
    }
}
