/*
 * Runs the game's start-up in a headless host, from the splash screen to the main menu, and checks
 * what exists at each point on the way. Scenes are registered first, then the splash is loaded,
 * then Bootstrapper.RunStartup is started and carried forward by the host's frames. Some tests run
 * it to its end, while others stop part way to look at what is still waiting: the start delay, the
 * phone's apps or the shared panels. RecordMenuBuilds and Dump let the tests compare a menu built
 * ahead with one built at its load.
 */
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Managers;
using InventorySystem;
using Quarn.PhoneSystem;
using TimeSave;
using UI;
using UI.MainMenu;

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
            ["DataContainerManager", "TimeManager", "InventoryService", "PlayerManager", "FinanceManager", "MessageManager", "WorldSetupManager", "CalendarManager", "NotificationManager", "NPCManager", "NpcWorldManager", "FootballManager", "ReminderBoardManager", "SleepCycleManager", "RadialMenuManager", "TutorialManager", "TimeSkipManager", "NewsFlashManager", "NpcDateService", "SocialMediaManager", "QuestManager"],
            Bootstrapper.Services!.InGameManagers.Select(m => m.GetType().Name));
        // The splash has to be unloaded by now, so the texts gathered below cannot come from it.
        Assert.Null(host.Scenes.GetByName(SceneNames.SplashScreen));
        var texts = host.Scenes.FindAll<UIText>().Select(t => t.Text).ToList();
        Assert.Contains("TOUCHLINE", texts);
        Assert.Contains("New Career", texts);
    }

    [Fact]
    public void TheMainMenuIsBuiltDuringTheStartDelayAndWakesAsAMenuBuiltAtItsLoad()
    {
        using var host = HeadlessHost.Create();
        // The helper also registers the game's scenes, so this must come before the splash is
        // loaded.
        var builds = RecordMenuBuilds(host);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);

        host.RunUntilDone(Bootstrapper.RunStartup());
        // One step follows each load before its dump, so both menus are captured at the same point
        // after loading.
        host.Step();
        var ahead = Dump(host.Scenes.GetByName(SceneNames.MainMenu)!);
        // Loading the menu a second time builds it in the ordinary way, which gives the dump to
        // compare with.
        host.RunUntilDone(host.Scenes.LoadAsync(SceneNames.MainMenu)!.Task);
        host.Step();
        var atLoad = Dump(host.Scenes.GetByName(SceneNames.MainMenu)!);

        // The first build is start-up's, made ahead, and the second is the plain load's. A third
        // entry would mean the menu was built once more than needed.
        Assert.Equal([true, false], builds);
        Assert.Equal(atLoad, ahead);
    }

    [Fact]
    public void TheGameStartsOnceTheStartDelayFromTheProcessStartIsOverWithTheServicesUpAndTheMenuBuiltWithinIt()
    {
        using var host = HeadlessHost.Create();
        var builds = RecordMenuBuilds(host);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        var sinceStart = TimeSpan.FromSeconds(0.15);
        // The lambda captures the variable, not its value, so the clock stands at 0.15 s until the
        // test assigns a new time below. Host frames do not move it.
        Bootstrapper.Clock = () => sinceStart;
        var startup = Bootstrapper.RunStartup();

        // However many frames pass, the game waits for the delay's end, its set-up done within it.
        host.RunUntil(() => builds.Count > 0, 10f, "the main menu built ahead");
        // Five more seconds of frames pass while the clock stands still, which shows that the wait
        // follows Bootstrapper.Clock and not the host's time.
        host.RunFor(5f);
        Assert.Equal([true], builds);
        Assert.True(ServiceLocator.TryGet<IManager>(out _));
        Assert.False(StartScenes.IsMainMenuLoaded(host.Scenes));
        Assert.NotNull(host.Scenes.GetByName(SceneNames.SplashScreen));

        // At 0.2 s the delay is over, and start-up can go on to the main menu and drop the splash.
        sinceStart = TimeSpan.FromSeconds(0.2);
        host.RunUntilDone(startup);
        Assert.True(StartScenes.IsMainMenuLoaded(host.Scenes));
        Assert.Null(host.Scenes.GetByName(SceneNames.SplashScreen));
    }

    [Theory]
    [InlineData(false)] // left alone, they are built in a frame after the menu's
    [InlineData(true)]  // an app installed before then comes after the catalogue's, as when they were built at start-up
    public void ThePhonesAppsAreBuiltOnceTheMainMenuIsUpOrWhenReachedBefore(bool reachedEarly)
    {
        using var host = HeadlessHost.Create();
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        var startup = Bootstrapper.RunStartup();
        // Stops as soon as the menu is loaded, not at the end of start-up, to catch the moment
        // when the apps are not built yet.
        host.RunUntil(() => StartScenes.IsMainMenuLoaded(host.Scenes), 30f, "the main menu");
        var phone = (PhoneController)ServiceLocator.Require<IUIManager>().GetUI(PhoneController.PanelId);
        // Reads the icons in child order, so the comparison below covers their order on the phone
        // as well as their names.
        List<string> Icons() => phone.IconParent!.Children.Select(c => c.SceneObject.Name).ToList();
        Assert.Empty(Icons());

        // Installing an app makes the phone build its catalogue first, so "early" lands after the
        // catalogue's icons although it was asked for before them.
        if (reachedEarly)
            phone.Install(new PhoneAppDefinition("early", "Early"));
        host.RunUntilDone(startup);

        var catalogue = PhoneAppCatalog.Definitions.Select(d => d.AppId).ToList();
        Assert.NotEmpty(catalogue);
        Assert.Equal(reachedEarly ? [.. catalogue, "early"] : catalogue, Icons());
        Assert.False(phone.InstallCatalogue()); // once only
        // Only definitions with a Create count as installed apps. The early one is given none, so
        // the number is the same in both cases.
        Assert.Equal(PhoneAppCatalog.Definitions.Count(d => d.Create != null), phone.InstalledApps.Count);
    }

    [Theory]
    [InlineData(false)] // left alone, they are made in a frame after the menu's
    [InlineData(true)]  // a look-up before then makes them at once
    public void TheSharedPanelsTheMenuDoesNotUseAreMadeOnceItIsUpOrAtTheirFirstLookUp(bool lookedUpEarly)
    {
        using var host = HeadlessHost.Create();
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        var startup = Bootstrapper.RunStartup();
        host.RunUntil(() => StartScenes.IsMainMenuLoaded(host.Scenes), 30f, "the main menu");
        var ui = ServiceLocator.Require<IUIManager>();
        // Inactive objects are included, so an empty result means the panel has not been made, not
        // merely that it is hidden.
        Assert.Empty(host.Scenes.FindAll<InventoryPanel>(includeInactive: true));

        IUIPanel? early = lookedUpEarly ? ui.GetUI(InventoryPanel.PanelId) : null;
        host.RunUntilDone(startup);

        // Exactly one panel in both cases: an early look-up makes it, and the rest of start-up
        // must not make another.
        var inventory = Assert.Single(host.Scenes.FindAll<InventoryPanel>(includeInactive: true));
        Assert.Same(inventory, ui.GetUI(InventoryPanel.PanelId));
        // Without an early look-up both sides are null. With one, the panel handed out then must
        // be the one that remains.
        Assert.Same(lookedUpEarly ? inventory : null, early);
        Assert.False(inventory.IsOpen);
        Assert.Single(host.Scenes.FindAll<PhoneController>(includeInactive: true));
    }

    // Every object with its activity and its components' states and texts, in hierarchy order.
    private static List<string> Dump(Scene scene)
    {
        // The walk is depth first, each parent before its children. An object "Title" under "Menu"
        // whose only component is a text would give "/Menu/Title True UIText:True:New Career".
        var lines = new List<string>();
        void Walk(SceneObject obj, string path)
        {
            // The path is the call's own copy, so what is added here reaches the children but not
            // the siblings.
            path += "/" + obj.Name;
            lines.Add($"{path} {obj.ActiveInHierarchy} " + string.Join(',', obj.Components.Select(c =>
                $"{c.GetType().Name}:{c.Enabled}{(c is UIText text ? ":" + text.Text : "")}")));
            foreach (var child in obj.Transform.Children)
                Walk(child.SceneObject, path);
        }

        foreach (var root in scene.RootObjects)
            Walk(root, "");
        return lines;
    }

    // The game's scenes, the main menu's recording whether each build of it was made ahead.
    private static List<bool> RecordMenuBuilds(HeadlessHost host)
    {
        GameScenes.RegisterAll(host.Scenes);
        // The caller gets this same list and sees it grow as builds happen, so it is empty when
        // the method returns.
        var builds = new List<bool>();
        // Registered after the game's own scenes so that this builder takes the main menu's place.
        // It still calls the real build, so the menu is the same apart from the record.
        host.Scenes.Register(SceneNames.MainMenu, scene =>
        {
            builds.Add(scene.IsBuiltAhead);
            MainMenuScene.Build(scene);
        });
        return builds;
    }
}
