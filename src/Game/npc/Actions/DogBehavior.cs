namespace NPCBehaviorSystem.NPCInteractionActions;

/// <summary>
/// The world's dog, beside the world's NPC generator: the spots it is walked to, and the actions every NPC of the
/// world offers after its own.
/// </summary>
public sealed class DogBehavior : Component
{
    public List<DogSpot> spots = [];

    /// <summary>Templates; each NPC's interaction controller binds its own copies.</summary>
    public List<INPCInteractionAction> actions = [];

    public List<INPCInteractionAction> GetActions() => actions;

    /// <summary>A spot drawn from the engine's random generator; null when there are none.</summary>
    public DogSpot? PickRandomSpot() => spots.PickRandom();
}
