namespace NPCBehaviorSystem.BillboardSystem.Billboards;

/// <summary>A small panel over an NPC's head, shown with its own kind of arguments.</summary>
public abstract class Billboard : Component
{
    public abstract void Show(IBillboardArgs args);

    public abstract void Hide();
}
