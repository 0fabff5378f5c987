using SaveLoadSystem;

namespace util.NPCSystem;

/// <summary>Where an NPC stands: the scene name of its world and the id of its station there.</summary>
public sealed class NPCStationRef : ISaveChecked
{
    public string sceneName = "";

    public string npcStationId = "";

    public NPCStationRef()
    {
    }

    public NPCStationRef(string sceneName, string npcStationId)
    {
        this.sceneName = sceneName ?? "";
        this.npcStationId = npcStationId ?? "";
    }

    public NPCStationRef Clone() => new(sceneName, npcStationId);

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: a station the world no longer has leaves the NPC unplaced, not broken.
    }
}
