using NPCBehaviorSystem.NPCInteractionActions.ActionRequirements;
using NPCBehaviorSystem.NPCInteractionActions.Actions;

namespace NPCBehaviorSystem.NPCInteractionActions;

/// <summary>
/// An entry of an NPC's radial action menu, authored as a template in lists by its "kind": the id its daily uses are
/// stored under, its title and the sprite key of its icon. Templates never run: <see cref="Bind"/> makes the copy an
/// NPC's interaction host runs.
/// </summary>
public interface INPCInteractionAction
{
    /// <summary>The group this bound action was opened from; null for a top-level action.</summary>
    NPCActionGroup? ParentAction { get; set; }

    INPCInteractionHost? Host { get; set; }

    string Id { get; }

    string Title { get; }

    string IconKey { get; }

    /// <summary>The uses assumed when none are stored.</summary>
    int DefaultUseCount { get; }

    bool IsRunning { get; }

    /// <summary>The first requirement, in list order, that does not hold; null when the action may run.</summary>
    INPCActionRequirement? FirstUnmetRequirement { get; }

    /// <summary>A new copy of this template, with its own requirements and rewards, for the host <paramref name="actionRunner"/>.</summary>
    INPCInteractionAction Bind(INPCInteractionHost actionRunner);

    bool CanRun();

    void Start(Action? exitCallback);

    /// <summary>Called by the host every frame while the action is its current one.</summary>
    void Update(float deltaTime);

    void Complete();

    bool IsDailyLimitReached();

    /// <summary>Sets the uses-today counter.</summary>
    void SetSequence(int sequenceCounter);
}
