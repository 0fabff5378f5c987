namespace NPCBehaviorSystem.NPCInteractionActions.ActionRequirements;

/// <summary>A condition an NPC action must meet to be chosen; authored inside the action, copied per bound action.</summary>
public interface INPCActionRequirement
{
    /// <summary>Why the action is locked, in the current language; empty when nothing was authored.</summary>
    string FailureText { get; set; }

    INPCActionRequirement Clone();

    /// <summary>Whether the requirement holds for the bound <paramref name="action"/> asking.</summary>
    bool IsMet(INPCInteractionAction action);
}
