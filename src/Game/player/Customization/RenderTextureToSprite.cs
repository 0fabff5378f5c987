namespace PlayerSystem.CustomizationSystem;

/// <summary>Turns what a preview camera last drew into a sprite for lists: a snapshot, not a live picture.</summary>
public static class RenderTextureToSprite
{
    public const string MissingTextureMessage = "RenderTexture atanmamış!";

    /// <summary>A sprite of the whole of <paramref name="renderTexture"/>'s last read-back frame, or null (logged) without one.</summary>
    public static UISprite? Capture(RenderTexture? renderTexture)
    {
        if (renderTexture is null)
        {
            Log.Error(MissingTextureMessage);
            return null;
        }

        var texture = new UITexture(renderTexture.Width, renderTexture.Height);
        renderTexture.Pixels.CopyTo(texture.Pixels);
        texture.Apply();
        return new UISprite("Capture") { Texture = texture };
    }
}
