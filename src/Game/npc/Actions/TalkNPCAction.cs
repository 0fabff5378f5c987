using util.DialogSystem;
using util.NPCSystem;

namespace NPCBehaviorSystem.NPCInteractionActions.Actions;

/// <summary>
/// Starts the NPC's dialog through its dialog controller, as the "Talk" option does, and completes when the dialog
/// finishes; when no dialog starts (nothing to say, another dialog running) it completes at once.
/// </summary>
public sealed class TalkNPCAction : NPCInteractionActionBase
{
    private DialogController? dialog;
    private bool finished;

    protected override void OnStart()
    {
        base.OnStart();
        finished = false;
        dialog = Controller?.Npc?.dialogController;
        if (dialog is null)
        {
            LogChannel.Warning(NPCRecord.LogChannelName, $"{npcRecord?.id} has no dialog controller to talk through.");
            Complete();
            return;
        }

        Controller?.HideMenu();
        dialog.OnDialogFinished += OnDialogFinished;
        dialog.StartAvailableDialog();
        if (!dialog.IsRunning && !finished)
            OnDialogFinished();
    }

    private void OnDialogFinished()
    {
        if (dialog is not null)
            dialog.OnDialogFinished -= OnDialogFinished;
        if (finished)
            return;
        finished = true;
        Complete();
    }
}
