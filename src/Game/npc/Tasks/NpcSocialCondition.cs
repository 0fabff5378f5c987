using util.NPCSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>
/// A condition on the social data of the dialog user's NPC, or of the known NPC <see cref="NpcId"/> names; false
/// when there is no such NPC.
/// </summary>
public abstract class NpcSocialCondition : ConditionTask
{
    private NPCDialogUser? dialogUser;

    /// <summary>Reads the NPC of <see cref="NpcId"/> instead of the dialog user's own.</summary>
    public bool UseNpcId { get; set; }

    public BBParameter<string> NpcId { get; set; } = new("");

    protected override string? OnInit() => (dialogUser = NpcDialogUsers.Of(this)) is null ? NpcDialogUsers.NoDialogUser : null;

    protected sealed override bool OnCheck() => NpcDialogUsers.Record(this, dialogUser, UseNpcId, NpcId.Value) is { } record && Holds(record.social);

    protected abstract bool Holds(NPCSocialData social);
}
