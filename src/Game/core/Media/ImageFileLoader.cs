namespace Quarn.Utilities;

/// <summary>Reads a PNG or JPEG file into a sprite of a fixed size (logos and portraits at 512 × 512, kits at 1024 × 1024).</summary>
public static class ImageFileLoader
{
    /// <summary>The image at <paramref name="filePath"/> scaled to <paramref name="width"/> × <paramref name="height"/>, or null (logged).</summary>
    public static Sprite? LoadSprite(string filePath, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(filePath);
        if (!File.Exists(filePath))
        {
            Log.Error("File not found at path: " + filePath);
            return null;
        }

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(filePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Failed to load image data from: {filePath} ({e.Message})");
            return null;
        }

        if (ImageCodec.Decode("Source_" + Path.GetFileNameWithoutExtension(filePath), bytes) is not { } decoded)
        {
            Log.Error("Failed to load image data from: " + filePath);
            return null;
        }

        if (width <= 0 || height <= 0)
        {
            Log.Error("Failed to create RenderTexture");
            return null;
        }

        // Padded first, so a strip added on the right or on top is part of what is scaled.
        return TextureUtil.Scale(TextureUtil.ResizeToMultipleOf4(decoded), filePath, width, height);
    }
}
