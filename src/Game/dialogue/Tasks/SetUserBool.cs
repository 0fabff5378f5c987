/*
 * Sets a flag stored on the actor to false or true, or flips it.
 */
namespace util.DialogSystem.Tasks;

public sealed class SetUserBool : UserVariableAction
{
    public BoolSetMode setMode = BoolSetMode.True;

    /// <summary>
    /// Any mode but False and True flips the flag; the read falls back to false, so an unset flag
    /// becomes true.
    /// </summary>
    protected override void Change(DialogActor actor, string id) => actor.SetBool(id, setMode switch
    {
        BoolSetMode.False => false,
        BoolSetMode.True => true,
        _ => !actor.GetBool(id, false),
    });

    public override string ToString() => setMode == BoolSetMode.Toggle ? "Toggle " + variableId : "Set " + variableId + " to " + setMode;
}
