namespace NPCBehaviorSystem.NPCInteractionActions.ActionRequirements;

/// <summary>Holds while the action's uses today are below its own daily limit.</summary>
public sealed class DailyLimitActionRequirement : NPCActionRequirement
{
    public override INPCActionRequirement Clone() => new DailyLimitActionRequirement { failureText = failureText };

    public override bool IsMet(INPCInteractionAction action)
    {
        ArgumentNullException.ThrowIfNull(action);
        return !action.IsDailyLimitReached();
    }
}
