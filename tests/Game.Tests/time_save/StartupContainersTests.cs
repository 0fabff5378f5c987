/*
 * Runs the registration of the game's services on a headless host with a prepared profile file,
 * and checks the order of the managers and that the global containers are loaded once registration
 * is done.
 */
using AchievementSystem;
using Engine.Testing;
using Managers;
using SaveLoadSystem;
using TimeSystem;

namespace Game.Tests.TimeSave;

public sealed class StartupContainersTests
{
    [Fact]
    public void StartUpRegistersTheSaveServicesInOrderAndLoadsTheGlobalContainersBeforeInitialising()
    {
        using var host = HeadlessHost.Create();
        // Written before registration, so that finding "Ada" later proves the container was read
        // from disk and not made new.
        File.WriteAllText(Path.Combine(host.SaveRoot, "ProfileData.json"),
            """{"$type":"ProfileData","_datas":{"$type":"Dictionary[String,ISaveData]","2":{"$type":"SaveSlotInfo","PlayerName":"Ada","Slot":2}}}""");
        var services = new ServicesBootstrapper();

        host.RunUntilDone(services.RegisterServices());

        // Only the first four are compared, so managers may be added after them but not before or
        // between.
        Assert.Equal(
            [typeof(SaveService), typeof(DataManager), typeof(DataContainerManager), typeof(TimeManager)],
            services.Managers.Take(4).Select(m => m.GetType()));
        Assert.Equal([typeof(DataContainerManager), typeof(TimeManager)], services.InGameManagers.Take(2).Select(m => m.GetType()));
        var data = ServiceLocator.Get<IDataManager>()!;
        Assert.NotNull(data.GetContainer(nameof(SettingsData)));
        Assert.NotNull(data.GetContainer(nameof(AchievementData)));
        Assert.Equal("Ada", data.GetData<SaveSlotInfo>(nameof(ProfileData), "2")!.PlayerName);
        var achievements = Assert.IsType<AchievementManager>(ServiceLocator.Get<IAchievementManager>());
        // The achievements finish loading after registration, so the host runs on until they are
        // ready.
        host.RunUntil(() => achievements.IsLoaded);
        Assert.NotNull(data.GetContainer(nameof(AchievementSaveData))); // the fourth global container, loaded by its service
    }
}
