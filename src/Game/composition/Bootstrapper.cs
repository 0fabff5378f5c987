using Quarn.PhoneSystem;
using TimeSave;
using UI;

namespace Managers;

/// <summary>The start-up entry, run once by the host when the game has loaded.</summary>
public static class Bootstrapper
{
    private static readonly TimeSpan startDelay = TimeSpan.FromSeconds(0.2);
    private const int TweenCapacity = 1024;
    private const int SequenceCapacity = 512;

    // The splash is drawn before the set-up: frame 1 builds and draws it, frame 2's continuations begin the set-up.
    private const int SplashFrames = 2;

    static Bootstrapper() => ProcessStatics.OnReset(() =>
    {
        Services = null;
        StartupError = null;
        Clock = defaultClock;
    });

    private static readonly Func<TimeSpan> defaultClock = () => ProcessClock.SinceStart;

    /// <summary>The time the start delay counts: the wall-clock time since the process started; for tests, another.</summary>
    internal static Func<TimeSpan> Clock { get; set; } = defaultClock;

    public static ServicesBootstrapper? Services { get; private set; }

    /// <summary>What stopped start-up, or null while it runs or once it succeeded.</summary>
    public static string? StartupError { get; private set; }

    /// <summary>
    /// Reserves the tweens; with the splash drawn, registers and initialises the services and builds the main menu ahead,
    /// within a start delay of 0.2 s from the process's start, waits out what is left of it, then starts the first scenes.
    /// </summary>
    public static Task RunStartup() => RunStartup(new ServicesBootstrapper());

    /// <summary>Start-up with a given bootstrapper. A failure shows the error screen instead of leaving the splash up.</summary>
    public static async Task RunStartup(ServicesBootstrapper services)
    {
        try
        {
            Services = services;
            // The window, or the headless one of a test, follows the cursor requests from the first frame on; the UI
            // reads the lock from it.
            if (EngineLoop.Current is { } loop)
                CursorService.AttachTo(loop);
            Tweens.Setup(TweenCapacity, SequenceCapacity); // before any service or scene makes a tween
            StartupTrace.Mark("tweens reserved");
            // The start delay runs on the wall clock from the process's start (checked each frame): the window's
            // opening, the services' set-up and the main menu's build all run within it, and the game starts no sooner
            // than it ends and never before the services are up.
            var delay = Wait.Until(() => Clock() >= startDelay).AsTask();
            await Wait.Frames(SplashFrames);
            GameLoadHooks.Run();
            StartupTrace.Mark("load hooks ran");
            await services.RegisterServices();
            ServiceLocator.Register<IManager>(services);
            StartupTrace.Mark("services registered");
            StartScenes.BuildMainMenuAhead();
            StartScenes.RunStartDelayWorkAsync(services.Managers, delay).Forget("the services' start-delay work");
            // The frames' check of the delay ran before the set-up: a delay that ran out meanwhile lets the menu in now.
            if (Clock() < startDelay)
                await delay;
            StartupTrace.Mark("start delay waited");
            await services.LoadStartScenes();
            StartupTrace.Mark("start scenes loaded");
            // What the delay's frames had no room for (a slow machine) is done once the main menu is up.
            await StartScenes.RunStartDelayWorkAsync(services.Managers, null);
            await CreateAfterMenuPanelsAsync();
            await InstallPhoneAppsAsync();
            ReturnStartupMemory();
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    // The shared panels the main menu does not show (the phone, the inventory, the schedule...) are made in a frame of
    // their own once the menu is up, or at the first look-up of a panel before then.
    private static async Task CreateAfterMenuPanelsAsync()
    {
        await Wait.Frames(1);
        if (ServiceLocator.Get<IUIManager>() is UIManager ui)
            ui.CreateAfterMenuPanels();
    }

    // The main menu has no phone: its apps are built in a frame of their own once the menu is up.
    private static async Task InstallPhoneAppsAsync()
    {
        await Wait.Frames(1);
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(PhoneController.PanelId)
            && ui.GetUI(PhoneController.PanelId) is PhoneController phone && phone.InstallCatalogue())
            StartupTrace.Mark("phone apps installed");
    }

    // What start-up read and built only to set things up (the files read ahead, the type scans, the splash) is
    // collected once the menu is up, and the memory it took handed back to the system: some 15 MiB less at the menu,
    // for one collection of about 20 ms.
    private static void ReturnStartupMemory()
    {
        StartupCollections.Release();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        StartupTrace.Mark("start-up memory returned");
    }

    private static void Fail(Exception e)
    {
        // A service built through reflection fails inside a wrapper whose own text says nothing.
        StartupError = ExceptionCause.Of(e).Message;
        StartupCollections.Release();
        Log.Exception("Start-up failed", e);
        Log.Error($"The log is at '{StoragePaths.LogFilePath}'.");
        EngineLoop.Current?.Scenes.LoadAsync(SceneNames.StartupErrorScene, LoadSceneMode.Single);
    }
}
