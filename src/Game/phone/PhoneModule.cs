using Managers;
using Quarn.PhoneSystem.NotificationCentre;
using UI;

namespace Quarn.PhoneSystem;

/// <summary>The phone's messenger, notifications and news flashes, the HUD's notification centre that delivers them, and the phone itself; its developer screens.</summary>
public sealed class PhoneModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        ServiceRow.Installer(nameof(MessageManager), MessageServiceInstaller.Install).At(8),
        // The phone and the notification centre join the UI service's shared panels here: after its database is
        // registered, before it initialises.
        new ServiceRow(nameof(NotificationManager), typeof(INotificationManager), static () =>
        {
            PhoneAppTemplates.RegisterApps();
            PhonePanelTemplate.Register();
            NotificationCentreTemplate.Register();
            NewsFlashPanelTemplate.Register();
            return new NotificationManager();
        }).At(20, nameof(UIManager)),
        ServiceRow.Of<INewsFlashManager, NewsFlashManager>().At(35, nameof(DataContainerManager)),
        ServiceRow.Of<ISocialMediaManager, SocialMediaManager>().At(38),
    ];

    public IEnumerable<Type> ConsoleCommands { get; } = [typeof(PhoneConsoleCommands)];

    public IEnumerable<DeveloperShowcase> Showcases { get; } = [new(PhoneShowcase.Switch, PhoneShowcase.RunFromArguments)];
}
