using Managers;
using Quarn.PhoneSystem.NotificationCentre;
using UI;

namespace Quarn.PhoneSystem;

/// <summary>The phone's notifications, with the HUD's notification centre that delivers them; its developer screen.</summary>
public sealed class PhoneModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        // The notification centre joins the UI service's shared panels here: after its database is registered, before it initialises.
        new ServiceRow(nameof(NotificationManager), typeof(INotificationManager), static () =>
        {
            NotificationCentreTemplate.Register();
            return new NotificationManager();
        }).At(20, nameof(UIManager)),
    ];

    public IEnumerable<Type> ConsoleCommands { get; } = [typeof(PhoneConsoleCommands)];

    public IEnumerable<DeveloperShowcase> Showcases { get; } = [new(NotificationShowcase.Switch, NotificationShowcase.RunFromArguments)];
}
