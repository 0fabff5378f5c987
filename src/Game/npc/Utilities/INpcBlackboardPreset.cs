namespace NPCBehaviorSystem.Utilities;

/// <summary>One authored value a graph's blackboard is given before it runs.</summary>
public interface INpcBlackboardPreset
{
    void Apply(Blackboard blackboard);
}
