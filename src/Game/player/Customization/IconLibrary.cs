using InventorySystem;
using Managers;

namespace PlayerSystem.CustomizationSystem;

/// <summary>The icon library, loaded from the resources on the first lookup; with no asset every lookup answers nothing.</summary>
public static class IconLibrary
{
    public const string ResourceName = "CustomizationIcons";

    public static IconLibraryAsset? Asset { get; set; }

    public static bool IsLoaded { get; private set; }

    /// <summary>How often the asset has been looked up in the resources.</summary>
    public static int Loads { get; private set; }

    public static void Load()
    {
        Asset = Resources.Load<IconLibraryAsset>(ResourceName);
        IsLoaded = true;
        Loads++;
        if (Asset != null && ServiceLocator.TryGet<IItemDataContainer>(out var catalogue))
            Check(Asset, catalogue);
    }

    /// <summary>Logs every icon whose unlock item the catalogue does not know (it stays locked) and every unknown pattern.</summary>
    public static void Check(IconLibraryAsset asset, IItemDataContainer catalogue)
    {
        ArgumentNullException.ThrowIfNull(asset);
        ArgumentNullException.ThrowIfNull(catalogue);
        foreach (var list in asset.lists)
        {
            foreach (var icon in list.records.OfType<CustomizationIcon>())
            {
                if (!string.IsNullOrEmpty(icon.unlockItem) && !catalogue.TryGetGuid(icon.unlockItem, out _))
                    Log.Error($"Icon {icon.id} of {list.category} in '{ResourceName}' is unlocked by the item '{icon.unlockItem}', which is not in the item catalogue; it stays locked.");
                if (!ShoeTextureArt.IsPattern(icon.pattern))
                    Log.Error($"Icon {icon.id} of {list.category} in '{ResourceName}' draws the pattern '{icon.pattern}', which does not exist; it shows no texture.");
            }
        }
    }

    public static IReadOnlyList<IconRecord>? GetIcons(IconCategory category)
    {
        if (!IsLoaded)
            Load();
        return Asset?.GetIcons(category);
    }

    public static IconRecord? GetIcon(IconCategory category, int itemId)
    {
        if (!IsLoaded)
            Load();
        return Asset?.GetIcon(category, itemId);
    }

    /// <summary>Forgets the asset, so the next lookup loads it again.</summary>
    public static void Unload()
    {
        Asset = null;
        IsLoaded = false;
    }
}
