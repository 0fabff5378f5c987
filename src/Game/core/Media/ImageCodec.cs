using StbImageSharp;
using StbImageWriteSharp;

namespace Quarn.Utilities;

/// <summary>PNG and JPEG bytes to sprites (rows from the top) and sprites to PNG bytes.</summary>
public static class ImageCodec
{
    /// <summary>The decoded image, or null when the bytes are no image this codec reads.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(bytes, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException or NullReferenceException)
        {
            return null; // the decoder reports a bad image by throwing
        }

        if (image.Width <= 0 || image.Height <= 0)
            return null;
        var pixels = new Colour[image.Width * image.Height];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = new Colour(image.Data[i * 4], image.Data[(i * 4) + 1], image.Data[(i * 4) + 2], image.Data[(i * 4) + 3]);
        return new Sprite(name, image.Width, image.Height, pixels);
    }

    public static byte[] EncodePng(Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        var data = new byte[sprite.Width * sprite.Height * 4];
        var pixels = sprite.Pixels;
        for (int i = 0; i < pixels.Length; i++)
        {
            data[i * 4] = pixels[i].R;
            data[(i * 4) + 1] = pixels[i].G;
            data[(i * 4) + 2] = pixels[i].B;
            data[(i * 4) + 3] = pixels[i].A;
        }

        using var stream = new MemoryStream();
        new ImageWriter().WritePng(data, sprite.Width, sprite.Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }
}
