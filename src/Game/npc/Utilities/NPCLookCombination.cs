namespace NPCBehaviorSystem.Utilities;

/// <summary>A named part of an NPC's look shown in one world.</summary>
public sealed class NPCLookCombination
{
    public string name = "";
    public SceneObject? @object;
}
