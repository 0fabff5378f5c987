using Engine.Graphs;
using NPCBehaviorSystem.Night_Club_Tasks;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>The NPC tasks that graph files may name, each under its type's name.</summary>
public static class NpcGraphKinds
{
    public static void RegisterAll()
    {
        GraphKinds.RegisterAction<FindStationNpcTask>(nameof(FindStationNpcTask));
        GraphKinds.RegisterAction<HideStationBillboardTask>(nameof(HideStationBillboardTask));
        GraphKinds.RegisterAction<PlayNpcTimelineTask>(nameof(PlayNpcTimelineTask));
        GraphKinds.RegisterAction<PlayParticlesTask>(nameof(PlayParticlesTask));
        GraphKinds.RegisterAction<RefreshNpcBillboardsTask>(nameof(RefreshNpcBillboardsTask));
        GraphKinds.RegisterAction<ShowToastTask>(nameof(ShowToastTask));
        GraphKinds.RegisterAction<SocialScoreWorkTask>(nameof(SocialScoreWorkTask));
        GraphKinds.RegisterAction<StopParticlesTask>(nameof(StopParticlesTask));
    }
}
