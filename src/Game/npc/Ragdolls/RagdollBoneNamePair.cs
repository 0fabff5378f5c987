namespace NPCBehaviorSystem.NPC_Ragdolls;

/// <summary>One entry of a profile's bone names: a standard bone name (<see cref="key"/>) and the model's bone object name (<see cref="value"/>).</summary>
public sealed class RagdollBoneNamePair
{
    public string key = "";

    public string value = "";
}
