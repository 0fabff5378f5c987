namespace NPCBehaviorSystem;

/// <summary>An authored value written into a blackboard under a variable name when its holder asks.</summary>
public interface INpcBlackboardInitializer
{
    void Apply(NpcBlackboard blackboard);
}
