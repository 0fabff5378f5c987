using util.NPCSystem;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace NPCBehaviorSystem.Utilities;

/// <summary>A state worker made in code that lets the player go from an NPC's interaction.</summary>
public sealed class EndNpcInteractionWorker(NpcWorldActor actor) : IStateWorker
{
    public void Execute(IPlayerController? player, IInteractionState? interactionState) => actor.EndPlayerInteraction();
}
