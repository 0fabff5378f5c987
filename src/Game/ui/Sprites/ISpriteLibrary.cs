using Managers;

namespace UI.Sprites;

/// <summary>Icons by name: effect icons ("Effect/" + name), news pictures, training rewards ("training_" + reward), stat icons.</summary>
public interface ISpriteLibrary : IManager
{
    /// <summary>The sprite of the first entry named <paramref name="itemName"/>; else (logged) the fallback; null only without a library.</summary>
    Sprite? GetSprite(string itemName);
}
