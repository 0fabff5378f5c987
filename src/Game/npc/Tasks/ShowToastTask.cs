using UI;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Puts a localized line on the message toast.</summary>
public sealed class ShowToastTask : ActionTask
{
    public BBParameter<string> LocalizationKey { get; set; } = new("");

    protected override void OnExecute()
    {
        MessageToast.ShowText(LocalizationKey.Value);
        EndAction(true);
    }
}
