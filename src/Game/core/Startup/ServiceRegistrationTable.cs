using AchievementSystem;
using FootbalSystem.MatchEngine;
using InventorySystem;
using FootballSystem;
using IntroSelectionSystem;
using League.Finance;
using PlayerSystem;
using Quarn.PhoneSystem;
using Quarn.Utilities.Reward;
using SaveLoadSystem;
using TimeSave;
using TimeSave.Settings;
using TimeSystem;
using UI.Audio;
using UI.Cameras;
using UI;
using UI.Animation;
using UI.Input;
using UI.Radial;
using UI.Sprites;
using util.DialogLibrarySystem;
using util.DialogSystem;
using WorldSetupSystem;

namespace Managers;

/// <summary>
/// The services created at start-up, in their fixed order (the numbers are the rows' places in the full table).
/// A constructor may fetch only services of earlier rows; <c>Initialize</c> runs after every row, so it may fetch any.
/// Services of the table that are not built yet have no row.
/// </summary>
public static class ServiceRegistrationTable
{
    public static IReadOnlyList<ServiceRow> Rows { get; } =
    [
        // The camera rig, built before every service: its camera manager is the first of the managers.
        new(nameof(CameraManager), typeof(ICameraManager), static () => CameraManagerRig.Create()),
        // The developer console and the bug reporter, built right after the camera rig.
        ServiceRow.StartupObject(nameof(DeveloperConsoleTemplate), static () => DeveloperConsoleTemplate.Create()),
        ServiceRow.StartupObject(BugReporter.Path, static () => BugReporter.Create()),
        ServiceRow.Of<ISaveService, SaveService>(), // 1
        // 2: unreadable saved data is answered through the confirmation popup.
        new(nameof(DataManager), typeof(IDataManager), static () => SaveProblemWiring.Wire(new DataManager())),
        ServiceRow.Of<IDataContainerManager, DataContainerManager>(), // 3
        ServiceRow.Of<ITimeManager, TimeManager>(), // 4
        // 5: the item catalogue and the inventory service over it; neither when the catalogue is missing.
        ServiceRow.Installer(nameof(InventoryService), ItemDataContainerLoader.Load),
        // 6: the player service also owns the career's wallet.
        ServiceRow.Installer(nameof(PlayerManager), static () =>
        {
            var player = new PlayerManager();
            ServiceLocator.Register<IPlayerManager>(player);
            ServiceLocator.Register<IWalletOwner>(player);
            return player;
        }),
        // 7: the finance service takes the wallet the player service has bound as it loads.
        ServiceRow.Of<IFinanceManager, FinanceManager>().Needing(nameof(PlayerManager)),
        ServiceRow.Of<IInputManager, InputManager>(), // 9
        ServiceRow.Of<ISceneLoader, SceneLoader>(), // 10
        // 11: the UI service; its database and shared panel templates are registered with it.
        new(nameof(UIManager), typeof(IUIManager), static () =>
        {
            UIContent.RegisterAll();
            return new UIManager();
        }),
        ServiceRow.Of<IAnimationPoolManager, AnimationPoolManager>(), // 12
        ServiceRow.Of<IKeyUIImageManager, KeyUIImageManager>(), // 13
        // 14: the icons it hands out (and the relationship icons) go into the resources with it.
        new(nameof(SpriteLibrary), typeof(ISpriteLibrary), static () =>
        {
            GameSprites.RegisterAll();
            return new SpriteLibrary();
        }),
        ServiceRow.Of<IAudioManager, AudioManager>(), // 15
        ServiceRow.Of<ISettingsManager, SettingsManager>(), // 16
        ServiceRow.Of<IMatchEngineManager, MatchEngineManager>(), // 17
        ServiceRow.Of<IWorldSetupService, WorldSetupManager>(), // 18
        ServiceRow.Of<ICalendarManager, CalendarManager>(), // 19
        ServiceRow.Of<INotificationManager, NotificationManager>(), // 20
        // 22: the dialogue trees of its library must have their node and task kinds allowed before it reads them.
        new(nameof(DialogManager), typeof(IDialogManager), static () =>
        {
            DialogueGraphKinds.RegisterAll();
            return new DialogManager();
        }),
        // 24: the football pictures it falls back to and the nations' flags go into the resources with it.
        new(nameof(FootballManager), typeof(IFootballManager), static () =>
        {
            FootballImages.RegisterDefaults();
            FlagArt.RegisterAll();
            return new FootballManager();
        }),
        ServiceRow.Of<ISleepCycleManager, SleepCycleManager>(), // 26
        ServiceRow.Of<IDialogLibraryManager, DialogLibraryManager>(), // 27
        ServiceRow.Of<IPostProcessManager, PostProcessManager>(), // 28
        ServiceRow.Of<IRadialMenuManager, RadialMenuManager>(), // 29
        ServiceRow.Of<ITimeSkipManager, TimeSkipManager>(), // 31
        // 34: registered under its own type; its runner template goes into the resources with it.
        new(nameof(FsmRunnerService), typeof(FsmRunnerService), static () =>
        {
            FsmRunnerTemplate.Register();
            return new FsmRunnerService();
        }),
        ServiceRow.Of<IAchievementManager, AchievementManager>(), // 37
        // The feedback report form, built once every manager is initialised (it takes the input service's actions).
        ServiceRow.StartupObject(nameof(FeedbackReportFormTemplate), static () => FeedbackReportFormTemplate.Create(), afterInitialize: true),
    ];
}
