using util.DialogSystem;
using util.NPCSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>
/// Runs a dialogue tree through the named NPC's dialog controller, as a one-off conversation, and ends as it
/// finishes. A tree that cannot be read, an NPC without a dialog controller, or a dialog that does not start (another
/// one runs) ends the task at once, logged, so the scene goes on without its lines.
/// </summary>
public sealed class PlayNpcDialogueTask : NpcControllerTask
{
    /// <summary>The tree's resource path ("Graphs/Dialogue/…").</summary>
    public BBParameter<string> Tree { get; set; } = new("");

    private DialogController? dialog;
    private bool finished;

    protected override void OnExecute()
    {
        string path = Tree.Value ?? "";
        if (NamedNpc()?.dialogController is not { } controller)
        {
            EndAction(true);
            return;
        }

        if (path.Length == 0 || DialogueTreeReferenceConverter.Load(path) is not { } tree)
        {
            LogChannel.Error(NPCRecord.LogChannelName, $"{Kind} in {Graph?.Describe()} names the dialogue tree '{path}', which cannot be read.");
            EndAction(true);
            return;
        }

        dialog = controller;
        finished = false;
        controller.OnDialogFinished += OnDialogFinished;
        controller.StartDialog(DialogRequest.FromTree(tree));
        if (!finished && !controller.IsRunning)
        {
            LogChannel.Warning(NPCRecord.LogChannelName, $"{Kind} in {Graph?.Describe()} could not start '{path}' on {controller.Npc?.Record?.id}.");
            OnDialogFinished();
        }
    }

    protected override void OnStop(bool interrupted) => Release();

    public override string ToString() => "Play a dialogue tree with the NPC and wait for it to finish";

    private void OnDialogFinished()
    {
        finished = true;
        Release();
        if (IsRunning)
            EndAction(true);
    }

    private void Release()
    {
        if (dialog is not null)
            dialog.OnDialogFinished -= OnDialogFinished;
        dialog = null;
    }
}
