using Managers;

namespace Developer;

/// <summary>
/// The developer tools that start-up builds: the console, right after the camera rig, running the commands that
/// <paramref name="commands"/> gives (the composition gathers them from every module; this folder knows none of them); the sprite showcase, the UI tester's screen, the messenger test and the test scene of the debug tools.
/// </summary>
public sealed class DeveloperModule(Func<ConsoleCommandTable> commands) : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        ServiceRow.StartupObject(nameof(DeveloperConsoleTemplate), () => DeveloperConsoleTemplate.Create(commands())).At(-2),
    ];

    public void RegisterScenes(SceneManager scenes) => DeveloperTestScene.Register(scenes);

    public IEnumerable<Type> ConsoleCommands { get; } = [typeof(DeveloperConsoleCommands)];

    public IEnumerable<DeveloperShowcase> Showcases { get; } =
    [
        new(SpriteShowcase.Switch, SpriteShowcase.RunFromArguments),
        new(UITesterScreen.Switch, UITesterScreen.RunFromArguments),
        new(MessengerTest.Switch, MessengerTest.RunFromArguments),
        new(DeveloperTestScene.Switch, DeveloperTestScene.RunFromArguments),
    ];
}
