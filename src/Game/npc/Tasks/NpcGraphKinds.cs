using Engine.Graphs;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>The NPC tasks that graph files may name, each under its type's name.</summary>
public static class NpcGraphKinds
{
    public static void RegisterAll()
    {
        GraphKinds.RegisterAction<HideStationBillboardTask>(nameof(HideStationBillboardTask));
        GraphKinds.RegisterAction<PlayNpcTimelineTask>(nameof(PlayNpcTimelineTask));
        GraphKinds.RegisterAction<RefreshNpcBillboardsTask>(nameof(RefreshNpcBillboardsTask));
        GraphKinds.RegisterAction<ShowToastTask>(nameof(ShowToastTask));
        GraphKinds.RegisterAction<SocialScoreWorkTask>(nameof(SocialScoreWorkTask));
    }
}
