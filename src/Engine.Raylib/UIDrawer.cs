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
    private const float LineHeight = 1.25f; // of the font size

    public static void Draw(EngineLoop loop, RaylibFont font)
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
                    DrawImage(image, e.Area, scale, e.Alpha);
                if (e.Text is { IsActiveAndEnabled: true } text && text.Text.Length > 0)
                    DrawText(text, e.Area, scale, font, e.Alpha);
            }
        }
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

    private static void DrawText(UIText text, ScreenRect area, float scale, RaylibFont font, float alpha)
    {
        float size = text.FontSize * scale;
        var lines = Lines(text, area.Size.X, size, font);
        float lineHeight = size * LineHeight;
        float height = size + ((lines.Count - 1) * lineHeight);
        float y = area.Position.Y + ((area.Size.Y - height) / 2);
        var colour = Faded(text.Colour, alpha);
        foreach (var line in lines)
        {
            float width = font.Measure(line, size).X;
            float x = text.Align switch
            {
                TextAlign.Left => area.Position.X,
                TextAlign.Right => area.Position.X + area.Size.X - width,
                _ => area.Position.X + ((area.Size.X - width) / 2),
            };
            Rl.DrawTextEx(font.Font, line, new Vector2(MathF.Round(x), MathF.Round(y)), size, RaylibFont.Spacing(size), colour);
            y += lineHeight;
        }
    }

    // Breaks at newlines, and with wrapping on, between words so that each line fits the width (a longer word stands alone).
    private static List<string> Lines(UIText text, float width, float size, RaylibFont font)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Text.Split('\n'))
        {
            if (!text.Wrap || font.Measure(paragraph, size).X <= width)
            {
                lines.Add(paragraph);
                continue;
            }

            string current = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string candidate = current.Length == 0 ? word : current + " " + word;
                if (current.Length > 0 && font.Measure(candidate, size).X > width)
                {
                    lines.Add(current);
                    current = word;
                }
                else
                {
                    current = candidate;
                }
            }

            lines.Add(current);
        }

        return lines;
    }

    private static Color Faded(Colour c, float alpha) => new(c.R, c.G, c.B, (byte)MathF.Round(c.A * Math.Clamp(alpha, 0f, 1f)));
}
