namespace Engine.UI;

/// <summary>A named set of sprites, found by name or by place (rich text's <c>&lt;sprite=2&gt;</c>).</summary>
/// <param name="Name">The atlas's name (rich text's <c>&lt;sprite="Name" name="…"&gt;</c>); empty for the default atlas.</param>
/// <param name="Sprites">The sprites in order.</param>
public sealed record UISpriteAtlas(string Name, IReadOnlyList<UISprite> Sprites)
{
    /// <summary>The sprite named <paramref name="name"/>, or null.</summary>
    public UISprite? Find(string name)
    {
        foreach (var s in Sprites)
        {
            if (s.Name == name)
                return s;
        }

        return null;
    }

    /// <summary>The sprite at <paramref name="index"/>, or null when out of range.</summary>
    public UISprite? At(int index) => index >= 0 && index < Sprites.Count ? Sprites[index] : null;
}
