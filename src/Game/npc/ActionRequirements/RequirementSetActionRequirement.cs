using Newtonsoft.Json;
using util.RequirementSystem;

namespace NPCBehaviorSystem.NPCInteractionActions.ActionRequirements;

/// <summary>
/// Holds while a quest-style requirement set holds. Each copy owns a clone of the set, so a requirement added at run
/// time to one NPC's action never gates another NPC's. Without an authored failure term, the locked text is the
/// failing requirement's own message.
/// </summary>
public sealed class RequirementSetActionRequirement : NPCActionRequirement
{
    public RequirementSet requirementSet = new();

    private string lastFailureMessage = "";

    [JsonIgnore]
    public override string FailureText
    {
        get => string.IsNullOrEmpty(failureText) ? lastFailureMessage : base.FailureText;
        set => base.FailureText = value;
    }

    public string GetFailureMessage() => lastFailureMessage;

    public override INPCActionRequirement Clone() => new RequirementSetActionRequirement { requirementSet = requirementSet.Clone(), failureText = failureText };

    public override bool IsMet(INPCInteractionAction action)
    {
        if (requirementSet.IsMet(out var failed))
            return true;
        if (failed is not null)
            lastFailureMessage = failed.GetFailureMessage();
        return false;
    }
}
