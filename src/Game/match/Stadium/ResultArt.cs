using UI.Sprites;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The pictures of the result screen and the summary panel, drawn in code once per run (each caller gets a texture of its own): a trophy in a laurel for a
/// win, a level pair of scales for a draw, a cracked grey cup for a loss, the result ribbons, the badge cards and the
/// rating star.
/// </summary>
public static class ResultArt
{
    public const int PictureSize = 256;
    public const int CardWidth = 280;
    public const int CardHeight = 330;
    public const int RibbonWidth = 640;
    public const int RibbonHeight = 110;
    public const int StarSize = 64;

    private static readonly Lazy<Set> set = new(Build);

    private static readonly Colour gold = new(236, 186, 62);
    private static readonly Colour goldLight = new(255, 232, 150);
    private static readonly Colour goldDark = new(150, 96, 24);
    private static readonly Colour leaf = new(92, 170, 84);
    private static readonly Colour leafDark = new(44, 104, 52);
    private static readonly Colour silver = new(196, 210, 226);
    private static readonly Colour silverDark = new(92, 112, 140);
    private static readonly Colour ash = new(132, 136, 144);
    private static readonly Colour ashDark = new(70, 72, 80);
    private static readonly Colour plinth = new(60, 42, 34);

    private static readonly Vector2[] star = StarShape.Points(0.92f, 0.4f, new Vector2(0f, 0.08f));

    public static UISprite WonPicture() => UISprite.From(set.Value.Won);

    public static UISprite DrawPicture() => UISprite.From(set.Value.Draw);

    public static UISprite LostPicture() => UISprite.From(set.Value.Lost);

    /// <summary>The ribbon behind a won result.</summary>
    public static UISprite WonRibbon() => UISprite.From(set.Value.WonRibbon);

    /// <summary>The ribbon behind a lost result.</summary>
    public static UISprite LostRibbon() => UISprite.From(set.Value.LostRibbon);

    public static UISprite WinnerCard() => UISprite.From(set.Value.WinnerCard);

    public static UISprite OtherCard() => UISprite.From(set.Value.OtherCard);

    public static UISprite Star() => UISprite.From(set.Value.Star);

    public static UISprite StarSlot() => UISprite.From(set.Value.StarSlot);

    private static Set Build() => new(
        (Picture("ResultWon", WonAt)),
        (Picture("ResultDraw", DrawAt)),
        (Picture("ResultLost", LostAt)),
        (Ribbon("ResultRibbonWon", gold, goldLight, goldDark)),
        (Ribbon("ResultRibbonLost", new Colour(150, 60, 64), new Colour(196, 104, 104), new Colour(84, 30, 36))),
        (Card("ResultCardWinner", gold, new Colour(40, 52, 84), new Colour(18, 24, 40))),
        (Card("ResultCardOther", new Colour(96, 108, 128), new Colour(34, 40, 54), new Colour(18, 22, 30))),
        (SampledArt.Generate("RatingStar", StarSize, StarSize, p => InStar(p) ? Colour.Lerp(goldLight, gold, Math.Clamp((p.Y + 0.6f) * 0.8f, 0f, 1f)) : default)),
        (SampledArt.Generate("RatingStarSlot", StarSize, StarSize, p => InStar(p) ? new Colour(58, 66, 84) : default)));

    private static Sprite Picture(string name, Func<Vector2, Colour> at) => SampledArt.Generate(name, PictureSize, PictureSize, at);

    // A gold cup with a star on its bowl in a laurel, on a warm glow.
    private static Colour WonAt(Vector2 p)
    {
        var cup = Trophy(p, gold, goldLight, goldDark);
        if (cup.A > 0)
            return cup;
        if (Laurel(p) is { A: > 0 } leaves)
            return leaves;
        return Glow(p, gold);
    }

    // A cup in greys, cracked through the bowl, on a cold shadow.
    private static Colour LostAt(Vector2 p)
    {
        // The crack: a zig-zag gap from the rim down the bowl.
        if (Distance(p, [new(-0.2f, -0.74f), new(0.02f, -0.5f), new(-0.12f, -0.34f), new(0.1f, -0.12f)]) < 0.028f)
            return Glow(p, ashDark);
        // A chip out of the rim.
        if (p.Y > -0.86f && p.Y < -0.6f && MathF.Abs(p.X - 0.31f) < 0.5f * (-0.6f - p.Y))
            return Glow(p, ashDark);
        var cup = Trophy(p, ash, new Colour(190, 194, 200), ashDark);
        return cup.A > 0 ? cup : Glow(p, ashDark);
    }

    // A pair of scales with both pans level, in silver on a cool glow.
    private static Colour DrawAt(Vector2 p)
    {
        var metal = Colour.Lerp(silver, silverDark, Math.Clamp((p.X + 0.8f) / 1.6f, 0f, 1f) * 0.5f);
        if (Vector2.Distance(p, new Vector2(0f, -0.66f)) < 0.09f)
            return silver;
        if (MathF.Abs(p.X) < 0.045f && p.Y > -0.62f && p.Y < 0.56f)
            return metal;
        if (MathF.Abs(p.Y + 0.52f) < 0.04f && MathF.Abs(p.X) < 0.64f)
            return metal;
        if (p.Y >= 0.54f && p.Y <= 0.7f && MathF.Abs(p.X) <= 0.18f + ((p.Y - 0.54f) * 1.4f))
            return silverDark;
        foreach (float side in new[] { -0.6f, 0.6f })
        {
            var pan = new Vector2(side, -0.04f);
            var d = (p - pan) / new Vector2(0.27f, 0.15f);
            if (p.Y >= pan.Y && d.LengthSquared() <= 1f)
                return Colour.Lerp(silver, silverDark, Math.Clamp(d.Y, 0f, 1f) * 0.7f);
            if (MathF.Abs(p.Y - pan.Y) < 0.025f && MathF.Abs(p.X - side) < 0.29f)
                return silverDark;
            var top = new Vector2(side, -0.5f);
            if (Distance(p, [top, pan + new Vector2(-0.25f, 0f)]) < 0.014f || Distance(p, [top, pan + new Vector2(0.25f, 0f)]) < 0.014f)
                return silverDark;
        }

        return Glow(p, new Colour(96, 150, 220));
    }

    // A cup: rim, bowl, handles, stem, knot, foot and a dark plinth; lit from the upper left. Clear outside.
    private static Colour Trophy(Vector2 p, Colour face, Colour light, Colour dark)
    {
        float lit = Math.Clamp(1f - (MathF.Abs(p.X + 0.18f) * 1.6f), 0f, 1f);
        var shaded = Colour.Lerp(Colour.Lerp(dark, face, Math.Clamp(0.35f + lit, 0f, 1f)), light, MathF.Max(0f, lit - 0.55f) * 1.6f);
        if (p.Y >= 0.52f && p.Y <= 0.76f && MathF.Abs(p.X) <= 0.42f)
            return MathF.Abs(p.X) <= 0.2f && MathF.Abs(p.Y - 0.64f) < 0.05f ? light : plinth;
        if (p.Y >= 0.38f && p.Y < 0.52f && MathF.Abs(p.X) <= 0.2f + ((p.Y - 0.38f) * 0.9f))
            return shaded;
        var knot = (p - new Vector2(0f, 0.04f)) / new Vector2(0.14f, 0.07f);
        if (knot.LengthSquared() <= 1f)
            return shaded;
        if (p.Y >= -0.1f && p.Y < 0.4f && MathF.Abs(p.X) <= 0.06f + (MathF.Max(0f, -p.Y) * 0.8f) + (MathF.Max(0f, p.Y - 0.25f) * 0.6f))
            return shaded;
        if (p.Y >= -0.82f && p.Y <= -0.72f && MathF.Abs(p.X) <= 0.56f)
            return Colour.Lerp(shaded, light, 0.35f);
        var bowl = (p - new Vector2(0f, -0.72f)) / new Vector2(0.52f, 0.66f);
        if (p.Y > -0.72f && bowl.LengthSquared() <= 1f)
        {
            var centre = (p - new Vector2(0f, -0.42f)) / 0.19f;
            return InStar(centre) ? light : shaded;
        }

        foreach (float side in new[] { -1f, 1f })
        {
            float r = Vector2.Distance(p, new Vector2(side * 0.5f, -0.5f));
            if (p.X * side > 0.48f && r > 0.15f && r < 0.22f)
                return shaded;
        }

        return default;
    }

    // Two sprays of leaves around the cup, from its foot up to its rim.
    private static Colour Laurel(Vector2 p)
    {
        var centre = new Vector2(0f, -0.08f);
        for (int i = 0; i < 7; i++)
        {
            // From beside the foot up to beside the rim.
            float a = MathF.PI * (0.86f - (i * 0.1f));
            foreach (float side in new[] { -1f, 1f })
            {
                var at = centre + (new Vector2(side * MathF.Sin(a), -MathF.Cos(a)) * 0.84f);
                var tangent = Vector2.Normalize(new Vector2(side * MathF.Cos(a), MathF.Sin(a)));
                var local = p - at;
                float along = Vector2.Dot(local, tangent), across = Vector2.Dot(local, new Vector2(-tangent.Y, tangent.X));
                float size = 0.19f - (i * 0.01f);
                float width = size * 0.42f;
                if (((along / size) * (along / size)) + ((across / width) * (across / width)) <= 1f)
                    return across * side > 0f ? leafDark : leaf;
            }
        }

        return default;
    }

    // A soft round glow behind a picture, fading out before its edge.
    private static Colour Glow(Vector2 p, Colour colour)
    {
        float r = p.Length();
        return r >= 0.98f ? default : colour.WithAlpha(0.42f * (1f - (r / 0.98f)) * (1f - (r / 0.98f)));
    }

    // A banner with swallow-tailed ends and folds, lit along its top.
    private static Sprite Ribbon(string name, Colour face, Colour light, Colour dark)
    {
        float halfWidth = (float)RibbonWidth / RibbonHeight;
        return SampledArt.Generate(name, RibbonWidth, RibbonHeight, p =>
        {
            float x = MathF.Abs(p.X), y = MathF.Abs(p.Y);
            float end = halfWidth - 0.06f;
            if (y > 0.7f || x > end - (0.5f * (1f - (y / 0.7f))))
                return default;
            if (x > end - 0.7f)
                return x < end - 0.62f ? dark : Colour.Lerp(face, dark, 0.45f);
            if (y > 0.6f)
                return p.Y < 0f ? light : dark;
            return Colour.Lerp(light, face, Math.Clamp((p.Y + 0.6f) / 0.7f, 0f, 1f));
        });
    }

    // A rounded card with a coloured rim and a top-to-bottom shade.
    private static Sprite Card(string name, Colour rim, Colour top, Colour bottom)
    {
        var half = new Vector2((float)CardWidth / CardHeight, 1f);
        return SampledArt.Generate(name, CardWidth, CardHeight, p =>
        {
            float d = RoundedBox(p, half - new Vector2(0.01f), 0.1f);
            if (d > 0f)
                return default;
            if (d > -0.035f)
                return rim;
            var fill = Colour.Lerp(top, bottom, Math.Clamp((p.Y + 1f) / 2f, 0f, 1f));
            // A faint band of the rim's colour across the top, where the logo sits.
            return p.Y < -0.55f ? Colour.Lerp(fill, rim, 0.12f * (1f - ((p.Y + 1f) / 0.45f))) : fill;
        });
    }

    private static float RoundedBox(Vector2 p, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    private static float Distance(Vector2 p, Vector2[] path)
    {
        float best = float.MaxValue;
        for (int i = 0; i + 1 < path.Length; i++)
        {
            var (a, b) = (path[i], path[i + 1]);
            float t = Math.Clamp(Vector2.Dot(p - a, b - a) / (b - a).LengthSquared(), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(p, a + ((b - a) * t)));
        }

        return best;
    }

    private static bool InStar(Vector2 p) => StarShape.Contains(star, p);

    private sealed record Set(Sprite Won, Sprite Draw, Sprite Lost, Sprite WonRibbon, Sprite LostRibbon, Sprite WinnerCard, Sprite OtherCard, Sprite Star, Sprite StarSlot);
}
