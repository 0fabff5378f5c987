namespace Varlone;

/// <summary>An achievement counted from one of the kit event hub's machine events, listening until its target is reached.</summary>
public abstract class HubAchievement : Achievement
{
    public override void Init()
    {
        base.Init();
        Listen(!IsTargetAchieved);
    }

    protected override void OnDestroy() => Listen(false);

    /// <summary>Adds or removes this achievement's hub handler; adding twice keeps one.</summary>
    protected abstract void Listen(bool on);

    protected void Counted(string machineId, int by)
    {
        if (!Counts(machineId))
            return;
        IncCount(by);
        if (IsTargetAchieved)
            Listen(false);
    }
}
