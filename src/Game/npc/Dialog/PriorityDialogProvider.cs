using System.Runtime.Serialization;
using util.DialogSystem;
using util.NPCSystem;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace NPCBehaviorSystem;

/// <summary>
/// The NPC's authored conversations, tried first, each enabled while its requirements hold. A talk holds the player
/// and the NPC's look until the dialog has finished.
/// </summary>
public sealed class PriorityDialogProvider : NPCDialogProvider
{
    public List<ConditionalDialogBranch> branches = [];

    private Action? pendingExit;
    private bool talking;

    public PriorityDialogProvider()
    {
    }

    public PriorityDialogProvider(PriorityDialogProvider source) : base(source)
    {
        branches = [.. source.branches.Select(b => (ConditionalDialogBranch)b.Clone())];
    }

    public override IReadOnlyList<DialogBranch> Branches => [.. branches];

    public override bool HasAvailable() => branches.Exists(b => b.IsEnabled());

    /// <summary>The enabled branch of highest priority; of equal priorities the earlier authored one.</summary>
    public override DialogBranch? PickBranch() => branches.OrderByDescending(b => b.GetPriority()).FirstOrDefault(b => b.IsEnabled());

    public override DialogBranch? FindBranch(string id) => branches.Find(b => b.id == id);

    public override IInteractionAction CreateInteraction() => new InteractionExternal(Talk);

    public override NPCDialogProvider Clone() => new PriorityDialogProvider(this);

    private void Talk(IPlayerController player, Action? exit)
    {
        if (Controller is not { Npc: { } npc } controller || PickBranch() is not { } branch)
        {
            exit?.Invoke();
            return;
        }

        if (npc.worldActor is { } actor)
            actor.playerController = player;
        // The service refuses while another dialog runs, and then no "dialog finished" follows for this talk.
        bool refused = controller.Manager is not { IsBusy: false };
        talking = true;
        pendingExit = exit;
        controller.OnDialogFinished += OnTalkFinished;
        // The player and the look are taken before the start, so that a dialog ending at once lets them go again.
        npc.worldActor?.BeginPlayerInteraction();
        npc.animationController?.LookAtCamera();
        controller.StartDialog(branch);
        if (refused)
        {
            LogChannel.Info(NPCRecord.LogChannelName, $"The talk with {npc.Record?.id} was refused while another dialog runs; the player is let go.");
            EndTalk(delayed: false);
            return;
        }

        if (npc.Record is { } record)
            record.social.met = true;
    }

    private void OnTalkFinished() => EndTalk(delayed: true);

    private void EndTalk(bool delayed)
    {
        var controller = Controller;
        if (controller is not null)
            controller.OnDialogFinished -= OnTalkFinished;
        if (!talking)
            return;
        talking = false;
        var npc = controller?.Npc;
        if (delayed)
            npc?.worldActor?.EndPlayerInteractionDelayed();
        else
            npc?.worldActor?.EndPlayerInteraction();
        npc?.animationController?.StopLookAt();
        var exit = pendingExit;
        pendingExit = null;
        exit?.Invoke();
    }

    // An entry of an unknown kind reads as null and was logged; it is left out.
    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) => (branches ??= []).RemoveAll(b => b is null);
}
