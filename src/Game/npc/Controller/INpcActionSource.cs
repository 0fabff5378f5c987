using WorldInteractionSystem;

namespace NPCBehaviorSystem;

/// <summary>The part that offers an NPC's radial actions.</summary>
public interface INpcActionSource : INpcPart
{
    /// <summary>Whether the player is running one of the NPC's actions with it.</summary>
    bool IsBusy { get; }

    bool CanOfferActions { get; }

    IInteractionAction CreatePlayerInteraction();
}
