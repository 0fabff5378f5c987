namespace Varlo;

/// <summary>Finds popups and templates by their description, the way both slot kits' popup managers do.</summary>
internal static class DescriptionLookup
{
    /// <summary>
    /// The first item whose description is <paramref name="description"/> (ordinal); null for an empty description,
    /// and null with <paramref name="missPrefix"/> and the description logged when nothing matches. An item whose
    /// description reads null is passed over.
    /// </summary>
    public static T? Find<T>(IEnumerable<T?>? items, string? description, Func<T, string?> describe, string missPrefix)
        where T : class
    {
        if (string.IsNullOrEmpty(description))
            return null;
        foreach (var item in items ?? [])
        {
            if (item != null && string.Equals(describe(item), description, StringComparison.Ordinal))
                return item;
        }

        Log.Warning(missPrefix + description);
        return null;
    }
}
