using Engine.Testing;
using Engine.UI;
using Managers;
using TimeSave;

namespace Game.Tests.Core;

public sealed class StartupTests
{
    [Fact]
    public void HeadlessStartupReachesTheMainMenu()
    {
        using var host = HeadlessHost.Create();
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        var startup = Bootstrapper.RunStartup();

        host.RunUntilDone(startup);

        Assert.True(StartScenes.IsMainMenuLoaded(host.Scenes));
        // The per-career services reach the game flow in registration order.
        Assert.Equal(
            ["DataContainerManager", "TimeManager", "InventoryService", "PlayerManager", "FinanceManager", "WorldSetupManager", "CalendarManager", "NotificationManager", "FootballManager", "SleepCycleManager", "RadialMenuManager", "TimeSkipManager", "HouseRentLedger"],
            Bootstrapper.Services!.InGameManagers.Select(m => m.GetType().Name));
        Assert.Null(host.Scenes.GetByName(SceneNames.SplashScreen));
        var texts = host.Scenes.FindAll<UIText>().Select(t => t.Text).ToList();
        Assert.Contains("TOUCHLINE", texts);
        Assert.Contains("New Career", texts);
    }
}
