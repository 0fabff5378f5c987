using Managers;
using TimeSave;

namespace WorldSetupSystem;

/// <summary>The world setups: which world is loaded and what it holds; sleep and time skips; and the career's running date.</summary>
public sealed class WorldModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        ServiceRow.Of<IWorldSetupService, WorldSetupManager>().At(18),
        ServiceRow.Of<ISleepCycleManager, SleepCycleManager>().At(26),
        ServiceRow.Of<ITimeSkipManager, TimeSkipManager>().At(31),
        // Its career load reads the date record the data containers hold.
        ServiceRow.Of<INpcDateService, NpcDateService>().At(36, nameof(DataContainerManager)),
    ];

    public IEnumerable<Type> ConsoleCommands { get; } = [typeof(WorldConsoleCommands), typeof(DateConsoleCommands)];

    public void RegisterScenes(SceneManager scenes)
    {
        scenes.Register(SceneNames.LoadingScene, LoadingSceneBuilder.Build);
        scenes.Register(SceneNames.HomeScene, HomeSceneBuilder.Build);
        scenes.Register(SceneNames.PlayerTestScene, PlayerTestSceneBuilder.Build);
        scenes.Register(SceneNames.GymScene, GymSystem.GymSceneBuilder.Build);
        scenes.Register(SceneNames.MapScene, WorldMap.MapSceneBuilder.Build);
        scenes.Register(ShellWorlds.Garage, GarageSceneBuilder.Build);
        scenes.Register(SceneNames.BarScene, BarSceneBuilder.Build);
    }
}
