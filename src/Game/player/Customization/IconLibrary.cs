using Engine.Resources;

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
