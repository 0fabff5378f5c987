using System.Numerics;
using Engine.Loop;
using Engine.Scenes;
using Engine.UI;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Draws canvases bottom first, and each canvas's elements in hierarchy order.</summary>
internal static class UIDrawer
{
    public static void Draw(EngineLoop loop, RaylibFont font)
    {
        var screen = loop.Backend.Window.Size;
        foreach (var canvas in loop.UI.ActiveCanvases())
        {
            float scale = canvas.ScaleFor(screen);
            DrawNode(canvas.SceneObject, screen, scale, font);
        }
    }

    private static void DrawNode(SceneObject node, Vector2 screen, float scale, RaylibFont font)
    {
        if (!node.ActiveInHierarchy)
            return;
        if (node.GetComponent<UIRect>() is { IsActiveAndEnabled: true } rect)
        {
            var area = rect.ScreenRectFor(screen);
            if (node.GetComponent<UIImage>() is { IsActiveAndEnabled: true } image)
                DrawImage(image, area, scale);
            if (node.GetComponent<UIText>() is { IsActiveAndEnabled: true } text && text.Text.Length > 0)
                DrawText(text, area, scale, font);
        }

        foreach (var child in node.Transform.Children)
            DrawNode(child.SceneObject, screen, scale, font);
    }

    private static void DrawImage(UIImage image, ScreenRect area, float scale)
    {
        var r = new Rectangle(area.Position, area.Size);
        if (image.Roundness > 0f)
        {
            Rl.DrawRectangleRounded(r, image.Roundness, 12, RaylibRenderer.ToRl(image.Colour));
            if (image.Outline.A > 0)
                Rl.DrawRectangleRoundedLinesEx(r, image.Roundness, 12, MathF.Max(1f, 2f * scale), RaylibRenderer.ToRl(image.Outline));
        }
        else
        {
            Rl.DrawRectangleRec(r, RaylibRenderer.ToRl(image.Colour));
            if (image.Outline.A > 0)
                Rl.DrawRectangleLinesEx(r, MathF.Max(1f, 2f * scale), RaylibRenderer.ToRl(image.Outline));
        }
    }

    private static void DrawText(UIText text, ScreenRect area, float scale, RaylibFont font)
    {
        float size = text.FontSize * scale;
        var measured = font.Measure(text.Text, size);
        float x = text.Align switch
        {
            TextAlign.Left => area.Position.X,
            TextAlign.Right => area.Position.X + area.Size.X - measured.X,
            _ => area.Position.X + ((area.Size.X - measured.X) / 2),
        };
        float y = area.Position.Y + ((area.Size.Y - measured.Y) / 2);
        Rl.DrawTextEx(font.Font, text.Text, new Vector2(MathF.Round(x), MathF.Round(y)), size, RaylibFont.Spacing(size), RaylibRenderer.ToRl(text.Colour));
    }
}
