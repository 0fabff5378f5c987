using util.NPCSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>An action on the social data of the dialog user's NPC, or of the known NPC <see cref="NpcId"/> names.</summary>
public abstract class NpcSocialTask : NpcDialogUserTask
{
    /// <summary>Acts on the NPC of <see cref="NpcId"/> instead of the dialog user's own.</summary>
    public bool UseNpcId { get; set; }

    public BBParameter<string> NpcId { get; set; } = new("");

    /// <summary>The record acted on; null, logged, when there is none.</summary>
    protected NPCRecord? TargetRecord() => NpcDialogUsers.Record(this, DialogUser, UseNpcId, NpcId.Value);
}
