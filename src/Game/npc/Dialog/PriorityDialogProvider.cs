using System.Runtime.Serialization;
using util.DialogSystem;

namespace NPCBehaviorSystem;

/// <summary>The NPC's authored conversations, tried first, each enabled while its requirements hold.</summary>
public sealed class PriorityDialogProvider : NPCDialogProvider
{
    public List<ConditionalDialogBranch> branches = [];

    public PriorityDialogProvider()
    {
    }

    public PriorityDialogProvider(PriorityDialogProvider source)
    {
        ArgumentNullException.ThrowIfNull(source);
        branches = [.. source.branches.Select(b => (ConditionalDialogBranch)b.Clone())];
    }

    public override IReadOnlyList<DialogBranch> Branches => [.. branches];

    public override NPCDialogProvider Clone() => new PriorityDialogProvider(this);

    // An entry of an unknown kind reads as null and was logged; it is left out.
    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) => (branches ??= []).RemoveAll(b => b is null);
}
