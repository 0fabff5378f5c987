using Managers;
using SaveLoadSystem;
using TimeSave;
using TimeSave.Settings;
using UI.Animation;
using UI.Audio;
using UI.Cameras;
using UI.Input;
using UI.MainMenu;
using UI.Radial;
using UI.Sprites;
using UI.Tutorial;
using UI.Util;

namespace UI;

/// <summary>The camera rig, input, the UI service and its panels, animation pools, key icons, sprites, audio and the radial menu.</summary>
public sealed class UIModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        // The camera rig, built before every service: its camera manager is the first of the managers.
        new ServiceRow(nameof(CameraManager), typeof(ICameraManager), static () => CameraManagerRig.Create()).At(-3),
        // The settings apply the stored key bindings to its actions and the volumes to the audio's channels.
        new ServiceRow(nameof(InputManager), typeof(IInputManager), static () =>
        {
            var input = new InputManager();
            ServiceLocator.Register<ISettingsInput>(input);
            return input;
        }).At(9),
        // The UI service; its database and shared panel templates are registered with it, and the data manager answers
        // unreadable saved data through its confirmation popup.
        new ServiceRow(nameof(UIManager), typeof(IUIManager), static () =>
        {
            UIContent.RegisterAll();
            if (ServiceLocator.TryGet<IDataManager>(out var data) && data is DataManager manager)
                SaveProblemWiring.Wire(manager);
            return new UIManager();
        }).At(11, nameof(DataManager)),
        ServiceRow.Of<IAnimationPoolManager, AnimationPoolManager>().At(12),
        ServiceRow.Of<IKeyUIImageManager, KeyUIImageManager>().At(13),
        // The icons it hands out (and the relationship icons) go into the resources with it.
        new ServiceRow(nameof(SpriteLibrary), typeof(ISpriteLibrary), static () =>
        {
            GameSprites.RegisterAll();
            return new SpriteLibrary();
        }).At(14),
        new ServiceRow(nameof(AudioManager), typeof(IAudioManager), static () =>
        {
            var audio = new AudioManager();
            ServiceLocator.Register<ISettingsAudio>(audio);
            return audio;
        }).At(15),
        ServiceRow.Of<IRadialMenuManager, RadialMenuManager>().At(29),
        // The tutorials: a per-career service whose progress is an entry of the career's general container.
        ServiceRow.Of<ITutorialManager, TutorialManager>().At(30),
        // The feedback report form, built once every manager is initialised (it takes the input service's actions).
        ServiceRow.StartupObject(nameof(FeedbackReportFormTemplate), static () => FeedbackReportFormTemplate.Create(), afterInitialize: true).At(42),
    ];

    public IEnumerable<DeveloperShowcase> Showcases { get; } =
    [
        new(UIShowcase.Switch, UIShowcase.RunFromArguments),
    ];

    public IEnumerable<ReadAhead> ReadAheads { get; } =
    [
        new("sound recipes", GameSounds.ReadAhead),
        new("icons", GameSprites.BuildAhead),
        // A large generated table, built once by its type's initialiser.
        new("input definitions", static () => _ = GameInputActions.Definition),
    ];

    public IEnumerable<Type> ConsoleCommands { get; } = [typeof(UIConsoleCommands)];

    public void RegisterScenes(SceneManager scenes)
    {
        scenes.Register(SceneNames.MainMenu, MainMenuScene.Build);
        // The scene loader's loading screen, built when the loader initialises.
        SceneLoaderBehaviour.RegisterTemplate();
    }
}
