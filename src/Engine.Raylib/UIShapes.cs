using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Images, sprites, fills and selection rings in the library's primitives.</summary>
internal static class UIShapes
{
    public static void DrawImage(UIImage image, ScreenRect area, float scale, float alpha, RaylibFont font, UITextures textures, UIBatch batch)
    {
        var colour = UIDrawer.Faded(image.Colour, alpha);
        if (image.FillMethod == FillMethod.Radial360)
        {
            DrawRadial(image, area, colour, batch);
            return;
        }

        var shown = Filled(image, area);
        if (shown.Size.X <= 0f || shown.Size.Y <= 0f)
            return;
        if (image.ShownSprite is { } sprite)
        {
            DrawSprite(sprite, shown, scale, image.Colour with { A = colour.A }, font, textures, batch);
            return;
        }

        // A fill narrower than the shape's rounding (a half-filled dot) is the whole shape cut at the fill, not a thinner pill.
        if (image.Roundness > 0f && MathF.Min(shown.Size.X, shown.Size.Y) < MathF.Min(area.Size.X, area.Size.Y) - 0.5f)
        {
            var clip = batch.CurrentClip;
            var visible = clip is { } c ? c.Intersect(shown) : shown;
            if (visible.Size.X <= 0f || visible.Size.Y <= 0f)
                return;
            batch.Clip(visible);
            Box(area, image.Roundness, colour, UIDrawer.Faded(image.Outline, alpha), scale, batch);
            batch.Clip(clip);
            return;
        }

        Box(shown, image.Roundness, colour, UIDrawer.Faded(image.Outline, alpha), scale, batch);
    }

    /// <summary>Cuts drawing to <paramref name="r"/>, in whole pixels covering it.</summary>
    public static void Scissor(ScreenRect r) =>
        Rl.BeginScissorMode((int)MathF.Floor(r.Position.X), (int)MathF.Floor(r.Position.Y), (int)MathF.Ceiling(r.Size.X), (int)MathF.Ceiling(r.Size.Y));

    /// <summary>A sprite in <paramref name="area"/>: its texture region, or its shape with its label.</summary>
    public static void DrawSprite(UISprite sprite, ScreenRect area, float scale, Colour tint, RaylibFont font, UITextures textures, UIBatch batch)
    {
        if (sprite.Texture is { } texture)
        {
            var source = sprite.Source ?? new ScreenRect(Vector2.Zero, new Vector2(texture.Width, texture.Height));
            var tex = textures.For(texture);
            batch.Texture(tex, new Rectangle(source.Position, source.Size), new Rectangle(area.Position, area.Size), ToRl(tint), textures.IsOpaque(texture, source));
            return;
        }

        float alpha = tint.A / 255f;
        Box(area, sprite.Roundness, ToRl(Multiply(sprite.Fill, tint)), UIDrawer.Faded(sprite.Outline, alpha), scale, batch);
        if (sprite.Label.Length == 0)
            return;
        float size = area.Size.Y * (sprite.Label.Length > 2 ? 0.5f : 0.62f);
        var measured = font.Measure(sprite.Label, size);
        var at = area.Centre - (measured / 2);
        batch.Text(font.Font, sprite.Label.AsMemory(), new Vector2(MathF.Round(at.X), MathF.Round(at.Y)), size, measured.X, UIDrawer.Faded(sprite.LabelColour, alpha));
    }

    /// <summary>The ring round a selected control: just outside its rectangle, rounded.</summary>
    public static void Ring(ScreenRect area, float scale, Color colour, UIBatch batch)
    {
        float width = MathF.Max(2f, 4f * scale);
        var r = new Rectangle(area.Position - new Vector2(width), area.Size + new Vector2(width * 2f));
        float roundness = MathF.Min(1f, 24f * scale / MathF.Max(1f, MathF.Min(r.Width, r.Height)));
        batch.RoundedLines(r, roundness, width, colour);
    }

    // A clear fill leaves the screen as it was: it is not sent (a faded-out overlay would cost a screenful of blending).
    private static void Box(ScreenRect area, float roundness, Color fill, Color outline, float scale, UIBatch batch)
    {
        var r = new Rectangle(area.Position, area.Size);
        if (fill.A == 0 && outline.A == 0)
            return;
        if (roundness > 0f)
        {
            if (fill.A > 0)
                batch.Rounded(r, roundness, fill);
            if (outline.A > 0)
                batch.RoundedLines(r, roundness, MathF.Max(1f, 2f * scale), outline);
        }
        else
        {
            if (fill.A > 0)
                batch.Rect(r, fill);
            if (outline.A > 0)
                batch.RectLines(r, MathF.Max(1f, 2f * scale), outline);
        }
    }

    // The part of the rectangle a horizontal or vertical fill leaves.
    private static ScreenRect Filled(UIImage image, ScreenRect area)
    {
        float f = image.FillAmount;
        return image.FillMethod switch
        {
            FillMethod.Horizontal => image.FillFromEnd
                ? new ScreenRect(area.Position + new Vector2(area.Size.X * (1f - f), 0f), area.Size with { X = area.Size.X * f })
                : new ScreenRect(area.Position, area.Size with { X = area.Size.X * f }),
            FillMethod.Vertical => image.FillFromEnd
                ? new ScreenRect(area.Position + new Vector2(0f, area.Size.Y * (1f - f)), area.Size with { Y = area.Size.Y * f })
                : new ScreenRect(area.Position, area.Size with { Y = area.Size.Y * f }),
            _ => area,
        };
    }

    // A wedge of the inscribed circle; the library's angles run clockwise from the right on a screen whose Y points down.
    private static void DrawRadial(UIImage image, ScreenRect area, Color colour, UIBatch batch)
    {
        if (image.FillAmount <= 0f)
            return;
        float radius = MathF.Min(area.Size.X, area.Size.Y) / 2f;
        float start = image.FillStartAngle - 90f;
        float sweep = 360f * image.FillAmount * (image.FillClockwise ? 1f : -1f);
        batch.Sector(area.Centre, radius, MathF.Min(start, start + sweep), MathF.Max(start, start + sweep), colour);
    }

    private static Colour Multiply(Colour a, Colour b) => new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    private static Color ToRl(Colour c) => new(c.R, c.G, c.B, c.A);
}
