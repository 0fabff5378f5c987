namespace NPCBehaviorSystem.NPCInteractionActions.ActionRequirements;

/// <summary>Holds while the NPC's social score is at least <see cref="minimumSocialScore"/>; read at every evaluation.</summary>
public sealed class SocialScoreActionRequirement : NPCActionRequirement
{
    public float minimumSocialScore;

    public override INPCActionRequirement Clone() => new SocialScoreActionRequirement { minimumSocialScore = minimumSocialScore, failureText = failureText };

    public override bool IsMet(INPCInteractionAction action) => RecordOf(action)?.social is { } social && social.socialScore >= minimumSocialScore;
}
