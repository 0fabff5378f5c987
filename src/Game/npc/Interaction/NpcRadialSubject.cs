using UI.Radial;

namespace NPCBehaviorSystem;

/// <summary>The NPC as the score-showing radial panels read it.</summary>
internal sealed class NpcRadialSubject(NpcController npc) : IRadialMenuNpc
{
    public float SocialScore => npc.Record?.social.socialScore ?? 0f;
}
