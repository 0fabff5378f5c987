using Managers;

namespace Game.Tests.Composition;

public sealed class GameCompositionTests
{
    // The start-up order as the table fixes it: a constructor may fetch only services of earlier rows, so a module
    // that moves a row moves a dependency.
    private static readonly string[] startupOrder =
    [
        "CameraManager", "DeveloperConsoleTemplate", "Bug Reporter",
        "SaveService", "DataManager", "DataContainerManager", "TimeManager", "InventoryService", "PlayerManager",
        "FinanceManager", "InputManager", "SceneLoader", "UIManager", "AnimationPoolManager", "KeyUIImageManager",
        "SpriteLibrary", "AudioManager", "SettingsManager", "MatchEngineManager", "WorldSetupManager", "CalendarManager",
        "NotificationManager", "DialogManager", "FootballManager", "SleepCycleManager", "DialogLibraryManager",
        "PostProcessManager", "RadialMenuManager", "TimeSkipManager", "FsmRunnerService", "AchievementManager",
        "FeedbackReportFormTemplate",
    ];

    [Fact]
    public void TheServicesAreRegisteredInTheStartUpTablesOrder()
    {
        Assert.Equal(startupOrder, ServiceRegistrationTable.Rows.Select(r => r.Name));
    }
}
