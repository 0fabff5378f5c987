namespace TimeSave;

/// <summary>The scenes the game knows, by name.</summary>
public static class SceneNames
{
    public const string SplashScreen = "SplashScreen";
    public const string MainMenu = "MainMenuScene";
    public const string TeamSelectionScene = "TeamSelectionScene";
    public const string MapScene = "MapScene";
    public const string TrainingArea = "TrainingArea";
    public const string CustomMatchScene = "CustomMatchScene";
    public const string BaseFootballGameplay = "BaseFootballGameplay";
    public const string HomeScene = "HomeScene";
    public const string PlayerTestScene = "PlayerTestScene";
    public const string ShotTestScene = "ShotTestScene";
    public const string FreeTraining = "FreeTraining";
    public const string PrologueEndScene = "PrologueEndScene";
    public const string MatchTransportationScene = "Match Transportation Scene";
    public const string StadiumInsideScene = "Stadium Inside Scene";
    public const string ClubFacility = "ClubFacility";
    public const string GymScene = "GymScene";
    public const string CasinoScene = "CasinoScene";
    public const string StadiumScene = "StadiumScene";
    public const string GarageScene = "GarageScene";
    public const string BarScene = "Bar Game Scene";

    /// <summary>The match's worlds and the match day's around them, where the town's boards and cards step aside.</summary>
    public static IReadOnlySet<string> MatchDayWorlds { get; } = new HashSet<string>
    {
        StadiumScene, BaseFootballGameplay, MatchTransportationScene, StadiumInsideScene, PrologueEndScene,
    };

    /// <summary>Stays loaded additively behind world loads.</summary>
    public const string LoadingScene = "LoadingScene";

    /// <summary>Shown instead of the main menu when start-up fails.</summary>
    public const string StartupErrorScene = "StartupErrorScene";

    /// <summary>The scenes in build order: a scene's build index is its place here.</summary>
    public static IReadOnlyList<string> BuildOrder { get; } =
    [
        SplashScreen,
        StartupErrorScene,
        MainMenu,
        LoadingScene,
        TeamSelectionScene,
        HomeScene,
    ];
}
