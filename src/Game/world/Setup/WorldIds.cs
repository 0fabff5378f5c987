using TimeSave;

namespace WorldSetupSystem;

/// <summary>Setup ids of the worlds the game flow names.</summary>
public static class WorldIds
{
    public const string MainMenuSetup = SceneNames.MainMenu;
    public const string TeamSelection = SceneNames.TeamSelectionScene;
    public const string Home = SceneNames.HomeScene;
    public const string PlayerTest = SceneNames.PlayerTestScene;
    public const string Gym = SceneNames.GymScene;
    public const string ShotTest = SceneNames.ShotTestScene;
    public const string ScenarioStage = SceneNames.BaseFootballGameplay;
    public const string CustomMatch = SceneNames.CustomMatchScene;
}
