using Managers;
using NetworkChecker;
using util.DialogLibrarySystem;
using util.DialogSystem.UI;

namespace util.DialogSystem;

/// <summary>
/// The dialogue service and its library, the conversation view and the speech bubble, and the NPC-AI service's
/// health probe and server time poller, which stay idle while that service is not set up.
/// </summary>
public sealed class DialogueModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        // The dialogue trees of its library must have their node and task kinds allowed before it reads them. The
        // conversation view joins the UI service's shared panels here: after its database is registered, before it
        // initialises; the speech bubble's template goes into the resources with it.
        new ServiceRow(nameof(DialogManager), typeof(IDialogManager), static () =>
        {
            DialogueGraphKinds.RegisterAll();
            DialogViews.Register();
            return new DialogManager();
        }).At(21),
        ServiceRow.Of<IDialogLibraryManager, DialogLibraryManager>().At(27),
        ServiceRow.Of<IInternetReachability, InternetReachabilityChecker>().At(32),
        ServiceRow.Of<IServerTimeService, ServiceStatusChecker>().At(33),
    ];
}
