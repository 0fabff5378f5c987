/*
 * Combines a float stored on the actor with a value and stores the result under the same id.
 */
namespace util.DialogSystem.Tasks;

public sealed class SetUserFloat : UserVariableAction
{
    public OperationMethod operation;

    public BBParameter<float> value = new();

    /// <summary>
    /// The read falls back to 0, so adding 2.5 to an unset variable stores 2.5.
    /// </summary>
    protected override void Change(DialogActor actor, string id) => actor.SetFloat(id, GraphMath.Operate(actor.GetFloat(id, 0f), operation, value.Value));

    public override string ToString() => variableId + UserVariableTask.Symbol(operation) + value;
}
