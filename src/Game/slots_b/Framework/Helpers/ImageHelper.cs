namespace Varlone;

/// <summary>Sets an image's sprite when the image exists, optionally sizing it to the sprite.</summary>
public static class ImageHelper
{
    public static void SetSprite(UIImage? image, UISprite? sprite, bool setNativeSize)
    {
        if (image is null)
            return;
        image.Sprite = sprite;
        if (sprite is null || !setNativeSize || image.GetComponent<UIRect>() is not { } rect)
            return;
        if (sprite.Source is { } source)
            rect.SizeDelta = source.Size;
        else if (sprite.Texture is { } texture)
            rect.SizeDelta = new Vector2(texture.Width, texture.Height);
    }
}
