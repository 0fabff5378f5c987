using WorldInteractionSystem;

namespace NPCBehaviorSystem;

/// <summary>The part through which an NPC asks the player for an autograph.</summary>
public interface INpcAutographSource : INpcPart
{
    bool IsActive { get; }

    IInteractionAction CreatePlayerInteraction();
}
