using NPCBehaviorSystem.NPCBrains;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>An action run by a state graph of an NPC's brain: the graph's agent carries the <see cref="NPCBrain"/>.</summary>
public abstract class NpcBrainTask : ActionTask
{
    public const string NoBrain = "No NPCBrain on the object";

    private NPCBrain? brain;

    /// <summary>The agent's brain; set once the task has initialised, which fails without one.</summary>
    protected NPCBrain Brain => brain ?? throw new InvalidOperationException($"{Kind} reads its brain before it was initialised; run it through {nameof(Execute)}.");

    /// <summary>The NPC the brain belongs to; null for a brain not bound to a controller.</summary>
    protected NpcController? Npc => brain?.Npc;

    protected override string? OnInit()
    {
        brain = Agent?.GetComponent<NPCBrain>();
        return brain is null ? NoBrain : null;
    }
}
