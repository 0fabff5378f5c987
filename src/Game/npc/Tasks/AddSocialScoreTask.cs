namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Adds social score (a loss when negative) to the dialog user's NPC, or to the known NPC of the id.</summary>
public sealed class AddSocialScoreTask : NpcSocialTask
{
    public BBParameter<float> Amount { get; set; } = new(0f);

    protected override void OnExecute()
    {
        TargetRecord()?.social.AddSocialScore(Amount.Value);
        EndAction(true);
    }

    public override string ToString() => $"Add {Amount} SocialScore to NPC ";
}
