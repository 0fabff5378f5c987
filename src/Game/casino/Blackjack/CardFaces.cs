/*
 * Paints card pictures pixel by pixel and hands them out as sprites. Register walks the suits and
 * ranks through Draw and adds the back from DrawBack. Both start from Blank, which gives the
 * rounded card shape, and paint over it, so the blank has to come first and Apply after the last
 * pixel. DrawLabel stamps the rank from the glyph table, while DrawPip tests each pixel against
 * the suit's outline in InPip.
 */
namespace Casino.Blackjack;

/// <summary>
/// The 52 card faces, drawn by the game: a white card with a rounded border, the rank in two corners and the suit's
/// pip in the middle, registered in the resources under each card's <see cref="PlayingCard.FaceName"/>.
/// </summary>
public static class CardFaces
{
    public const int Width = 40;
    public const int Height = 56;
    public const string BackName = PlayingCard.FacePrefix + "back";

    /// <summary>
    /// Serves both as the radius of the rounded corners and as the inset of their centres from the
    /// card's edges.
    /// </summary>
    private const int Corner = 5;
    private const int GlyphScale = 2;

    private static readonly Colour paper = new(250, 248, 240);
    private static readonly Colour border = new(120, 120, 130);
    private static readonly Colour red = new(200, 30, 45);
    private static readonly Colour black = new(25, 25, 35);
    private static readonly Colour backFill = new(40, 70, 150);

    // 3 by 5 glyphs of the rank labels, one row a string, top row first.
    private static readonly Dictionary<char, string[]> glyphs = new()
    {
        ['A'] = ["010", "101", "111", "101", "101"],
        ['2'] = ["110", "001", "010", "100", "111"],
        ['3'] = ["110", "001", "010", "001", "110"],
        ['4'] = ["101", "101", "111", "001", "001"],
        ['5'] = ["111", "100", "110", "001", "110"],
        ['6'] = ["011", "100", "111", "101", "111"],
        ['7'] = ["111", "001", "010", "010", "010"],
        ['8'] = ["111", "101", "111", "101", "111"],
        ['9'] = ["111", "101", "111", "001", "110"],
        ['1'] = ["010", "110", "010", "010", "111"],
        ['0'] = ["010", "101", "101", "101", "010"],
        ['J'] = ["001", "001", "001", "101", "010"],
        ['Q'] = ["010", "101", "101", "110", "011"],
        ['K'] = ["101", "110", "100", "110", "101"],
    };

    /// <summary>Puts every face and the card back into the resources.</summary>
    public static void Register()
    {
        foreach (var suit in Enum.GetValues<CardSuit>())
        {
            foreach (var rank in Enum.GetValues<CardRank>())
            {
                var card = new PlayingCard(suit, rank);
                Resources.Register(card.FaceName, Draw(card));
            }
        }

        Resources.Register(BackName, DrawBack());
    }

    public static UISprite Draw(PlayingCard card)
    {
        ArgumentNullException.ThrowIfNull(card);
        var texture = Blank(paper);
        var ink = card.Suit is CardSuit.Hearts or CardSuit.Diamonds ? red : black;
        string label = Label(card.Rank);
        DrawLabel(texture, label, 4, 4, ink, upsideDown: false);
        // The second label is placed by its far edges: "10" is 14 pixels wide and 10 high when
        // scaled, so it starts at x 22 and y 42 and keeps the same 4-pixel margin as the first.
        DrawLabel(texture, label, Width - 4 - (LabelWidth(label) * GlyphScale), Height - 4 - (5 * GlyphScale), ink, upsideDown: true);
        DrawPip(texture, card.Suit, ink);
        texture.Apply();
        return new UISprite(card.MeshName) { Texture = texture };
    }

    private static UISprite DrawBack()
    {
        var texture = Blank(backFill);
        // The 4-pixel margin keeps the pattern off the border and the transparent corners; the two
        // tests draw diagonals in both directions, each set repeating every 6 pixels.
        for (int y = 4; y < Height - 4; y++)
        {
            for (int x = 4; x < Width - 4; x++)
            {
                if ((x + y) % 6 == 0 || (x - y + Height) % 6 == 0)
                    texture.SetPixel(x, y, paper);
            }
        }

        texture.Apply();
        return new UISprite("back") { Texture = texture };
    }

    /// <summary>
    /// Ranks count from 0, so Two (1) becomes "2" and Nine (8) becomes "9". Each character returned
    /// needs an entry in the glyph table, or DrawLabel throws on the lookup.
    /// </summary>
    private static string Label(CardRank rank) => rank switch
    {
        CardRank.Ace => "A",
        CardRank.Ten => "10",
        CardRank.Jack => "J",
        CardRank.Queen => "Q",
        CardRank.King => "K",
        _ => ((int)rank + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// Each glyph takes 3 columns and a gap of 1, with no gap after the last: 3 for "A", 7 for
    /// "10", before scaling.
    /// </summary>
    private static int LabelWidth(string label) => (label.Length * 4) - 1;

    // A card-shaped blank: rounded corners left transparent, a one-pixel border inside them.
    private static UITexture Blank(Colour fill)
    {
        var texture = new UITexture(Width, Height);
        // The loop below writes only inside the rounded shape, so the corners keep this
        // transparent fill.
        texture.Fill(Colour.Clear);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                // Distances beyond the corner centres, 0 in the middle of the card. Pixel (0, 0)
                // gives 5 and 5, so d is about 7.07 and it stays clear; (2, 1) gives 3 and 4, so d
                // is 5 and it is border. On a straight side x 0 gives 5, border, and x 1 gives 4,
                // fill.
                float dx = Math.Max(Math.Max(Corner - x, x - (Width - 1 - Corner)), 0);
                float dy = Math.Max(Math.Max(Corner - y, y - (Height - 1 - Corner)), 0);
                float d = MathF.Sqrt((dx * dx) + (dy * dy));
                bool edge = x == 0 || y == 0 || x == Width - 1 || y == Height - 1;
                if (d <= Corner)
                    texture.SetPixel(x, y, d > Corner - 1 || (edge && d == 0) ? border : fill);
            }
        }

        return texture;
    }

    private static void DrawLabel(UITexture texture, string label, int left, int top, Colour ink, bool upsideDown)
    {
        for (int i = 0; i < label.Length; i++)
        {
            var rows = glyphs[label[i]];
            for (int gy = 0; gy < 5; gy++)
            {
                for (int gx = 0; gx < 3; gx++)
                {
                    if (rows[gy][gx] != '1')
                        continue;
                    int px = (i * 4) + gx;
                    int py = gy;
                    // Mirrors both axes over the whole label, not glyph by glyph, which is a half
                    // turn: in "10" column 0 goes to column 6, so the digits read in order when
                    // the card is turned round.
                    if (upsideDown)
                        (px, py) = (LabelWidth(label) - 1 - px, 4 - py);
                    // Each glyph dot becomes a 2 by 2 block: s runs from 0 to 3, its remainder
                    // giving the column and its quotient the row.
                    for (int s = 0; s < GlyphScale * GlyphScale; s++)
                        texture.SetPixel(left + (px * GlyphScale) + (s % GlyphScale), top + (py * GlyphScale) + (s / GlyphScale), ink);
                }
            }
        }
    }

    private static void DrawPip(UITexture texture, CardSuit suit, Colour ink)
    {
        // Pixels to one unit of pip space. At 11 the pips stay within rows 15 to 38, clear of the
        // labels, which end at row 13 and start again at row 42.
        const float size = 11f;
        float cx = Width / 2f;
        float cy = Height / 2f;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                // Pip space: -1..1 across, v pointing up.
                float u = (x + 0.5f - cx) / size;
                // Rows count downwards, so the subtraction turns v upwards; the added half samples
                // pixel centres, which keeps the pip symmetric about the card's middle.
                float v = (cy - (y + 0.5f)) / size;
                if (InPip(suit, u, v))
                    texture.SetPixel(x, y, ink);
            }
        }
    }

    /// <summary>
    /// The diamond reaches 1 up and down but only about 0.74 sideways. A spade is the heart turned
    /// over by negating v and raised by 0.25, with a stem; clubs take the default arm, three discs
    /// and the same stem.
    /// </summary>
    private static bool InPip(CardSuit suit, float u, float v) => suit switch
    {
        CardSuit.Diamonds => (MathF.Abs(u) * 1.35f) + MathF.Abs(v) <= 1f,
        CardSuit.Hearts => InHeart(u, v),
        CardSuit.Spades => InHeart(u, -v + 0.25f) || InStem(u, v),
        _ => Disc(u, v - 0.42f, 0.36f) || Disc(u - 0.42f, v + 0.15f, 0.36f) || Disc(u + 0.42f, v + 0.15f, 0.36f) || InStem(u, v),
    };

    /// <summary>
    /// The filled curve (x² + y² - 1)³ = x²y³. Above the centre the right side is positive and
    /// swells the circle into two lobes; below it is negative and draws the sides in to a point at
    /// y -1. The factor 1.15 shrinks the shape and 0.05 lowers it a little.
    /// </summary>
    private static bool InHeart(float u, float v)
    {
        float x = u * 1.15f;
        float y = (v * 1.15f) + 0.05f;
        float a = (x * x) + (y * y) - 1f;
        return (a * a * a) - (x * x * y * y * y) <= 0f;
    }

    /// <summary>
    /// Half the width grows from 0.1 at v -0.2 to 0.38 at the foot, v -1.
    /// </summary>
    private static bool InStem(float u, float v) => v <= -0.2f && v >= -1f && MathF.Abs(u) <= 0.1f + ((-0.2f - v) * 0.35f);

    private static bool Disc(float u, float v, float r) => (u * u) + (v * v) <= r * r;
}
