using System.Numerics;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Draws canvases bottom first, and each canvas's elements in hierarchy order, faded by their canvas groups.</summary>
internal static class UIDrawer
{
    public static void Draw(EngineLoop loop, RaylibFont font)
    {
        var screen = loop.Backend.Window.Size;
        foreach (var canvas in loop.UI.ActiveCanvases())
        {
            float scale = canvas.ScaleFor(screen);
            DrawNode(canvas.SceneObject, screen, scale, font, CanvasGroup.AlphaOf(canvas.SceneObject));
        }
    }

    private static void DrawNode(SceneObject node, Vector2 screen, float scale, RaylibFont font, float alpha)
    {
        if (!node.ActiveInHierarchy)
            return;
        // The canvas's own chain is folded in by the caller; below it each group multiplies in as the walk reaches it.
        if (node.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group && node.GetComponent<Canvas>() is null)
            alpha *= group.Alpha;
        if (alpha <= 0f)
            return;
        if (node.GetComponent<UIRect>() is { IsActiveAndEnabled: true } rect)
        {
            var area = rect.ScreenRectFor(screen);
            if (node.GetComponent<UIImage>() is { IsActiveAndEnabled: true } image)
                DrawImage(image, area, scale, alpha);
            if (node.GetComponent<UIText>() is { IsActiveAndEnabled: true } text && text.Text.Length > 0)
                DrawText(text, area, scale, font, alpha);
        }

        foreach (var child in node.Transform.Children)
            DrawNode(child.SceneObject, screen, scale, font, alpha);
    }

    private static void DrawImage(UIImage image, ScreenRect area, float scale, float alpha)
    {
        var r = new Rectangle(area.Position, area.Size);
        var fill = Faded(image.Colour, alpha);
        var outline = Faded(image.Outline, alpha);
        if (image.Roundness > 0f)
        {
            Rl.DrawRectangleRounded(r, image.Roundness, 12, fill);
            if (outline.A > 0)
                Rl.DrawRectangleRoundedLinesEx(r, image.Roundness, 12, MathF.Max(1f, 2f * scale), outline);
        }
        else
        {
            Rl.DrawRectangleRec(r, fill);
            if (outline.A > 0)
                Rl.DrawRectangleLinesEx(r, MathF.Max(1f, 2f * scale), outline);
        }
    }

    // Placement and wrapping are the engine's; the drawer only puts each laid-out line on the screen.
    private static void DrawText(UIText text, ScreenRect area, float scale, RaylibFont font, float alpha)
    {
        float size = text.FontSize * scale;
        var colour = Faded(text.Colour, alpha);
        var lines = text.Layout(area, scale, font);
        for (int i = 0; i < lines.Count; i++)
        {
            var at = new Vector2(MathF.Round(lines[i].Position.X), MathF.Round(lines[i].Position.Y));
            Rl.DrawTextEx(font.Font, lines[i].Text, at, size, RaylibFont.Spacing(size), colour);
        }
    }

    private static Color Faded(Colour c, float alpha) => new(c.R, c.G, c.B, (byte)MathF.Round(c.A * Math.Clamp(alpha, 0f, 1f)));
}
