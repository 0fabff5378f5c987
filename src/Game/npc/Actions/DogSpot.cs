namespace NPCBehaviorSystem.NPCInteractionActions;

/// <summary>A place the world's dog is walked to: where the NPC stands, and what it looks at there.</summary>
public sealed class DogSpot
{
    public string name = "";

    public Transform? spotTransform;

    public Transform? lookTransform;
}
