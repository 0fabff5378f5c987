using Managers;

namespace Developer;

/// <summary>The developer tools that start-up builds: the console, right after the camera rig; and the sprite showcase.</summary>
public sealed class DeveloperModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        ServiceRow.StartupObject(nameof(DeveloperConsoleTemplate), static () => DeveloperConsoleTemplate.Create()).At(-2),
    ];

    public IEnumerable<DeveloperShowcase> Showcases { get; } =
    [
        new(SpriteShowcase.Switch, SpriteShowcase.RunFromArguments),
    ];
}
