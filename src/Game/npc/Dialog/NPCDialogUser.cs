using Managers;
using util.DialogSystem;
using util.NPCSystem;

namespace NPCBehaviorSystem;

/// <summary>The NPC as its dialogues see it: its name localized for the player's country, and speech above its head.</summary>
public sealed class NPCDialogUser : DialogActor
{
    private INPCManager? npcs;

    public NpcController? Npc { get; private set; }

    public override string Name => Npc?.Record is { } record && npcs is not null ? npcs.GetLocalizedName(record.nameKey) : actorName;

    /// <summary>The head anchor plus the offset in world axes, so the speech stays upright whatever the head does.</summary>
    public override Vector3 DialoguePosition =>
        Npc?.animationController?.headAnchor is { } head ? head.Position + dialoguePositionOffset : base.DialoguePosition;

    public void SetNpc(NpcController npc)
    {
        ArgumentNullException.ThrowIfNull(npc);
        Npc = npc;
        ServiceLocator.TryGet(out npcs);
    }
}
