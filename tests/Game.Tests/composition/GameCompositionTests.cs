/*
 * Pins the start-up composition: the order of the service table, the rules ServiceOrder.Arrange
 * applies, and the scenes the modules register. Arrange sorts rows by place and throws
 * InvalidOperationException when two share a place, when a row comes before one it follows, or
 * when the followed row is absent. The small cases build their rows with the Row helper; the first
 * test reads the game's own table.
 */
using System.Reflection;
using Engine.Testing;
using Managers;
using TimeSave;

namespace Game.Tests.Composition;

public sealed class GameCompositionTests
{
    // The start-up order as the table fixes it: a constructor may fetch only services of earlier rows, so a module
    // that moves a row moves a dependency.
    private static readonly string[] startupOrder =
    [
        "CameraManager", "DeveloperConsoleTemplate", "Bug Reporter",
        "SaveService", "DataManager", "DataContainerManager", "TimeManager", "InventoryService", "PlayerManager",
        "FinanceManager", "MessageManager", "InputManager", "SceneLoader", "UIManager", "AnimationPoolManager", "KeyUIImageManager",
        "SpriteLibrary", "AudioManager", "SettingsManager", "MatchEngineManager", "WorldSetupManager", "CalendarManager",
        "NotificationManager", "DialogManager", "NPCManager", "NpcWorldManager", "FootballManager", "ReminderBoardManager", "SleepCycleManager", "DialogLibraryManager",
        "PostProcessManager", "RadialMenuManager", "TutorialManager", "TimeSkipManager", "InternetReachabilityChecker", "ServiceStatusChecker", "FsmRunnerService", "NewsFlashManager", "NpcDateService", "AchievementManager",
        "SocialMediaManager", "QuestManager", "InventoryPanel", "FeedbackReportFormTemplate",
    ];

    [Fact]
    public void TheServicesAreRegisteredInTheStartUpTablesOrder()
    {
        // Compares names and order together, so a row added, dropped or moved has to be changed in
        // startupOrder too.
        Assert.Equal(startupOrder, ServiceRegistrationTable.Rows.Select(r => r.Name));
    }

    [Fact]
    public void RowsRunByTheirPlacesWhateverOrderTheModulesListThem()
    {
        // Listed as 7, 1, 6 and returned as 1, 6, 7; the places need not be consecutive.
        var rows = ServiceOrder.Arrange([Row("Finance").At(7, "Player"), Row("Save").At(1), Row("Player").At(6)]);

        Assert.Equal(["Save", "Player", "Finance"], rows.Select(r => r.Name));
    }

    [Theory]
    [InlineData(5, "must follow Player, which is at place 6")] // placed before the row it follows
    [InlineData(6, "both take place 6")]                      // two rows at one place
    public void AnOrderThatBreaksAConstraintIsRefusedWithTheRowsNamed(int financePlace, string message)
    {
        // Player stays at 6: Finance at 5 breaks the follow rule, Finance at 6 collides.
        var error = Assert.Throws<InvalidOperationException>(() => ServiceOrder.Arrange([Row("Player").At(6), Row("Finance").At(financePlace, "Player")]));

        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void ARowThatFollowsAServiceNoModuleBringsIsRefused()
    {
        var error = Assert.Throws<InvalidOperationException>(() => ServiceOrder.Arrange([Row("Finance").At(7, "Player")]));

        Assert.Contains("Player, which is in no module", error.Message);
    }

    [Fact]
    public void EveryNamedSceneIsRegisteredByItsModuleButTheNamesWithoutABuilder()
    {
        using var host = HeadlessHost.Create();

        GameScenes.RegisterAll(host.Scenes);

        // Reflection picks up each public constant, so a new scene name is covered without
        // touching the test; FreeTraining is the one name expected to have no registration.
        var missing = typeof(SceneNames).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .Select(f => (string)f.GetRawConstantValue()!)
            .Where(name => !host.Scenes.IsRegistered(name));
        // A scene a module forgets to register fails only when the game first loads it.
        Assert.Equal(["FreeTraining"], missing);
    }

    /// <summary>
    /// The installer returns null because these tests look at names and places, not at services.
    /// </summary>
    private static ServiceRow Row(string name) => ServiceRow.Installer(name, static () => null);
}
