/*
 * Stores a text on the actor under the variable's id.
 */
namespace util.DialogSystem.Tasks;

public sealed class SetUserString : UserVariableAction
{
    public BBParameter<string> value = new("");

    /// <summary>
    /// A null value is stored as empty text.
    /// </summary>
    protected override void Change(DialogActor actor, string id) => actor.SetString(id, value.Value ?? "");

    public override string ToString() => variableId + " = " + value;
}
