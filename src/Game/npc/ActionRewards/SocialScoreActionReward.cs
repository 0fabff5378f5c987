using Newtonsoft.Json;
using util.NPCSystem;

namespace NPCBehaviorSystem.NPCInteractionActions.ActionRewards;

/// <summary>Changes the social score of the NPC the action was bound for; a negative amount lowers it.</summary>
public sealed class SocialScoreActionReward : INPCActionReward
{
    public float amount = 10f;

    [JsonIgnore]
    public NPCRecord? npcRecord;

    public INPCActionReward Bind(INPCInteractionAction action)
    {
        ArgumentNullException.ThrowIfNull(action);
        return new SocialScoreActionReward { amount = amount, npcRecord = action.Host?.GetInteractionController().Npc?.Record };
    }

    public void Claim() => npcRecord?.social.AddSocialScore(amount);
}
