namespace QuestSystem.Tasks;

/// <summary>True once a plain signal was raised while enabled; a consuming one answers true once per signal.</summary>
public sealed class QuestSignalCondition : ConditionTask, ISignalListener
{
    public string groupId = "";
    public string signalId = "";
    public bool consume;
    public bool received;

    public string GetGroupId() => groupId;

    public string GetSignalId() => signalId;

    public void OnSignal() => received = true;

    protected override void OnEnable()
    {
        received = false;
        QuestSignalDispatcher.Instance.Register(this);
    }

    protected override void OnDisable() => QuestSignalDispatcher.Instance.Unregister(this);

    protected override bool OnCheck() => SignalChecks.Take(ref received, consume);
}
