using System.Numerics;
using Engine.Loop;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Draws canvases bottom first, and each canvas's elements in hierarchy order, faded by their canvas groups.</summary>
internal static class UIDrawer
{
    public static void Draw(EngineLoop loop, RaylibFont font, SpriteTextures sprites)
    {
        var screen = loop.Backend.Window.Size;
        var canvases = loop.UI.Canvases;
        var active = canvases.Active;
        for (int c = 0; c < active.Count; c++)
        {
            var canvas = active[c];
            float scale = canvas.ScaleFor(screen);
            // Elements come in hierarchy order with their canvas groups' alpha folded in; a faded-out element's children are faded out too.
            var elements = canvases.Elements(canvas, screen);
            for (int i = 0; i < elements.Count; i++)
            {
                var e = elements[i];
                if (e.Alpha <= 0f || e.Rect is not { IsActiveAndEnabled: true })
                    continue;
                if (e.Image is { IsActiveAndEnabled: true } image)
                    DrawImage(image, e.Area, scale, e.Alpha, sprites);
                if (e.Text is { IsActiveAndEnabled: true } text && text.Text.Length > 0)
                    DrawText(text, e.Area, scale, font, e.Alpha);
            }
        }
    }

    private static void DrawImage(UIImage image, ScreenRect area, float scale, float alpha, SpriteTextures sprites)
    {
        var r = new Rectangle(area.Position, area.Size);
        var fill = Faded(image.Colour, alpha);
        if (image.Sprite is { } sprite)
        {
            var texture = sprites.Get(sprite);
            Rl.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), r, Vector2.Zero, 0f, fill);
            return;
        }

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
