namespace Varlone;

/// <summary>One entry of the machine's icon set; its index in the set is the symbol id strips and pay lines use.</summary>
public sealed class SlotIcon
{
    public Sprite? sprite;

    /// <summary>Shown while the tile runs fast; without one the sharp sprite shows.</summary>
    public Sprite? blurSprite;

    /// <summary>Whether the wild may stand in for this icon when the pay lines are expanded.</summary>
    public bool useWildSubstitute = true;

    public List<WinBehaviourTemplate>? winBehaviours;

    public SlotIcon()
    {
    }

    public SlotIcon(Sprite? sprite, List<WinBehaviourTemplate>? winBehaviours, bool useWildSubstitute)
    {
        this.sprite = sprite;
        this.winBehaviours = winBehaviours;
        this.useWildSubstitute = useWildSubstitute;
    }

    /// <summary>The first of the icon's win animations whose tag contains <paramref name="tag"/>; none when nothing matches.</summary>
    public WinBehaviourTemplate? GetWinBehaviour(string tag) => WinBehaviourTemplate.Find(winBehaviours, tag);

    public override string ToString() => sprite?.Name ?? "no sprite";
}
