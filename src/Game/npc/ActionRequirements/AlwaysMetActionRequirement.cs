using NPCBehaviorSystem.NPCInteractionActions.Actions;

namespace NPCBehaviorSystem.NPCInteractionActions.ActionRequirements;

/// <summary>Always holds; keeps a reference to the group it was made for.</summary>
public sealed class AlwaysMetActionRequirement : NPCActionRequirement
{
    public AlwaysMetActionRequirement()
    {
    }

    public AlwaysMetActionRequirement(NPCActionGroup? group) => Group = group;

    public NPCActionGroup? Group { get; }

    public override INPCActionRequirement Clone() => new AlwaysMetActionRequirement(Group) { failureText = failureText };

    public override bool IsMet(INPCInteractionAction action) => true;
}
