using Managers;

namespace Quarn.PhoneSystem;

/// <summary>The phone's notifications and messenger.</summary>
public sealed class PhoneModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        ServiceRow.Installer(nameof(MessageManager), MessageServiceInstaller.Install).At(8),
        ServiceRow.Of<INotificationManager, NotificationManager>().At(20),
    ];

    public IEnumerable<Type> ConsoleCommands { get; } = [typeof(PhoneConsoleCommands)];
}
