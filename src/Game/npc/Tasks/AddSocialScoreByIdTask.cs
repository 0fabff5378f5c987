using Managers;
using util.NPCSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Adds social score to a known NPC by id, wherever it stands; an unknown id is logged by the NPC service.</summary>
public sealed class AddSocialScoreByIdTask : ActionTask
{
    public BBParameter<string> NpcId { get; set; } = new("");

    public BBParameter<float> Amount { get; set; } = new(0f);

    protected override void OnExecute()
    {
        ServiceLocator.Get<INPCManager>()?.GetNpc(NpcId.Value ?? "")?.social.AddSocialScore(Amount.Value);
        EndAction(true);
    }

    public override string ToString() => $"Add {Amount} SocialScore to NPC ";
}
