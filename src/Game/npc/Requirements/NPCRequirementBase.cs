using util.DialogSystem;
using util.NPCSystem;
using util.RequirementSystem;

namespace NPCBehaviorSystem.Requirements;

/// <summary>
/// A condition on the player's relationship with the NPC whose dialog is being chosen. It learns that NPC's dialog
/// controller when its branch is bound; until then it never holds.
/// </summary>
public abstract class NPCRequirementBase : Requirement
{
    public const string NoUserMessage = "No user is assigned currently!";

    protected NPCDialogController? dialogController;

    protected NPCRequirementBase()
    {
    }

    protected NPCRequirementBase(NPCRequirementBase source) : base(source) => dialogController = source.dialogController;

    /// <summary>Hands <paramref name="controller"/> to every NPC requirement of <paramref name="requirements"/>.</summary>
    public static void BindAll(RequirementSet requirements, DialogController controller)
    {
        ArgumentNullException.ThrowIfNull(requirements);
        foreach (var requirement in requirements.requirements)
            (requirement as NPCRequirementBase)?.SetDialogController(controller);
    }

    /// <summary>Keeps <paramref name="controller"/> only when it is an NPC's; any other leaves what was stored.</summary>
    public void SetDialogController(DialogController controller)
    {
        if (controller is NPCDialogController npcController)
            dialogController = npcController;
    }

    public sealed override bool IsMet(object? scenarioData = null)
    {
        if (dialogController?.Npc?.Record is not { } record)
        {
            LogChannel.Error(NPCRecord.LogChannelName, NoUserMessage);
            return false;
        }

        return IsMetBy(record);
    }

    protected abstract bool IsMetBy(NPCRecord record);
}
