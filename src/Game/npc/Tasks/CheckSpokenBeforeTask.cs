using util.NPCSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Whether the player has met the NPC (a first talk sets it), compared with <see cref="Expected"/>.</summary>
public sealed class CheckSpokenBeforeTask : NpcSocialCondition
{
    public BBParameter<bool> Expected { get; set; } = new(true);

    protected override bool Holds(NPCSocialData social) => social.met == Expected.Value;

    public override string ToString() => "Check if we have spoken to NPC before";
}
