/*
 * Tests start-up from a table of service rows: needs are checked, managers are built in table
 * order and then initialised, and a failure ends on an error scene. Many tests pass a small table
 * of probes that write to a shared journal, whose order shows what ran when; others read the
 * game's own table to hold its order and needs. Registration runs as a task over frames, so the
 * host must be stepped until it is done.
 */
using Engine.Testing;
using Engine.UI;
using Managers;
using TimeSave;

namespace Game.Tests.Core;

public sealed class ServicesBootstrapperTests
{
    /// <summary>
    /// Separate keys let three probes be registered side by side; the one Probe class implements
    /// all three.
    /// </summary>
    private interface IFirst : IManager;

    private interface ISecond : IManager;

    private interface IThird : IManager;

    [Fact]
    public void RegistersInTableOrderThenInitialisesEachOnceWithEveryServiceVisible()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        // The rows differ on purpose. Two give a service type beside their factory, while the
        // installer registers its product itself, and Second is not an in-game manager, so the
        // in-game list has to skip it.
        var rows = new[]
        {
            new ServiceRow("First", typeof(IFirst), () => NewProbe("First", journal, inGame: true)),
            new ServiceRow("Second", typeof(ISecond), () => NewProbe("Second", journal, inGame: false)),
            ServiceRow.Installer("Third", () =>
            {
                var third = NewProbe("Third", journal, inGame: true);
                ServiceLocator.Register<IThird>(third);
                return third;
            }),
        };
        var services = new ServicesBootstrapper(rows);

        host.RunUntilDone(services.RegisterServices());

        // The list also holds managers that are not probes, such as the game manager checked next,
        // so they are filtered out here.
        Assert.Equal(["First", "Second", "Third"], services.Managers.OfType<Probe>().Select(p => p.Name));
        Assert.IsType<GameManager>(services.Managers[^1]); // the game flow comes last, handed the in-game managers
        // First's Initialize finds Third, which was registered after it.
        Assert.Equal(["First:init saw Third", "Second:init saw Third", "Third:init saw Third"], journal);
        // Cast throws on anything but a probe, so this also shows that nothing else counts as an
        // in-game manager.
        Assert.Equal(["First", "Third"], services.InGameManagers.Cast<Probe>().Select(p => p.Name));
        Assert.NotNull(ServiceLocator.Get<SignalBusService>());
        // The bootstrapper is itself the entry under the general IManager key, and the probes,
        // which are managers too, must not displace it.
        Assert.Same(services, ServiceLocator.Get<IManager>());
    }

    [Fact]
    public void ARowThatBuildsNothingIsSkippedAndStartUpGoesOn()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        var rows = new[]
        {
            ServiceRow.Installer("Missing", () => null),
            new ServiceRow("First", typeof(IFirst), () => NewProbe("First", journal, inGame: false)),
        };
        var services = new ServicesBootstrapper(rows);

        host.RunUntilDone(services.RegisterServices());

        // First stands after the row that gives null, so finding it shows that the null did not
        // end the build.
        Assert.Single(services.Managers.OfType<Probe>());
        Assert.True(host.LogLines.Contains("Missing was not created"));
    }

    [Fact]
    public void StartUpObjectsAreBuiltInTheirPlacesAndAppendNothing()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        // Form stands third of four but runs last, because afterInitialize moves it behind the
        // Initialize calls. Console lacks the flag and runs while the rows are built, so it
        // precedes even First's Initialize.
        var rows = new[]
        {
            ServiceRow.StartupObject("Console", () => journal.Add("console")),
            new ServiceRow("First", typeof(IFirst), () => NewProbe("First", journal, inGame: false)),
            ServiceRow.StartupObject("Form", () => journal.Add("form"), afterInitialize: true),
            new ServiceRow("Second", typeof(ISecond), () => NewProbe("Second", journal, inGame: false)),
        };
        var services = new ServicesBootstrapper(rows);

        host.RunUntilDone(services.RegisterServices());

        // The form is built once every manager is initialised, whatever its place in the table.
        Assert.Equal(["console", "First:init saw nothing", "Second:init saw nothing", "form"], journal);
        Assert.Equal(["First", "Second"], services.Managers.OfType<Probe>().Select(p => p.Name));
        // Start-up objects yield no manager, yet they must not be reported as the null of an
        // installer is.
        Assert.False(host.LogLines.Contains("was not created"));
    }

    [Fact]
    public void TheGameBuildsItsConsoleAndReporterAfterTheCameraRigAndItsFormLast()
    {
        // Reads the rows without starting them, so no host is needed.
        var names = ServiceRegistrationTable.Rows.Select(r => r.Name).ToList();
        Assert.Equal(["CameraManager", nameof(DeveloperConsoleTemplate), BugReporter.Path, "SaveService"], names.Take(4));
        Assert.Equal(nameof(FeedbackReportFormTemplate), names[^1]);
        // Standing last would not be enough to put the form after the Initialize calls; the flag
        // does that.
        Assert.True(ServiceRegistrationTable.Rows[^1].AfterInitialize);
    }

    [Fact]
    public void TheGameRegistersItsServicesInTheirFixedOrderAndItsNeedsHold()
    {
        // The whole order is written out, so adding, removing or moving a row in the table fails
        // here until this list is changed to match.
        string[] order =
        [
            "CameraManager", nameof(DeveloperConsoleTemplate), BugReporter.Path, "SaveService", "DataManager", "DataContainerManager",
            "TimeManager", "InventoryService", "PlayerManager", "FinanceManager", "MessageManager", "InputManager", "SceneLoader", "UIManager",
            "AnimationPoolManager", "KeyUIImageManager", "SpriteLibrary", "AudioManager", "SettingsManager", "MatchEngineManager",
            "WorldSetupManager", "CalendarManager", "NotificationManager", "DialogManager", "NPCManager", "NpcWorldManager", "FootballManager", "ReminderBoardManager", "SleepCycleManager",
            "DialogLibraryManager", "PostProcessManager", "RadialMenuManager", "TutorialManager", "TimeSkipManager", "InternetReachabilityChecker", "ServiceStatusChecker", "FsmRunnerService", "NpcDateService",
            "AchievementManager", "DecorationPanels", "QuestManager", nameof(FeedbackReportFormTemplate),
        ];

        Assert.Equal(order, ServiceRegistrationTable.Rows.Select(r => r.Name));
        // The finance service takes the wallet the player service binds as it loads.
        Assert.Equal(["PlayerManager"], ServiceRegistrationTable.Rows.Single(r => r.Name == "FinanceManager").Needs);
        // Has no assert around it: a table whose needs do not hold fails the test by throwing.
        ServicesBootstrapper.CheckNeeds(ServiceRegistrationTable.Rows);
    }

    [Theory]
    [InlineData(new[] { "First", "Second" }, null)]                                                      // the needed row comes first
    [InlineData(new[] { "Second", "First" }, "Second needs First before it, but First comes after it")] // out of order
    [InlineData(new[] { "Second" }, "Second needs First, which has no row in the service table")]      // missing
    public void ARowNeedingAnotherThatIsMissingOrLaterStopsStartUpWithTheErrorScreenNamingBoth(string[] names, string? error)
    {
        using var host = HeadlessHost.Create(rethrow: false);
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        var journal = new List<string>();
        // Second alone states a need. The names Second, First give a table where the needed row
        // comes one place too late, and Second by itself gives one where it is absent.
        var rows = names.Select(name => name == "Second"
            ? new ServiceRow(name, typeof(ISecond), () => NewProbe(name, journal, inGame: true)).Needing("First")
            : new ServiceRow(name, typeof(IFirst), () => NewProbe(name, journal, inGame: true))).ToList();
        var services = new ServicesBootstrapper(rows);

        if (error is null)
        {
            // The valid order finishes normally and returns early, since the wait for the error
            // scene below would run out.
            host.RunUntilDone(services.RegisterServices());
            Assert.Equal(["First", "Second"], services.Managers.OfType<Probe>().Select(p => p.Name));
            return;
        }

        var startup = Bootstrapper.RunStartup(services);
        host.RunUntil(() => host.Scenes.GetByName(SceneNames.StartupErrorScene) is { IsLoaded: true }, 5f, "error screen");

        // The task ends without a fault because the failure has been turned into the error text
        // and the error scene.
        Assert.True(startup.IsCompletedSuccessfully);
        Assert.Contains(error, Bootstrapper.StartupError, StringComparison.Ordinal);
        Assert.Empty(journal); // nothing was built from the refused table
        Assert.Empty(services.Managers.OfType<Probe>());
    }

    [Fact]
    public void WhatTheServicesLeaveToTheStartDelayIsDoneByTheTimeTheMainMenuIsUp()
    {
        using var host = Game.Tests.TimeSave.Settings.GameBoot.Boot();

        var deferred = Bootstrapper.Services!.Managers.OfType<IStartDelayWork>().ToList();
        // The count is checked first because Assert.All passes on an empty list.
        Assert.Equal(3, deferred.Count); // the match engine's config, the dialogue tree library and the dialog library
        Assert.All(deferred, service => Assert.False(service.RunStartDelayWork())); // nothing left to do
    }

    [Theory]
    [InlineData("thrown")]          // a service that fails as it is built
    [InlineData("reflection")]      // built through the table's new(): the failure arrives inside a TargetInvocationException
    [InlineData("aggregate")]       // a failure gathered by a task
    [InlineData("type initialiser")] // a failing static constructor
    public void AFailingStartUpShowsTheErrorScreenWithTheRealCause(string how)
    {
        using var host = HeadlessHost.Create(rethrow: false);
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        // The same message arrives in four shapes: a bare exception, or one wrapped by reflection,
        // by a task or by the type loader. The error text must equal the innermost message, "disk
        // on fire", so a wrapper's own text would fail the test.
        var row = how switch
        {
            "reflection" => ServiceRow.Of<IFirst, FailingService>(),
            "aggregate" => new ServiceRow("Broken", typeof(IFirst), () => throw new AggregateException(new IOException("disk on fire"))),
            "type initialiser" => new ServiceRow("Broken", typeof(IFirst), () => FailingStatics.Create()),
            _ => new ServiceRow("Broken", typeof(IFirst), () => throw new InvalidOperationException("disk on fire")),
        };
        var services = new ServicesBootstrapper([row]);

        var startup = Bootstrapper.RunStartup(services);
        // The error scene takes frames to load, so the checks wait for it instead of following
        // RunStartup directly.
        host.RunUntil(() => host.Scenes.GetByName(SceneNames.StartupErrorScene) is { IsLoaded: true }, 5f, "error screen");

        Assert.True(startup.IsCompletedSuccessfully);
        Assert.True(services.GlobalContainersLoaded.IsCompleted); // a host counting frames from it is not left waiting
        Assert.Equal("disk on fire", Bootstrapper.StartupError);
        Assert.Contains("disk on fire", host.Scenes.FindAll<UIText>().Select(t => t.Text));
        // The splash scene loaded above must be gone, and start-up must not have gone on to the
        // main menu.
        Assert.Null(host.Scenes.GetByName(SceneNames.SplashScreen));
        Assert.False(StartScenes.IsMainMenuLoaded(host.Scenes));
        Assert.True(host.LogLines.Contains("The log is at"));
    }

    /// <summary>
    /// The two classes differ by the IInGameManager interface, which is what puts a probe in the
    /// in-game list.
    /// </summary>
    private static Probe NewProbe(string name, List<string> journal, bool inGame) =>
        inGame ? new InGameProbe(name, journal) : new Probe(name, journal);

    private sealed class FailingService : IFirst
    {
        /// <summary>
        /// ServiceRow.Of is given types alone, so the failure has to come from a parameterless
        /// constructor. The methods below exist to satisfy the interface and are not reached.
        /// </summary>
        public FailingService() => throw new IOException("disk on fire");

        public void Initialize()
        {
        }

        public void Deinitialize()
        {
        }
    }

    private static class FailingStatics
    {
        /// <summary>
        /// The initialiser runs no later than Create's read of this field, and its exception
        /// reaches the caller inside a TypeInitializationException. The runtime keeps the type in
        /// its failed state, so a later call throws again.
        /// </summary>
        private static readonly IManager? broken = Break();

        public static IManager? Create() => broken;

        private static IManager Break() => throw new IOException("disk on fire");
    }

    private class Probe(string name, List<string> journal) : IFirst, ISecond, IThird
    {
        public string Name { get; } = name;

        /// <summary>
        /// Looks for the third service at the moment of initialising, so "saw Third" in First's
        /// entry proves that registration had finished before the first Initialize.
        /// </summary>
        public void Initialize() =>
            journal.Add($"{Name}:init saw {(ServiceLocator.IsRegistered<IThird>() ? "Third" : "nothing")}");
    }

    private sealed class InGameProbe(string name, List<string> journal) : Probe(name, journal), IInGameManager
    {
        public Task LoadAsync() => Task.CompletedTask;

        public void ResetForMenu()
        {
        }
    }
}
