namespace Varlo;

/// <summary>The pay-line buttons down both sides of the machine's window: the first half of the lines on the left, the rest on the right.</summary>
public static class LineButtons
{
    public const float LeftX = -560f;
    public const float RightX = 560f;
    public const float TopY = -300f;
    public const float BottomY = 200f;
    public const int Width = 72;
    public const int Height = 40;
    public const int SortingOrder = 6;

    /// <summary>
    /// A button for every line of <paramref name="lines"/>, its sprite on <paramref name="face"/> and its number on
    /// <paramref name="canvas"/>; each is bound to its line, so a press asks for the lines up to it.
    /// </summary>
    public static List<LineButton> Place(SceneObject face, SceneObject canvas, LinesController lines)
    {
        ArgumentNullException.ThrowIfNull(face);
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(lines);
        var made = new List<LineButton>();
        int count = lines.LinesCount;
        int left = (count + 1) / 2;
        for (int i = 0; i < count; i++)
        {
            var line = lines.Lines[i];
            bool onLeft = i < left;
            int inColumn = onLeft ? i : i - left;
            int columnCount = onLeft ? left : count - left;
            float y = columnCount < 2 ? (TopY + BottomY) / 2f : TopY + ((BottomY - TopY) * inColumn / (columnCount - 1));
            var at = new Vector2(onLeft ? LeftX : RightX, y);
            made.Add(Button(face, canvas, line, at));
        }

        return made;
    }

    // A dark block in a frame: the number stays readable in white, and the frame lights in the line's colour while it plays.
    private static Sprite Framed(string name, Colour fill, Colour frame) =>
        Sprite.Generate(name, Width, Height, (x, y) =>
        {
            if (!Inside(x, y, 0, 10))
                return Colour.Clear;
            return Inside(x, y, 4, 7) ? fill : frame;
        });

    // Inside the rounded rectangle inset by <paramref name="inset"/> with corners of <paramref name="radius"/>.
    private static bool Inside(int x, int y, int inset, int radius)
    {
        int x0 = inset + radius, x1 = Width - 1 - inset - radius, y0 = inset + radius, y1 = Height - 1 - inset - radius;
        if (x < inset || y < inset || x > Width - 1 - inset || y > Height - 1 - inset)
            return false;
        int dx = x - Math.Clamp(x, x0, x1), dy = y - Math.Clamp(y, y0, y1);
        return (dx * dx) + (dy * dy) <= radius * radius;
    }

    private static LineButton Button(SceneObject face, SceneObject canvas, LineBehaviour line, Vector2 at)
    {
        var c = line.lineColor;
        var dim = new Colour((byte)(c.R / 3), (byte)(c.G / 3), (byte)(c.B / 3));
        string name = "Line button " + line.number;
        var normal = Framed(name, dim, new Colour(40, 40, 40));
        var pressed = Framed(name + " pressed", dim, c);
        var renderer = SlotFace.SpriteAt(face, name, at, normal, SortingOrder);
        renderer.SceneObject.AddComponent(new BoxCollider2D { Size = new Vector2(Width, Height) / SlotFace.PixelsPerUnit });
        var button = renderer.SceneObject.AddComponent(new LineButton { normalSprite = normal, pressedSprite = pressed, spriteRenderer = renderer });
        var label = UIBuild.Label(canvas, name, line.number.ToString(System.Globalization.CultureInfo.InvariantCulture), 26f, Colour.White);
        label.SceneObject.Rect().Place(new Vector2(0.5f), at, new Vector2(Width, Height));
        line.BindButton(button);
        return button;
    }
}
