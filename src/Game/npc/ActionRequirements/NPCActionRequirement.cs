using Newtonsoft.Json;
using util.NPCSystem;

namespace NPCBehaviorSystem.NPCInteractionActions.ActionRequirements;

/// <summary>The shared part of the requirement kinds: the authored failure term, shown translated.</summary>
public abstract class NPCActionRequirement : INPCActionRequirement
{
    /// <summary>A localization key.</summary>
    public string failureText = "";

    [JsonIgnore]
    public virtual string FailureText
    {
        get => string.IsNullOrEmpty(failureText) ? "" : Localization.Translate(failureText);
        set => failureText = value ?? "";
    }

    public abstract INPCActionRequirement Clone();

    public abstract bool IsMet(INPCInteractionAction action);

    /// <summary>The record of the NPC whose host runs <paramref name="action"/>; null before it is bound.</summary>
    protected static NPCRecord? RecordOf(INPCInteractionAction action) => action?.Host?.GetInteractionController().Npc?.Record;
}
