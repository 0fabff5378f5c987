namespace NPCBehaviorSystem.NPCInteractionActions.ActionRewards;

/// <summary>What an NPC action gives when it finishes within its rewarded uses of the day; authored, bound per action copy.</summary>
public interface INPCActionReward
{
    /// <summary>A new reward of the same kind for the bound <paramref name="action"/>.</summary>
    INPCActionReward Bind(INPCInteractionAction action);

    void Claim();
}
