namespace NPCBehaviorSystem.NPCBrains;

/// <summary>A brain that always goes back to its entry state.</summary>
public sealed class EnterStateBrainDefinition : NPCBrainDefinition;
