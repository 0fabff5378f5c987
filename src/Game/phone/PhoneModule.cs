using Managers;

namespace Quarn.PhoneSystem;

/// <summary>The phone's notifications.</summary>
public sealed class PhoneModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        ServiceRow.Of<INotificationManager, NotificationManager>().At(20),
    ];

    public IEnumerable<Type> ConsoleCommands { get; } = [typeof(PhoneConsoleCommands)];
}
