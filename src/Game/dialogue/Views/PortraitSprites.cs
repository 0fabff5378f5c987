/*
 * Copies a portrait's pixels into a UI texture on first request, then returns that same sprite, so
 * later pixel edits do not show.
 */
using System.Runtime.CompilerServices;

namespace util.DialogSystem.UI;

/// <summary>A speaker's portrait as a UI sprite, made once per portrait.</summary>
public static class PortraitSprites
{
    /// <summary>
    /// Keys are held weakly, so an entry does not keep its portrait alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Sprite, UISprite> made = new();

    public static UISprite Of(Sprite portrait)
    {
        ArgumentNullException.ThrowIfNull(portrait);
        return made.GetValue(portrait, static p =>
        {
            var texture = new UITexture(p.Width, p.Height);
            p.Pixels.CopyTo(texture.Pixels);
            texture.Apply();
            return new UISprite(p.Name) { Texture = texture };
        });
    }
}
