using util.NPCSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Whether the NPC carries the social tag, spelled exactly.</summary>
public sealed class CheckSocialTagTask : NpcSocialCondition
{
    public BBParameter<string> Tag { get; set; } = new("");

    protected override bool Holds(NPCSocialData social) => social.tags.Contains(Tag.Value ?? "");

    public override string ToString() => "Check if target has social tag " + Tag;
}
