namespace QuestSystem.Tasks;

/// <summary>
/// Compares the last float signal of its pair with a value. The result is kept across disable and enable. Graph files
/// set "invert" on the condition's own <see cref="ConditionTask.Invert"/>; it turns the comparison round, not the
/// consumed answer.
/// </summary>
public sealed class FloatSignalCondition : ConditionTask
{
    public BBParameter<string> groupId = new("");
    public BBParameter<string> signalId = new("");
    public BBParameter<float> compareValue = new(0f);
    public BBParameter<CompareMethod> comparison = new(CompareMethod.Equals);
    public bool consume;
    public bool result;

    private readonly FloatSignalVariable listener = new();

    public static bool Compare(float v, float c, CompareMethod method) => method switch
    {
        CompareMethod.NotEquals => v != c,
        CompareMethod.GreaterThan => v > c,
        CompareMethod.LessThan => v < c,
        CompareMethod.GreaterThanOrEqualTo => v >= c,
        CompareMethod.LessThanOrEqualTo => v <= c,
        _ => v == c,
    };

    protected override void OnEnable() => listener.Subscribe(groupId.Value ?? "", signalId.Value ?? "", OnValue);

    protected override void OnDisable() => listener.Unsubscribe();

    // Check() turns OnCheck round once more when Invert is set; undo that, so invert applies to the comparison only.
    protected override bool OnCheck() => SignalChecks.Take(ref result, consume) != Invert;

    private void OnValue(float v) => result = Compare(v, compareValue.Value, comparison.Value) != Invert;
}
