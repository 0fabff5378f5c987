using Managers;
using util.DialogLibrarySystem;

namespace util.DialogSystem;

/// <summary>The dialogue service and its library.</summary>
public sealed class DialogueModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        // The dialogue trees of its library must have their node and task kinds allowed before it reads them.
        new ServiceRow(nameof(DialogManager), typeof(IDialogManager), static () =>
        {
            DialogueGraphKinds.RegisterAll();
            return new DialogManager();
        }).At(21),
        ServiceRow.Of<IDialogLibraryManager, DialogLibraryManager>().At(27),
    ];
}
