namespace NPCBehaviorSystem;

/// <summary>The part that moves an NPC through its states; ticked by the controller every frame while active.</summary>
public interface INpcBrain : INpcPart
{
    void Tick();

    void SetBrain(string brainName);

    void SetState(string stateName);
}
