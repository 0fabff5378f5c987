using NPCBehaviorSystem.Requirements;
using Newtonsoft.Json;
using util.DialogSystem;
using util.RequirementSystem;
using WorldInteractionSystem;

namespace NPCBehaviorSystem;

/// <summary>
/// One source of an NPC's talks: its branches, whether it has a talk now, which branch it would start and the
/// interaction that runs the talk for the player. Authored inside the NPC's dialog profile; bound to the NPC's dialog
/// controller when the NPC is set up.
/// </summary>
public abstract class NPCDialogProvider
{
    protected NPCDialogProvider()
    {
    }

    protected NPCDialogProvider(NPCDialogProvider source)
    {
        ArgumentNullException.ThrowIfNull(source);
        Controller = source.Controller;
    }

    [JsonIgnore]
    public NPCDialogController? Controller { get; private set; }

    public abstract IReadOnlyList<DialogBranch> Branches { get; }

    public virtual void Bind(NPCDialogController controller) => Controller = controller;

    /// <summary>Binds the provider and every one of its branches, with the NPC requirements in them, to <paramref name="controller"/>.</summary>
    public virtual void BindWithBranches(NPCDialogController controller)
    {
        Bind(controller);
        foreach (var branch in Branches)
        {
            branch.Bind(controller);
            if (RequirementsOf(branch) is { } requirements)
                NPCRequirementBase.BindAll(requirements, controller);
        }
    }

    /// <summary>The interaction that runs this provider's talk when the player picks it.</summary>
    public abstract IInteractionAction CreateInteraction();

    public abstract bool HasAvailable();

    /// <summary>The branch the talk would start; null when the provider names none.</summary>
    public abstract DialogBranch? PickBranch();

    /// <summary>The first branch of that id, enabled or not; null when there is none.</summary>
    public virtual DialogBranch? FindBranch(string id)
    {
        foreach (var branch in Branches)
        {
            if (branch.id == id)
                return branch;
        }

        return null;
    }

    /// <summary>A copy that owns copies of the branches.</summary>
    public abstract NPCDialogProvider Clone();

    // The dialogue core's branches do not know NPC requirements; a category branch binds its own.
    private static RequirementSet? RequirementsOf(DialogBranch branch) => branch switch
    {
        ConditionalDialogBranch conditional => conditional.requirements,
        RandomDialogBranch random => random.requirements,
        _ => null,
    };
}
