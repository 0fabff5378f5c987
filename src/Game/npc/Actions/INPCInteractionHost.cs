namespace NPCBehaviorSystem.NPCInteractionActions;

/// <summary>What runs an NPC's bound actions, one at a time.</summary>
public interface INPCInteractionHost
{
    NPCInteractionController GetInteractionController();

    bool IsBusy { get; }

    void Run(INPCInteractionAction action, Action? exitAction);

    /// <summary>The current action has ended: its group becomes current again, or the host is free.</summary>
    void Exit();
}
