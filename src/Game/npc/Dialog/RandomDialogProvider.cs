using System.Runtime.Serialization;
using util.DialogSystem;

namespace NPCBehaviorSystem;

/// <summary>The NPC's one-line remarks, drawn from dialog pools when nothing else is there to say.</summary>
public sealed class RandomDialogProvider : NPCDialogProvider
{
    public List<PoolDialogBranch> branches = [];

    public RandomDialogProvider()
    {
    }

    public RandomDialogProvider(RandomDialogProvider source)
    {
        ArgumentNullException.ThrowIfNull(source);
        branches = [.. source.branches.Select(b => (PoolDialogBranch)b.Clone())];
    }

    public override IReadOnlyList<DialogBranch> Branches => [.. branches];

    public override NPCDialogProvider Clone() => new RandomDialogProvider(this);

    // An entry of an unknown kind reads as null and was logged; it is left out.
    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) => (branches ??= []).RemoveAll(b => b is null);
}
