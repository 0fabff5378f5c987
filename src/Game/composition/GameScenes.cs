using Engine.Scenes;
using PlayerSystem.EquipmentSystem;
using TimeSave;
using UI.MainMenu;
using WorldSetupSystem;

namespace Managers;

/// <summary>Registers every scene and scene-level template of the game, and the graph kinds their graphs may name.</summary>
public static class GameScenes
{
    /// <summary>The scenes in build order: a scene's build index is its place here.</summary>
    public static IReadOnlyList<string> BuildOrder => SceneNames.BuildOrder;

    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(SceneNames.SplashScreen, SplashScreenScene.Build);
        scenes.Register(SceneNames.StartupErrorScene, StartupErrorScene.Build);
        scenes.Register(SceneNames.MainMenu, MainMenuScene.Build);
        scenes.Register(SceneNames.LoadingScene, LoadingSceneBuilder.Build);
        scenes.Register(SceneNames.TeamSelectionScene, TeamSelectionSceneBuilder.Build);
        scenes.Register(SceneNames.HomeScene, HomeSceneBuilder.Build);
        scenes.Register(SceneNames.PlayerTestScene, PlayerTestSceneBuilder.Build);
        scenes.Register(SceneNames.GymScene, GymSystem.GymSceneBuilder.Build);
        scenes.Register(SceneNames.MapScene, WorldMap.MapSceneBuilder.Build);
        scenes.Register(ShellWorlds.Garage, GarageSceneBuilder.Build);
        ShellSceneBuilder.RegisterAll(scenes);
        TrainingSystem.TrainingScenes.RegisterAll(scenes);
        TrainingSystem.PositioningSceneBuilder.RegisterAll(scenes);
        scenes.Register(SceneNames.ShotTestScene, ShotTestSceneBuilder.Build);
        TrainingSystem.TrainingMatch.ClubFacilitySceneBuilder.Register(scenes);
        scenes.Register(SceneNames.BaseFootballGameplay, FootbalSystem.MatchEngine.ScenarioStageBuilder.Build);
        FootbalSystem.MatchEngine.ScenarioShots.Register();
        scenes.Register(SceneNames.CustomMatchScene, CustomMatchSystem.CustomMatchSceneBuilder.Build);
        SceneLoaderBehaviour.RegisterTemplate();
        VehicleTemplates.RegisterAll();
        GameGraphKinds.RegisterAll();
    }
}
