/*
 * Answers icon look-ups from a dictionary that Initialize fills from the loaded asset. Until
 * Initialize has run the dictionary is empty and no name is found. Running it again rebuilds the
 * index from scratch.
 */
namespace UI.Sprites;

public sealed class SpriteLibrary : ISpriteLibrary
{
    public const string AssetPath = nameof(SpriteLibraryAsset);

    private readonly Dictionary<string, Sprite> byName = new(StringComparer.Ordinal);
    private SpriteLibraryAsset? asset;

    public void Initialize()
    {
        asset = Resources.Load<SpriteLibraryAsset>(AssetPath);
        byName.Clear();
        if (asset is null)
        {
            Log.Error($"The sprite library ({AssetPath}) is not in the resources; no icon can be shown.");
            return;
        }

        // The first entry of a name is the one that counts.
        foreach (var entry in asset.Entries)
            byName.TryAdd(entry.Name, entry.Sprite);
    }

    public void Deinitialize()
    {
    }

    public Sprite? GetSprite(string itemName)
    {
        // A null name is looked up as the empty string, because a dictionary throws on a null key.
        if (byName.TryGetValue(itemName ?? "", out var sprite))
            return sprite;
        Log.Warning(itemName + " Not found.");
        return asset?.Fallback;
    }
}
