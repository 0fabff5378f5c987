namespace util.DialogSystem.Tasks;

/// <summary>What the user-variable tasks share: the speaker they act on and the symbols of their summaries.</summary>
internal static class UserVariableTask
{
    /// <summary>The current node's <see cref="DialogActor"/>, else the one on the graph's agent; null when there is none.</summary>
    public static DialogActor? ActorOf(GraphTask task) =>
        (task.Graph as DialogueTree)?.CurrentActor as DialogActor ?? task.Agent?.GetComponent<DialogActor>();

    public const string NoActor = "it runs on a DialogActor, and the dialogue has none.";

    public static string Symbol(CompareMethod comparison) => comparison switch
    {
        CompareMethod.EqualTo => " == ",
        CompareMethod.NotEqualTo => " != ",
        CompareMethod.GreaterThan => " > ",
        CompareMethod.LessThan => " < ",
        CompareMethod.GreaterOrEqualTo => " >= ",
        CompareMethod.LessOrEqualTo => " <= ",
        _ => " ? ",
    };

    public static string Symbol(OperationMethod operation) => operation switch
    {
        OperationMethod.Set => " = ",
        OperationMethod.Add => " += ",
        OperationMethod.Subtract => " -= ",
        OperationMethod.Multiply => " *= ",
        OperationMethod.Divide => " /= ",
        _ => " ? ",
    };
}
