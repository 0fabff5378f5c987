using Newtonsoft.Json;

namespace NPCBehaviorSystem.NPCBrains;

/// <summary>
/// One NPC state: the state-machine graph that runs while the NPC is in it, the values its blackboard starts from and
/// the station actions run on entering and on leaving it. A state without a graph only runs its actions.
/// </summary>
public sealed class NpcStateDefaults
{
    public string id = "";

    /// <summary>The graph's resource path ("Graphs/NPC/…"), or empty.</summary>
    public string graph = "";

    public NpcBlackboard blackboard = new();

    public List<NpcStateAction> enterActions = [];

    public List<NpcStateAction> exitActions = [];

    [JsonIgnore]
    private GraphAsset? asset;

    [JsonIgnore]
    private bool looked;

    /// <summary>The state's graph definition, read once; null (logged by the reader) when it is missing or invalid.</summary>
    public GraphAsset? Asset
    {
        get
        {
            if (!looked && graph.Length > 0)
                asset = GraphAssets.Load(graph);
            looked = true;
            return asset;
        }
    }
}
