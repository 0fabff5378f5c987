namespace NPCBehaviorSystem;

/// <summary>One playable station state for the body's gender: the animation and where the body stands for it.</summary>
public sealed class NpcStationAnimation(string stateId, string animationId, Transform? anchor)
{
    public string stateId = stateId;

    public string animationId = animationId;

    public Transform? anchor = anchor;
}
