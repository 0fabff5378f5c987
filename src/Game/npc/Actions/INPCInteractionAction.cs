namespace NPCBehaviorSystem.NPCInteractionActions;

/// <summary>
/// An entry of an NPC's radial action menu, authored as a template in lists by its "kind": the id its daily uses are
/// stored under, its title and the sprite key of its icon. Each NPC holds its own list of the templates.
/// </summary>
public interface INPCInteractionAction
{
    string Id { get; }

    string Title { get; }

    string IconKey { get; }

    /// <summary>The uses assumed when none are stored.</summary>
    int DefaultUseCount { get; }
}
