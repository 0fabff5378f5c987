using InventorySystem;
using Managers;
using Newtonsoft.Json;

namespace PlayerSystem.CustomizationSystem;

/// <summary>
/// A shoe part's texture choice: the button's picture, the texture and its mask, drawn from the authored
/// <see cref="pattern"/>. It is free when it names neither a platform item nor an <see cref="unlockItem"/>.
/// </summary>
public sealed class CustomizationIcon : IconRecord
{
    /// <summary>The generated picture it shows (<see cref="ShoeTextureArt.Patterns"/>).</summary>
    public string pattern = "";

    /// <summary>The item of the catalogue whose ownership also unlocks it; empty for none.</summary>
    public string unlockItem = "";

    [JsonIgnore]
    public UISprite? icon;

    [JsonIgnore]
    public Sprite? texture;

    [JsonIgnore]
    public Sprite? maskTexture;

    public bool IsFree => unlockItemId == 0 && string.IsNullOrEmpty(unlockItem);

    /// <summary>Whether the player may choose it: free, its platform item held, or its catalogue item in the stash.</summary>
    public bool IsUnlocked()
    {
        if (IsFree || (unlockItemId != 0 && PlatformServices.HasItem(unlockItemId)))
            return true;
        return !string.IsNullOrEmpty(unlockItem)
            && ServiceLocator.TryGet<IItemDataContainer>(out var catalogue) && catalogue.TryGetGuid(unlockItem, out var guid)
            && ServiceLocator.TryGet<IInventoryService>(out var inventory) && inventory.Stash?.TryGetStack(guid, out _) == true;
    }

    /// <summary>Draws the pictures of <see cref="pattern"/>; an unknown pattern leaves them empty.</summary>
    public void Draw()
    {
        icon = ShoeTextureArt.Icon(pattern);
        texture = ShoeTextureArt.Texture(pattern);
        maskTexture = ShoeTextureArt.Mask(pattern);
    }
}
