using NPCBehaviorSystem.BillboardSystem.Billboards;

namespace NPCBehaviorSystem.BillboardSystem;

/// <summary>One billboard of a manager, by kind; an enabled one is shown by <see cref="BillboardManager.RefreshAll"/>.</summary>
public sealed class BillboardEntry(BillboardKind kind, Billboard billboard)
{
    public BillboardKind kind = kind;
    public Billboard billboard = billboard;
    public bool enabled;
}
