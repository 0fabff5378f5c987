/*
 * Carries a branch id and a flag as data; when applied, it has the controller look the id up and
 * passes the flag to the branch found.
 */
using util.DialogSystem;
using util.DialogSystem.DialogModifiers;

namespace NPCBehaviorSystem.DialogModifiers;

/// <summary>Enables or disables a branch of the running controller by id; on an NPC any provider's branch.</summary>
public sealed class SetBranchEnabledModifier : DialogModifier
{
    public const string LogChannelName = "DialogSystem";

    public string targetBranchId = "";

    public bool enable;

    public SetBranchEnabledModifier()
    {
    }

    public SetBranchEnabledModifier(SetBranchEnabledModifier source)
    {
        ArgumentNullException.ThrowIfNull(source);
        targetBranchId = source.targetBranchId;
        enable = source.enable;
    }

    public override void Apply(DialogController controller, DialogRequest request)
    {
        ArgumentNullException.ThrowIfNull(controller);
        // On an NPC the lookup asks the priority provider before the random one, so if both hold
        // the id only the priority branch changes. An id without a branch changes nothing and logs
        // a warning instead of throwing.
        if (controller.FindBranch(targetBranchId) is { } branch)
            branch.SetEnabled(enable);
        else
            LogChannel.Warning(LogChannelName, $"Target branch {targetBranchId} not found ({controller.SceneObject.Path})");
    }

    public override DialogModifier Clone() => new SetBranchEnabledModifier(this);
}
