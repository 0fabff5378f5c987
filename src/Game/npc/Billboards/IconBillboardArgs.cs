namespace NPCBehaviorSystem.BillboardSystem;

/// <summary>An icon, by the sprite library's key (drawn as a coloured mark), and its colour.</summary>
public sealed class IconBillboardArgs(string icon, Colour color) : IBillboardArgs
{
    public string icon = icon;
    public Colour color = color;
}
