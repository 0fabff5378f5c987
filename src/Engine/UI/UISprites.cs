namespace Engine.UI;

/// <summary>The sprite atlases rich text can name, by atlas name (the empty name is the default atlas). Main thread only.</summary>
public sealed class UISprites
{
    private readonly Dictionary<string, UISpriteAtlas> atlases = [];

    internal UISprites()
    {
    }

    /// <summary>Bumped when an atlas is added or replaced, so texts read their sprites again.</summary>
    public int Version { get; private set; }

    /// <summary>Adds <paramref name="atlas"/>, replacing one of the same name.</summary>
    public void Register(UISpriteAtlas atlas)
    {
        ArgumentNullException.ThrowIfNull(atlas);
        atlases[atlas.Name] = atlas;
        Version++;
    }

    /// <summary>The atlas named <paramref name="name"/>, or null.</summary>
    public UISpriteAtlas? Atlas(string name) => atlases.GetValueOrDefault(name);

    /// <summary>The sprite <paramref name="name"/> of atlas <paramref name="atlas"/>, or null.</summary>
    public UISprite? Find(string atlas, string name) => Atlas(atlas)?.Find(name);
}
