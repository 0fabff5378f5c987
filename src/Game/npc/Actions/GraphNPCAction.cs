using Newtonsoft.Json;

namespace NPCBehaviorSystem.NPCInteractionActions.Actions;

/// <summary>An action that plays a state graph and completes when the graph finishes; a graph that cannot run completes it at once.</summary>
public sealed class GraphNPCAction : NPCInteractionActionBase
{
    /// <summary>The resource path of the state graph.</summary>
    public string graph = "";

    [JsonIgnore]
    public Guid runnerGuid;

    protected override void OnStart()
    {
        base.OnStart();
        var npc = Controller?.Npc;
        runnerGuid = NpcActionGraph.Run(graph, [NpcActionGraph.Of(NpcActionGraph.NpcControllerVariable, npc)], _ => Complete());
        if (runnerGuid == Guid.Empty)
            Complete();
    }

    protected override void OnFinish()
    {
        base.OnFinish();
        NpcActionGraph.Stop(runnerGuid);
        runnerGuid = Guid.Empty;
    }

    protected override void ClaimRewards()
    {
        base.ClaimRewards();
        npcRecord?.RaiseChanged();
    }
}
