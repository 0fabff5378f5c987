namespace QuestSystem.Tasks;

/// <summary>True once a string signal of the expected value (or any value) was raised; kept across disable and enable.</summary>
public sealed class StringSignalCondition : ConditionTask
{
    public BBParameter<string> groupId = new("");
    public BBParameter<string> signalId = new("");
    public BBParameter<string> expectedValue = new("");
    public bool anyValue;
    public bool consume;
    public bool received;

    private readonly StringSignalVariable listener = new();

    protected override void OnEnable() => listener.Subscribe(groupId.Value ?? "", signalId.Value ?? "", OnValue);

    protected override void OnDisable() => listener.Unsubscribe();

    protected override bool OnCheck() => SignalChecks.Take(ref received, consume);

    private void OnValue(string s)
    {
        if (anyValue || s == expectedValue.Value)
            received = true;
    }
}
