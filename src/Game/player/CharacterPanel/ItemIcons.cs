using System.Runtime.CompilerServices;
using InventorySystem;
using UI.Sprites;

namespace PlayerSystem.CharacterPanels;

/// <summary>
/// The UI pictures of the character panel's pages: an item's icon (a badge drawn for the icon name of its catalogue
/// entry, in a colour of that name) and the UI copy of a game sprite, each made once.
/// </summary>
public static class ItemIcons
{
    private static readonly ConditionalWeakTable<Sprite, UISprite> copies = [];
    private static readonly Dictionary<string, UISprite> byIcon = [];

    static ItemIcons() => Engine.Loop.ProcessStatics.OnReset(byIcon.Clear);

    public static UISprite? FromSprite(Sprite? sprite) => sprite is null ? null : copies.GetValue(sprite, UISprite.From);

    /// <summary>The icon of <paramref name="item"/>; an item without an icon name gets the badge of its item name.</summary>
    public static UISprite For(ItemData item)
    {
        ArgumentNullException.ThrowIfNull(item);
        string name = string.IsNullOrEmpty(item.Icon) ? item.ItemName : item.Icon;
        if (byIcon.TryGetValue(name, out var known))
            return known;
        return byIcon[name] = UISprite.From(IconArt.Badge(name, ColourOf(name), IconArt.Mark.Diamond));
    }

    // A steady colour per name, so the same icon looks the same in every list.
    private static Colour ColourOf(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name)
            hash = (hash ^ c) * 16777619;
        return new Colour((byte)(80 + (hash % 150)), (byte)(80 + ((hash >> 8) % 150)), (byte)(80 + ((hash >> 16) % 150)));
    }
}
