namespace Casino;

/// <summary>
/// Where the spots of a roulette layout lie on the felt, in metres from the felt's centre (x to the player's right,
/// which is the table's -x, and z towards the player), and the felt's picture. The zero column stands at the left (next to the wheel), the numbers run in
/// columns of three with 1 nearest the player, the column bets at the right; the dozens and the even-money bets lie in
/// two bands on the player's side.
/// </summary>
public static class RouletteFelt
{
    public const float CellWidth = 0.1f;
    public const float CellDepth = 0.12f;
    public const float BandDepth = 0.1f;

    /// <summary>The felt's width and depth.</summary>
    public static readonly Vector2 Size = new(14 * CellWidth, (3 * CellDepth) + (2 * BandDepth));

    /// <summary>Spots between cells: drawn as a small square over the cells' edges.</summary>
    public const float EdgeSpot = 0.035f;

    private const int PixelsPerMetre = 500;
    private static readonly Colour felt = new(18, 102, 52);
    private static readonly Colour line = new(235, 235, 220);
    private static readonly Colour red = new(170, 28, 36);
    private static readonly Colour black = new(28, 28, 32);
    private static readonly Colour green = new(22, 140, 70);

    private static float Left => -Size.X / 2f;

    private static float Far => -Size.Y / 2f;

    private static float GridLeft => Left + CellWidth;

    private static float GridNear => Far + (3 * CellDepth);

    /// <summary>
    /// Where <paramref name="spot"/> lies: its centre, the size of its area, and whether it sits on cell edges (and so
    /// above the cells, to be hit first).
    /// </summary>
    public static (Vector2 Centre, Vector2 Size, bool OnEdge) Place(RouletteSpot spot, RouletteWheel wheel)
    {
        ArgumentNullException.ThrowIfNull(spot);
        ArgumentNullException.ThrowIfNull(wheel);
        var numbers = spot.Numbers;
        var plain = numbers.Where(n => n is >= 1 and <= 36).ToList();
        bool zero = plain.Count < numbers.Count;
        switch (spot.Kind)
        {
            case RouletteBetKind.Dozen:
                return (new Vector2(GridLeft + ((((numbers.Min() - 1) / 12 * 4) + 2) * CellWidth), GridNear + (BandDepth / 2f)), new Vector2(4 * CellWidth, BandDepth), false);
            case RouletteBetKind.Row:
                return (new Vector2(GridLeft + (12.5f * CellWidth), RowCentre((numbers.Min() - 1) % 3)), new Vector2(CellWidth, CellDepth), false);
            case RouletteBetKind.Low or RouletteBetKind.Even or RouletteBetKind.Red or RouletteBetKind.Black or RouletteBetKind.Odd or RouletteBetKind.High:
                int i = OutsideIndex(spot.Kind);
                return (new Vector2(GridLeft + (((i * 2) + 1) * CellWidth), GridNear + (1.5f * BandDepth)), new Vector2(2 * CellWidth, BandDepth), false);
        }

        if (plain.Count == 0)
            return numbers.Count == 1 ? (ZeroCentre(numbers[0], wheel), new Vector2(CellWidth, ZeroDepth(wheel)), false)
                : (new Vector2(Left + (CellWidth / 2f), ZeroCentre(0, wheel).Y - (ZeroDepth(wheel) / 2f)), new Vector2(EdgeSpot), true);
        if (zero)
        {
            float z = spot.Kind is RouletteBetKind.Corner or RouletteBetKind.FiveNumber ? GridNear : plain.Average(n => RowCentre((n - 1) % 3));
            return (new Vector2(GridLeft, z), new Vector2(EdgeSpot), true);
        }

        var centre = new Vector2(plain.Average(n => ColumnCentre(n)), plain.Average(n => RowCentre((n - 1) % 3)));
        if (numbers.Count == 1)
            return (centre, new Vector2(CellWidth, CellDepth), false);
        if (spot.Kind is RouletteBetKind.Street or RouletteBetKind.DoubleStreet)
            return (new Vector2(centre.X, GridNear), spot.Kind == RouletteBetKind.Street ? new Vector2(0.06f, EdgeSpot) : new Vector2(EdgeSpot), true);
        return (centre, new Vector2(EdgeSpot), true);
    }

    /// <summary>The felt's picture: the number cells in their pocket colours, the lines and the bets' names.</summary>
    public static Sprite Paint(RouletteWheel wheel)
    {
        ArgumentNullException.ThrowIfNull(wheel);
        int width = (int)MathF.Round(Size.X * PixelsPerMetre);
        int height = (int)MathF.Round(Size.Y * PixelsPerMetre);
        string even = FeltWord(RouletteBetKind.Even);
        string odd = FeltWord(RouletteBetKind.Odd);
        return Sprite.Generate("RouletteFelt" + wheel.Name, width, height, (px, py) =>
        {
            // The picture's columns run along the table's +x, which is the player's left.
            var at = new Vector2(-(Left + ((px + 0.5f) / PixelsPerMetre)), Far + ((py + 0.5f) / PixelsPerMetre));
            return PixelAt(at, wheel, even, odd);
        });
    }

    private static Colour PixelAt(Vector2 at, RouletteWheel wheel, string even, string odd)
    {
        const float lineWidth = 0.004f;
        if (at.X < GridLeft)
        {
            // The zero column: one cell, or the zero near and the double zero far.
            foreach (int n in new[] { 0, RouletteWheel.DoubleZero }.Where(wheel.HasPocket))
            {
                var c = ZeroCentre(n, wheel);
                if (MathF.Abs(at.Y - c.Y) <= ZeroDepth(wheel) / 2f && at.Y < GridNear)
                    return Edge(at, c, new Vector2(CellWidth, ZeroDepth(wheel)), lineWidth) ? line : Text(RouletteWheel.Label(n), at, c, 4, line, green);
            }

            return felt;
        }

        if (at.Y < GridNear)
        {
            int column = (int)((at.X - GridLeft) / CellWidth);
            int row = 2 - (int)((at.Y - Far) / CellDepth);
            var centre = new Vector2(GridLeft + ((column + 0.5f) * CellWidth), RowCentre(row));
            var size = new Vector2(CellWidth, CellDepth);
            if (column >= 12)
                return Edge(at, centre, size, lineWidth) ? line : Text("2:1", at, centre, 3, line, felt);
            int n = (column * 3) + row + 1;
            var fill = RouletteWheel.Colour(n) == PocketColour.Red ? red : black;
            return Edge(at, centre, size, lineWidth) ? line : Text(RouletteWheel.Label(n), at, centre, 4, line, fill);
        }

        if (at.X >= GridLeft + (12 * CellWidth))
            return felt;
        if (at.Y < GridNear + BandDepth)
        {
            int dozen = (int)((at.X - GridLeft) / (4 * CellWidth));
            var centre = new Vector2(GridLeft + (((dozen * 4) + 2) * CellWidth), GridNear + (BandDepth / 2f));
            string label = $"{(dozen * 12) + 1}-{(dozen + 1) * 12}";
            return Edge(at, centre, new Vector2(4 * CellWidth, BandDepth), lineWidth) ? line : Text(label, at, centre, 3, line, felt);
        }

        int i = Math.Min(5, (int)((at.X - GridLeft) / (2 * CellWidth)));
        var c2 = new Vector2(GridLeft + (((i * 2) + 1) * CellWidth), GridNear + (1.5f * BandDepth));
        if (Edge(at, c2, new Vector2(2 * CellWidth, BandDepth), lineWidth))
            return line;
        return i switch
        {
            0 => Text("1-18", at, c2, 3, line, felt),
            1 => Text(even, at, c2, 3, line, felt),
            2 => Diamond(at, c2) ? red : felt,
            3 => Diamond(at, c2) ? black : felt,
            4 => Text(odd, at, c2, 3, line, felt),
            _ => Text("19-36", at, c2, 3, line, felt),
        };
    }

    // The kind's name up to any explanation in brackets: the felt has room for one word.
    private static string FeltWord(RouletteBetKind kind)
    {
        string name = Localization.Translate(new RouletteSpot(kind, []).TextKey);
        int bracket = name.IndexOf('(', StringComparison.Ordinal);
        return (bracket > 0 ? name[..bracket] : name).Trim();
    }

    private static int OutsideIndex(RouletteBetKind kind) => kind switch
    {
        RouletteBetKind.Low => 0,
        RouletteBetKind.Even => 1,
        RouletteBetKind.Red => 2,
        RouletteBetKind.Black => 3,
        RouletteBetKind.Odd => 4,
        _ => 5,
    };

    private static float RowCentre(int row) => GridNear - ((row + 0.5f) * CellDepth);

    private static float ColumnCentre(int n) => GridLeft + ((((n - 1) / 3) + 0.5f) * CellWidth);

    private static float ZeroDepth(RouletteWheel wheel) => (wheel.HasPocket(RouletteWheel.DoubleZero) ? 1.5f : 3f) * CellDepth;

    // The zero lies on the player's side of its column, the double zero on the far side.
    private static Vector2 ZeroCentre(int number, RouletteWheel wheel) => new(Left + (CellWidth / 2f),
        number == RouletteWheel.DoubleZero ? Far + (ZeroDepth(wheel) / 2f) : GridNear - (ZeroDepth(wheel) / 2f));

    private static bool Edge(Vector2 at, Vector2 centre, Vector2 size, float width)
    {
        var d = Vector2.Abs(at - centre);
        return d.X > (size.X / 2f) - width || d.Y > (size.Y / 2f) - width;
    }

    private static bool Diamond(Vector2 at, Vector2 centre) => (MathF.Abs(at.X - centre.X) / 0.05f) + (MathF.Abs(at.Y - centre.Y) / 0.03f) <= 1f;

    // Text centred on centre, each font pixel scale picture pixels wide.
    private static Colour Text(string text, Vector2 at, Vector2 centre, int scale, Colour ink, Colour paper)
    {
        float unit = scale / (float)PixelsPerMetre;
        int x = (int)MathF.Floor(((at.X - centre.X) / unit) + (PixelFont.Width(text) / 2f));
        int y = (int)MathF.Floor(((at.Y - centre.Y) / unit) + (PixelFont.GlyphHeight / 2f));
        return PixelFont.Inked(text, x, y) ? ink : paper;
    }
}
