namespace NPCBehaviorSystem;

/// <summary>A scripted step a station agent runs by its id.</summary>
public abstract class NpcStationAction
{
    public string id = "";

    public abstract void Run(NpcController controller, NpcStationAgent agent);
}
