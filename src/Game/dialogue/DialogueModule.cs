using Managers;
using util.DialogLibrarySystem;
using util.DialogSystem.UI;

namespace util.DialogSystem;

/// <summary>The dialogue service and its library, and the chat panel of free conversations.</summary>
public sealed class DialogueModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        // The dialogue trees of its library must have their node and task kinds allowed before it reads them. The chat
        // panel joins the UI service's shared panels here: after its database is registered, before it initialises.
        new ServiceRow(nameof(DialogManager), typeof(IDialogManager), static () =>
        {
            DialogueGraphKinds.RegisterAll();
            DialogPanelTemplate.Register();
            return new DialogManager();
        }).At(21),
        ServiceRow.Of<IDialogLibraryManager, DialogLibraryManager>().At(27),
    ];
}
