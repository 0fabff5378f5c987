/*
 * Registers the condition and action tasks for user values with GraphKinds. DialogueModule calls
 * this before it creates the DialogManager, since the tree library can be read only once these
 * kinds are allowed.
 */
using util.DialogSystem.Tasks;

namespace util.DialogSystem;

/// <summary>The dialogue tasks that tree files may name, each under its type's name.</summary>
public static class DialogueGraphKinds
{
    public static void RegisterAll()
    {
        // The name follows the class: renaming the class changes what tree files must write.
        GraphKinds.RegisterCondition<CheckUserBool>(nameof(CheckUserBool));
        GraphKinds.RegisterCondition<CheckUserInt>(nameof(CheckUserInt));
        GraphKinds.RegisterCondition<CheckUserFloat>(nameof(CheckUserFloat));
        GraphKinds.RegisterCondition<CheckUserString>(nameof(CheckUserString));
        GraphKinds.RegisterAction<SetUserBool>(nameof(SetUserBool));
        GraphKinds.RegisterAction<SetUserInt>(nameof(SetUserInt));
        GraphKinds.RegisterAction<SetUserFloat>(nameof(SetUserFloat));
        GraphKinds.RegisterAction<SetUserString>(nameof(SetUserString));
    }
}
