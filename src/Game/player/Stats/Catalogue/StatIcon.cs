using Managers;
using UI.Sprites;

namespace PlayerSystem.StatSystem;

/// <summary>A stat's icon: the sprite library's picture under the stat's icon key.</summary>
public sealed class StatIcon : Component
{
    public UIImage? image;

    public void Show(Type stat)
    {
        if (image != null && ServiceLocator.Get<ISpriteLibrary>()?.GetSprite(TypeChange.IconKey(stat)) is { } sprite)
            image.Sprite = UISprite.From(sprite);
    }
}
