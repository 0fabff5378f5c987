/*
 * Combines an integer stored on the actor with a value and stores the result under the same id.
 */
namespace util.DialogSystem.Tasks;

public sealed class SetUserInt : UserVariableAction
{
    public OperationMethod operation;

    public BBParameter<int> value = new();

    /// <summary>
    /// The read falls back to 0, so adding 3 to an unset variable stores 3.
    /// </summary>
    protected override void Change(DialogActor actor, string id) => actor.SetInt(id, GraphMath.Operate(actor.GetInt(id, 0), operation, value.Value));

    public override string ToString() => variableId + UserVariableTask.Symbol(operation) + value;
}
