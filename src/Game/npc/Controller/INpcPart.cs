namespace NPCBehaviorSystem;

/// <summary>
/// A part of an NPC that its controller binds once and then activates and deactivates with it, in the controller's
/// fixed order. A part reads the station and record from the controller it was bound to.
/// </summary>
public interface INpcPart
{
    void Bind(NpcController controller);

    void Activate();

    void Deactivate();
}
