namespace UI.Sprites;

/// <summary>The authored icons of the sprite library, loaded from the resources under this type's name.</summary>
public sealed record SpriteLibraryAsset(IReadOnlyList<SpriteEntry> Entries, Sprite Fallback);
