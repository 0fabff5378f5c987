/*
 * Removes one social tag from the record TargetRecord gives, and ends with success even when there
 * is none.
 */
namespace NPCBehaviorSystem.NPC_Tasks;

public sealed class RemoveSocialTagTask : NpcSocialTask
{
    public BBParameter<string> Tag { get; set; } = new("");

    protected override void OnExecute()
    {
        TargetRecord()?.social.RemoveTag(Tag.Value ?? "");
        EndAction(true);
    }

    public override string ToString() => "Remove " + Tag + " social tag from NPC ";
}
