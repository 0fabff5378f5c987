using TimeSave;

namespace util.NPCSystem;

/// <summary>The worlds with NPC stations, by scene name, and the themes of their stranger pools.</summary>
public static class NPCWorlds
{
    /// <summary>The bar's scene, reached from the map.</summary>
    public const string BarScene = SceneNames.BarScene;

    public const string TownTheme = "town";
    public const string GymTheme = "gym";
    public const string StadiumTheme = "stadium";
    public const string CasinoTheme = "casino";
    public const string BarTheme = "bar";

    /// <summary>The scene names a station of the library may name.</summary>
    public static IReadOnlyList<string> Scenes { get; } =
    [
        SceneNames.HomeScene, SceneNames.MapScene, SceneNames.GymScene, SceneNames.TrainingArea, SceneNames.ClubFacility,
        SceneNames.StadiumScene, SceneNames.CasinoScene, BarScene,
    ];

    /// <summary>Every theme a world asks its strangers from; the library has one pool of each.</summary>
    public static IReadOnlyList<string> Themes { get; } = [TownTheme, GymTheme, StadiumTheme, CasinoTheme, BarTheme];
}
