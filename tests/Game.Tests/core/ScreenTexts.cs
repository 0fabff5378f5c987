using System.Numerics;
using Engine.Testing;
using Engine.UI;

namespace Game.Tests.Core;

/// <summary>The texts a player can read now: shown, not empty, and at least partly inside the window.</summary>
internal static class ScreenTexts
{
    public static List<string> Shown(HeadlessHost host)
    {
        var window = host.Window.Size;
        return [.. host.Scenes.FindAll<UIText>()
            .Where(t => t.SceneObject.ActiveInHierarchy && t.Text.Length > 0 && OnScreen(t.SceneObject.Rect().ScreenRectFor(window), window))
            .Select(t => t.Text)];
    }

    /// <summary>Whether some shown text contains <paramref name="part"/>.</summary>
    public static bool Reads(HeadlessHost host, string part) => Shown(host).Any(t => t.Contains(part, StringComparison.Ordinal));

    private static bool OnScreen(ScreenRect rect, Vector2 window)
    {
        var seen = rect.Intersect(new ScreenRect(Vector2.Zero, window)).Size;
        return seen.X > 0f && seen.Y > 0f;
    }
}
