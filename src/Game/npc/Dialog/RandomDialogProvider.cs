using System.Runtime.Serialization;
using util.DialogSystem;
using WorldInteractionSystem;

namespace NPCBehaviorSystem;

/// <summary>
/// The NPC's one-line remarks, drawn from dialog pools when nothing else is there to say. The player is free again at
/// once while the remark plays on its own view.
/// </summary>
public sealed class RandomDialogProvider : NPCDialogProvider
{
    public List<PoolDialogBranch> branches = [];

    public RandomDialogProvider()
    {
    }

    public RandomDialogProvider(RandomDialogProvider source) : base(source)
    {
        branches = [.. source.branches.Select(b => (PoolDialogBranch)b.Clone())];
    }

    public override IReadOnlyList<DialogBranch> Branches => [.. branches];

    public override bool HasAvailable() => branches.Exists(b => b.IsEnabled());

    /// <summary>One of the enabled remarks, drawn at random.</summary>
    public override DialogBranch? PickBranch() => branches.FindAll(b => b.IsEnabled()).PickRandom();

    public override IInteractionAction CreateInteraction() => new InteractionExternal((player, exit) =>
    {
        if (Controller is { } controller && PickBranch() is { } branch)
        {
            controller.StartDialog(branch);
            if (controller.Npc is { } npc)
                npc.animationController?.LookAtCamera(npc.lookDuration);
        }

        exit?.Invoke();
    });

    public override NPCDialogProvider Clone() => new RandomDialogProvider(this);

    // An entry of an unknown kind reads as null and was logged; it is left out.
    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) => (branches ??= []).RemoveAll(b => b is null);
}
