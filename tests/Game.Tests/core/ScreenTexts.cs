using System.Numerics;
using Engine.Testing;
using Engine.UI;

namespace Game.Tests.Core;

/// <summary>The texts a player can read now: shown, not empty, not faded out, and at least partly inside the window.</summary>
internal static class ScreenTexts
{
    public static List<UIText> Shown(HeadlessHost host)
    {
        var window = new ScreenRect(Vector2.Zero, host.Window.Size);
        return [.. host.Scenes.FindAll<UIText>().Where(t => t.SceneObject.ActiveInHierarchy && t.Text.Length > 0 && t.Colour.A > 0 && Seen(t.SceneObject.Rect().ScreenRectFor(window.Size).Intersect(window)))];
    }

    /// <summary>Whether a shown text contains <paramref name="part"/>; with <paramref name="under"/>, one inside the object of that name.</summary>
    public static bool Reads(HeadlessHost host, string part, string? under = null) =>
        Shown(host).Any(t => t.Text.Contains(part, StringComparison.Ordinal) && (under is null || t.SceneObject.Path.Contains(under + "/", StringComparison.Ordinal)));

    private static bool Seen(ScreenRect rect) => rect.Size.X > 0f && rect.Size.Y > 0f;
}
