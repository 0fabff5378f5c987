namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Unlocks a social tag on the NPC, when one of its tag rules allows it now.</summary>
public sealed class AddSocialTagTask : NpcSocialTask
{
    public BBParameter<string> Tag { get; set; } = new("");

    protected override void OnExecute()
    {
        TargetRecord()?.social.TryUnlockTag(Tag.Value ?? "");
        EndAction(true);
    }

    public override string ToString() => "Add " + Tag + " social tag to NPC ";
}
