namespace Managers;

/// <summary>The base's own services: the bug reporter and the state-machine runner.</summary>
public sealed class CoreModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        // The bug reporter, built right after the developer console.
        ServiceRow.StartupObject(BugReporter.Path, static () => BugReporter.Create()).At(-1),
        // Registered under its own type; its runner template goes into the resources with it.
        new ServiceRow(nameof(FsmRunnerService), typeof(FsmRunnerService), static () =>
        {
            FsmRunnerTemplate.Register();
            return new FsmRunnerService();
        }).At(34),
    ];

    public IEnumerable<Type> ConsoleCommands { get; } = [typeof(CoreConsoleCommands)];
}
