namespace PlayerSystem.CustomizationSystem;

/// <summary>The authored icon lists, one per category; only the first list of a category is searched.</summary>
public sealed class IconLibraryAsset
{
    public List<IconRecordList> lists = [];

    public IReadOnlyList<IconRecord>? GetIcons(IconCategory category) => lists.Find(l => l.category == category)?.records;

    public IconRecord? GetIcon(IconCategory category, int itemId)
    {
        var icons = GetIcons(category);
        if (icons is null)
            return null;
        foreach (var icon in icons)
        {
            if (icon.id == itemId)
                return icon;
        }

        return null;
    }
}
