using Managers;
using UI;

namespace Quarn.PhoneSystem;

/// <summary>The phone's messenger and notifications, and the phone itself, one of the UI service's shared panels; its developer screens.</summary>
public sealed class PhoneModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        ServiceRow.Installer(nameof(MessageManager), MessageServiceInstaller.Install).At(8),
        // The phone joins the UI service's shared panels here: after its database is registered, before it initialises.
        new ServiceRow(nameof(NotificationManager), typeof(INotificationManager), static () =>
        {
            PhonePanelTemplate.Register();
            return new NotificationManager();
        }).At(20, nameof(UIManager)),
    ];

    public IEnumerable<Type> ConsoleCommands { get; } = [typeof(PhoneConsoleCommands)];

    public IEnumerable<DeveloperShowcase> Showcases { get; } = [new(PhoneShowcase.Switch, PhoneShowcase.RunFromArguments)];
}
