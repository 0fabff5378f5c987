using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Draws canvases bottom first, and each canvas's elements in hierarchy order, faded by their canvas groups and
/// clipped by the masks above them: images (colour, sprite, fill), raw textures, rich text, text fields' caret and
/// selection, and the ring round the selected control while the player navigates. The world's sprites are drawn
/// first, under the canvases. What the canvases draw is held in a <see cref="UIBatch"/> and sent at the end, grouped
/// by texture and clip, what later opaque shapes hide left out.
/// </summary>
internal sealed class UIDrawer(RaylibFont font, RenderTargets targets)
{
    private readonly UITextures textures = new();
    private readonly UIBatch batch = new();
    private readonly SpriteDrawer sprites = new();
    private UIImage? backdrop;
    private Vector2 screenSize;
    private bool skips = true;

    /// <summary>
    /// Whether elements that cannot reach their clip or the screen are skipped, an opaque image under all the rest
    /// becomes the clear, fills share the glyphs' texture and shapes are grouped by texture, the hidden ones left out;
    /// off draws every element in its turn, each fill apart from the text, for comparison.
    /// </summary>
    public bool SkipsOutsideClip
    {
        get => skips;
        set
        {
            skips = value;
            batch.Grouping = value;
            sprites.Grouping = value;
            font.ShareShapes(value);
        }
    }

    /// <summary>
    /// The colour of this frame's backdrop, an opaque image over the whole screen under every other element, or null.
    /// The renderer then clears to it and leaves out the scene, which the backdrop would cover.
    /// </summary>
    public Colour? FindBackdrop(EngineLoop loop)
    {
        backdrop = SkipsOutsideClip ? Backdrop(loop.UI.Canvases, loop.Backend.Window.Size) : null;
        return backdrop?.Colour; // opaque, as Backdrop requires
    }

    // The world's sprites come first: they lie over the opaque scene and under every canvas. The backdrop that
    // FindBackdrop found this frame is the clear, not drawn.
    public void Draw(EngineLoop loop)
    {
        var screen = loop.Backend.Window.Size;
        var canvases = loop.UI.Canvases;
        screenSize = screen;
        batch.Begin();
        var active = canvases.Active;
        if (backdrop is null)
            sprites.Draw(loop);

        for (int c = 0; c < active.Count; c++)
        {
            // Elements come in hierarchy order with their canvas groups' alpha folded in; a faded-out element's children are faded out too.
            var elements = canvases.Elements(active[c], screen);
            for (int i = 0; i < elements.Count; i++)
            {
                var e = elements[i];
                if (!Shown(e))
                    continue;
                if (!Clip(e))
                    continue;
                DrawElement(e);
            }
        }

        batch.Clip(null);
        batch.Send(loop.Rendering.Stats);
        textures.EndFrame();
    }

    /// <summary>The world's sprites as the bench's yardstick draws them: each texture's in one call.</summary>
    internal void DrawSpriteFloor(EngineLoop loop)
    {
        sprites.Floor = true;
        sprites.Draw(loop);
        sprites.Floor = false;
    }

    /// <summary>The last frame's UI shapes, each texture's together: the bench's yardstick.</summary>
    internal UIBatch.Floor TakeFloor() => batch.TakeFloor();

    /// <summary>Lets the uploaded textures go (before the window is rebuilt).</summary>
    public void Unload()
    {
        textures.Clear();
        sprites.Unload();
    }

    private void DrawElement(in UIElement e)
    {
        if (e.Image is { IsActiveAndEnabled: true } image && image != backdrop && OnScreen(e))
            UIShapes.DrawImage(image, e.Area, e.Scale, e.Alpha, font, textures, batch);
        if (e.RawImage is { IsActiveAndEnabled: true, Texture: { } texture } raw)
            DrawRaw(raw, texture, e.Area, e.Alpha);
        else if (e.RawImage is { IsActiveAndEnabled: true, RenderTexture: { } picture } live)
            DrawLive(live, picture, e.Area, e.Alpha);
        if (e.Geometry is { IsActiveAndEnabled: true } geometry)
            DrawGeometry(geometry, e.Area, e.Scale, e.Alpha);
        if (e.InputField is { IsActiveAndEnabled: true } field)
            DrawEditing(field, e.Alpha);
        if (e.Text is { IsActiveAndEnabled: true } text && text.HasText && text.MaxVisibleCharacters != 0)
            DrawText(text, e.Area, e.Scale, e.Alpha);
        if (e.Selectable is { IsSelectionShown: true } selected && selected.SelectionRing.A > 0)
            UIShapes.Ring(e.Area, e.Scale, Faded(selected.SelectionRing, e.Alpha), batch);
    }

    // Whether an image can reach the screen, its outline included: the rasterizer pays for a shape wholly off it
    // (bars waiting beyond the edges) nearly as much as for one on it.
    private bool OnScreen(in UIElement e)
    {
        if (!SkipsOutsideClip)
            return true;
        float margin = 8f * e.Scale;
        var p = e.Area.Position;
        var s = e.Area.Size;
        return p.X - margin < screenSize.X && p.Y - margin < screenSize.Y && p.X + s.X + margin > 0f && p.Y + s.Y + margin > 0f;
    }

    // Faded out, switched off or (when skipping) unable to reach its clip: nothing of it is drawn.
    private bool Shown(UIElement e) => e.Alpha > 0f && e.Rect is { IsActiveAndEnabled: true } && !(SkipsOutsideClip && e.IsOutsideClip);

    // An opaque plain image over the whole screen, drawn first, hides all beneath it: the screen is cleared to its
    // colour instead, which costs the software rasterizer far less than blending a screenful of quad.
    private UIImage? Backdrop(CanvasRegistry canvases, Vector2 screen)
    {
        var active = canvases.Active;
        for (int c = 0; c < active.Count; c++)
        {
            var elements = canvases.Elements(active[c], screen);
            for (int i = 0; i < elements.Count; i++)
            {
                var e = elements[i];
                if (!Shown(e))
                    continue;
                if (e.Image is not { IsActiveAndEnabled: true } image)
                {
                    // Anything drawn before the image would be drawn over the clear, where the image covered it.
                    if (e.RawImage is { IsActiveAndEnabled: true } || e.Geometry is { IsActiveAndEnabled: true } || e.Text is { IsActiveAndEnabled: true }
                        || e.InputField is { IsActiveAndEnabled: true } || e.Selectable is { IsSelectionShown: true })
                        return null;
                    continue;
                }

                bool covers = e.Area.Position.X <= 0f && e.Area.Position.Y <= 0f && e.Area.Position.X + e.Area.Size.X >= screen.X && e.Area.Position.Y + e.Area.Size.Y >= screen.Y;
                bool opaque = e.Alpha >= 1f && image.Colour.A == 255 && image.Outline.A == 0;
                bool plain = image.ShownSprite is null && image.Roundness <= 0f && (image.FillMethod == FillMethod.None || (image.FillMethod != FillMethod.Radial360 && image.FillAmount >= 1f));
                return covers && opaque && plain && !e.Clipped ? image : null;
            }
        }

        return null;
    }

    // Switches the scissor to the element's clip; false when the clip leaves nothing of it.
    private bool Clip(in UIElement e)
    {
        ScreenRect? wanted = e.Clipped ? e.Clip : null;
        if (wanted is { } w && (w.Size.X <= 0f || w.Size.Y <= 0f))
            return false;
        batch.Clip(wanted);
        return true;
    }

    private void DrawRaw(UIRawImage raw, UITexture texture, ScreenRect area, float alpha)
    {
        var tex = textures.For(texture);
        var uv = raw.UVRect;
        var source = new Rectangle(uv.X * texture.Width, uv.Y * texture.Height, uv.Z * texture.Width, uv.W * texture.Height);
        bool opaque = SkipsOutsideClip && textures.IsOpaque(texture, new ScreenRect(source.Position, source.Size));
        batch.Texture(tex, source, new Rectangle(area.Position, area.Size), Faded(raw.Colour, alpha), opaque);
    }

    private void DrawLive(UIRawImage raw, RenderTexture picture, ScreenRect area, float alpha)
    {
        if (!targets.TryGet(picture, out var target))
            return;
        var uv = raw.UVRect;
        // The target is stored bottom row first: a negative height reads it upright.
        var source = new Rectangle(uv.X * picture.Width, (1f - uv.Y) * picture.Height, uv.Z * picture.Width, -uv.W * picture.Height);
        batch.Texture(target.Texture, source, new Rectangle(area.Position, area.Size), Faded(raw.Colour, alpha), opaque: false);
    }

    private void DrawGeometry(UIGeometry geometry, ScreenRect area, float scale, float alpha)
    {
        var centre = area.Position + (area.Size / 2f);
        var points = geometry.Points;
        var colours = geometry.Colours;
        var triangles = geometry.Triangles;
        for (int i = 0; i + 2 < triangles.Count; i += 3)
        {
            var a = ToScreen(points[triangles[i]]);
            var b = ToScreen(points[triangles[i + 1]]);
            var c = ToScreen(points[triangles[i + 2]]);
            // The library draws counter-clockwise triangles only (on screen, y down).
            if (((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X)) > 0f)
                (b, c) = (c, b);
            batch.Triangle(a, b, c, Faded(colours[triangles[i]], alpha));
        }

        Vector2 ToScreen(Vector2 p) => centre + (p * scale);
    }

    // Placement and wrapping are the engine's; the drawer puts each laid-out run on the screen, up to the visible limit.
    private void DrawText(UIText text, ScreenRect area, float scale, float alpha)
    {
        var laidOut = text.Runs(area, scale, font);
        int limit = text.MaxVisibleCharacters < 0 ? int.MaxValue : text.MaxVisibleCharacters;
        for (int i = 0; i < laidOut.Count; i++)
        {
            var run = laidOut[i];
            if (run.FirstCharacter >= limit)
                break;
            var own = run.Style.Colour is { } tag ? tag with { A = (byte)(tag.A * text.Colour.A / 255) } : text.Colour;
            var colour = Faded(own, alpha);
            if (run.Sprite is { } sprite)
            {
                // A sprite keeps its own colours; only the text's fading reaches it.
                var box = new ScreenRect(run.Position, new Vector2(run.Width, run.Size));
                UIShapes.DrawSprite(sprite, box, run.Size / 32f, Colour.White with { A = colour.A }, font, textures, batch);
                continue;
            }

            var shown = run.FirstCharacter + run.Count > limit ? run.Characters[..(limit - run.FirstCharacter)] : run.Characters;
            var at = new Vector2(MathF.Round(run.Position.X), MathF.Round(run.Position.Y));
            batch.Text(font.FontFor(run.Style.Style), shown, at, run.Size, run.Width, colour);
        }
    }

    // The selection's highlight and the caret, measured along the field's single line of text.
    private void DrawEditing(UIInputField field, float alpha)
    {
        if (!field.IsFocused || field.TextComponent?.GetComponent<UIRect>() is not { } rect)
            return;
        var text = field.TextComponent;
        float size = text.FontSize * rect.LaidOutScale;
        var lines = text.Layout(rect.LaidOutArea, rect.LaidOutScale, font);
        var start = lines.Count > 0 ? lines[0].Position : rect.LaidOutArea.Position;
        float X(int index) => start.X + (index == 0 ? 0f : font.Measure(field.Text[..index], size).X);
        if (field.SelectionEnd > field.SelectionStart)
        {
            float from = X(field.SelectionStart), to = X(field.SelectionEnd);
            batch.Rect(new Rectangle(from, start.Y - (size * 0.1f), to - from, size * 1.2f), Faded(new Colour(90, 150, 240, 190), alpha));
        }

        if (field.CaretVisible)
            batch.Rect(new Rectangle(X(field.CaretPosition), start.Y - (size * 0.1f), MathF.Max(2f, size / 14f), size * 1.2f), Faded(text.Colour, alpha));
    }

    internal static Color Faded(Colour c, float alpha) => new(c.R, c.G, c.B, (byte)MathF.Round(c.A * Math.Clamp(alpha, 0f, 1f)));
}
