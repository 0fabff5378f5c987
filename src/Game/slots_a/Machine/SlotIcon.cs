namespace Varlo;

/// <summary>
/// One entry of a machine's icon table; its index in the table is the icon id that strips, pay lines and wins use.
/// </summary>
public sealed class SlotIcon
{
    public string name = "eee";
    public Sprite? iconSprite;

    /// <summary>Whether a wild may stand in for this icon.</summary>
    public bool useWildSubstitute = true;

    /// <summary>The image shown while the reel runs; without one the sharp image shows.</summary>
    public Sprite? iconBlur;

    /// <summary>The icon's own win animations; the machine's serve for a tag none of these has.</summary>
    public List<SymbolWinTemplate>? iconWinBehaviours;

    public SlotIcon()
    {
    }

    public SlotIcon(Sprite? iconSprite, bool useWildSubstitute)
    {
        this.iconSprite = iconSprite;
        this.useWildSubstitute = useWildSubstitute;
    }

    public string Name => name;

    /// <summary>The first of the icon's win animations whose tag contains <paramref name="tag"/>, or none.</summary>
    public SymbolWinTemplate? GetWinBehaviour(string tag) => SymbolWinTemplate.Find(iconWinBehaviours, tag);

    /// <summary>The name a stored record carries: the sprite's name, or "null" without a sprite.</summary>
    public void RefreshName() => name = iconSprite?.Name ?? "null";
}
