using Varlo;

namespace VarloFW;

/// <summary>
/// A fortune wheel drawn from generated sprites: a disc of coloured sectors with their prizes written on them, a rim
/// of lamps, a pointer at the top with its blinking highlight and a spin button below. Laid out in the wheel object's
/// xy plane, a hundred sprite pixels to a world unit.
/// </summary>
public static class WheelArt
{
    public const float PixelsPerUnit = 100f;

    public const int Radius = 230;
    private const int LampCount = 20;

    private static readonly Colour[] sectorColours = [new(196, 40, 60), new(250, 190, 40), new(40, 110, 200), new(60, 170, 90)];
    private static readonly Colour rimColour = new(255, 214, 90);
    private static readonly Colour ink = new(30, 16, 40);
    private static readonly Colour winInk = new(200, 20, 40);

    private const int BurstCoins = 12;
    private const float BurstSeconds = 1.2f;
    private const float BurstReach = 2.6f;

    // Five columns by seven rows, top row first.
    private static readonly Dictionary<char, string[]> glyphs = new()
    {
        ['0'] = ["01110", "10001", "10011", "10101", "11001", "10001", "01110"],
        ['1'] = ["00100", "01100", "00100", "00100", "00100", "00100", "01110"],
        ['2'] = ["01110", "10001", "00001", "00010", "00100", "01000", "11111"],
        ['3'] = ["11110", "00001", "00001", "01110", "00001", "00001", "11110"],
        ['4'] = ["00010", "00110", "01010", "10010", "11111", "00010", "00010"],
        ['5'] = ["11111", "10000", "11110", "00001", "00001", "10001", "01110"],
        ['6'] = ["00110", "01000", "10000", "11110", "10001", "10001", "01110"],
        ['7'] = ["11111", "00001", "00010", "00100", "01000", "01000", "01000"],
        ['8'] = ["01110", "10001", "10001", "01110", "10001", "10001", "01110"],
        ['9'] = ["01110", "10001", "10001", "01111", "00001", "00010", "01100"],
        ['S'] = ["01111", "10000", "10000", "01110", "00001", "00001", "11110"],
        ['P'] = ["11110", "10001", "10001", "11110", "10000", "10000", "10000"],
        ['I'] = ["01110", "00100", "00100", "00100", "00100", "00100", "01110"],
        ['N'] = ["10001", "11001", "10101", "10011", "10001", "10001", "10001"],
        [' '] = ["00000", "00000", "00000", "00000", "00000", "00000", "00000"],
    };

    /// <summary>Builds a wheel under <paramref name="parent"/> whose sectors pay <paramref name="prizes"/> clockwise from the top.</summary>
    public static FortuneWheelController Build(SceneObject parent, IReadOnlyList<int> prizes, int sortingOrder)
    {
        var root = Root(parent, prizes, out int n);
        var panel = Panel(2 * (Radius + 70), (2 * Radius) + 220, new Colour(24, 14, 40));
        var backdrop = Backdrop(root, panel, sortingOrder - 1);
        var backgroundButton = backdrop.AddComponent(new SpriteButton { normalSprite = panel, pressedSprite = panel });
        var reel = new SceneObject("Reel", root);
        Renderer(reel, Disc(n), sortingOrder);
        float step = 360f / n;
        for (int i = 0; i < prizes.Count; i++)
        {
            // Sector i lies clockwise from the top; its prize reads outward along its middle.
            float theta = 90f - (step * i);
            var sector = new SceneObject("Sector " + i, reel);
            float rad = theta * MathF.PI / 180f;
            sector.Transform.LocalPosition = new Vector3(MathF.Cos(rad), MathF.Sin(rad), 0f) * (Radius * 0.62f / PixelsPerUnit);
            sector.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (theta - 90f) * MathF.PI / 180f);
            string prize = WheelSector.FormatCoins(prizes[i]);
            Renderer(sector, Prize(prize, ink), sortingOrder + 1);
            sector.AddComponent(new WheelSector { Coins = prizes[i], bigWin = i == 0 }).WinEvent += at => CoinBurst(root, at, sortingOrder + 6);
        }

        var hub = new SceneObject("Hub", root);
        Renderer(hub, Circle("hub", 34, rimColour, ink), sortingOrder + 2);

        var lampRing = LampRing(root, LampCount, Circle("lamp", 11, new Colour(120, 90, 30), new Colour(70, 50, 20)), sortingOrder + 3);
        var lamps = lampRing.AddComponent(new LampsController { lampOnSprite = Glow("lamp on", 16) });

        var pointer = new SceneObject("Pointer", root);
        pointer.Transform.LocalPosition = new Vector3(0f, (Radius + 16) / PixelsPerUnit, 0f);
        Renderer(pointer, Pointer(), sortingOrder + 5);
        var arrowObject = new SceneObject("Pointer highlight", pointer);
        var arrowSprite = Renderer(arrowObject, Glow("pointer glow", 44), sortingOrder + 4);
        var arrow = arrowObject.AddComponent(new WheelArrow { spriteRenderer = arrowSprite });
        pointer.AddComponent(new AudioSource());
        var click = pointer.AddComponent(new WheelClickSound { clip = KitSounds.Load(KitSounds.Click) });

        var button = new SceneObject("Spin button", root);
        button.Transform.LocalPosition = new Vector3(0f, -(Radius + 75) / PixelsPerUnit, 0f);
        var normal = Button(rimColour);
        var pressed = Button(new Colour(200, 150, 50));
        Renderer(button, normal, sortingOrder + 1);
        button.AddComponent(new BoxCollider2D { Size = new Vector2(normal.Width, normal.Height) / PixelsPerUnit });
        var spinButton = button.AddComponent(new SpriteButton { normalSprite = normal, pressedSprite = pressed });

        var wheel = root.AddComponent(new FortuneWheelController { reel = reel.Transform, lamps = lamps, arrow = arrow, spinButton = spinButton, backgroundButton = backgroundButton, sectorEffectParent = reel });
        var glow = Wedge(n);
        wheel.sectorEffectTemplate = under =>
        {
            var effect = new SceneObject("Win glow", under);
            if (wheel.WinSector is { } won)
                effect.Transform.LocalRotation = won.Transform.LocalRotation;
            effect.AddComponent(new SpriteRenderer { Sprite = glow, PixelsPerUnit = PixelsPerUnit, SortingOrder = sortingOrder + 1, Pivot = new Vector2(0.5f, 0f) });
            new SceneObject("Win prize", effect).AddComponent(new WheelSectorTextFade { winFont = won => Prize(won, winInk) });
            return effect.AddComponent(new WheelSectorSpriteFade());
        };
        spinButton.ClickEvent += _ => wheel.TrySpinFromButton();
        wheel.SectorPassed += () =>
        {
            if (SoundMaster.Instance?.SoundOn ?? true)
                click.Play(); // the pointer ticks over each sector's edge
        };
        return wheel;
    }

    /// <summary>The wheel's root under <paramref name="parent"/>, and its count of sectors, one at the least.</summary>
    public static SceneObject Root(SceneObject parent, IReadOnlyList<int> prizes, out int sectorCount)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(prizes);
        sectorCount = Math.Max(prizes.Count, 1);
        return new SceneObject("Fortune wheel", parent);
    }

    /// <summary>The panel behind the wheel, touchable all over; the caller makes it a button.</summary>
    public static SceneObject Backdrop(SceneObject root, Sprite panel, int order)
    {
        var backdrop = new SceneObject("Background", root);
        backdrop.Transform.LocalPosition = new Vector3(0f, -0.3f, 0.02f);
        Renderer(backdrop, panel, order);
        backdrop.AddComponent(new BoxCollider2D { Size = new Vector2(panel.Width, panel.Height) / PixelsPerUnit });
        return backdrop;
    }

    // A prize's glyphs; long prizes smaller, to stay inside their sector.
    private static Sprite Prize(string prize, Colour colour) => Text(prize, prize.Length > 4 ? 3 : 4, colour);

    // Coins thrown out from the wheel's centre as a spin pays; the burst's relay ends it when its animation has run.
    private static void CoinBurst(SceneObject wheel, Vector3 at, int order)
    {
        var burst = EffectSpawner.CreateAnimatedEffect(coinBurst, wheel.Transform, at, order, destroy: true, null);
        if (burst is null)
            return;
        burst.Transform.LocalRotation = Quaternion.Identity; // in the wheel's plane, the coins before its disc
        foreach (var coin in burst.GetComponentsInChildren<SpriteRenderer>())
            coin.SortingOrder = order;
    }

    private static readonly Lazy<Sprite> burstCoin = new(() => Circle("burst coin", 18, rimColour, new Colour(180, 120, 20)));

    private static readonly ObjectTemplate coinBurst = new("Coin burst", parent =>
    {
        var burst = new SceneObject("Coin burst", parent);
        var relay = burst.AddComponent(new AnimationEndRelay());
        var coin = burstCoin.Value;
        var coins = new SpriteRenderer[BurstCoins];
        for (int i = 0; i < coins.Length; i++)
            coins[i] = Renderer(new SceneObject("Coin " + i, burst), coin, 0);
        SimpleTween.Value(burst, 0f, 1f, BurstSeconds)
            .SetEase(EaseKind.EaseOutQuad)
            .SetOnUpdate((float t) =>
            {
                for (int i = 0; i < coins.Length; i++)
                {
                    float angle = (i + 0.5f) * MathF.Tau / coins.Length;
                    coins[i].Transform.LocalPosition = new Vector3(MathF.Cos(angle), MathF.Sin(angle), -0.01f) * (t * BurstReach);
                    coins[i].Colour = Colour.White.WithAlpha(t < 0.6f ? 1f : (1f - t) / 0.4f); // fading over the last stretch
                }
            })
            .AddCompleteCallBack(relay.AnimationEnded);
        return burst;
    });

    public static SpriteRenderer Renderer(SceneObject obj, Sprite sprite, int order) =>
        obj.AddComponent(new SpriteRenderer { Sprite = sprite, PixelsPerUnit = PixelsPerUnit, SortingOrder = order });

    /// <summary>The lamps' object under <paramref name="root"/>: <paramref name="count"/> unlit lamps round the rim, the first at the top.</summary>
    public static SceneObject LampRing(SceneObject root, int count, Sprite off, int order)
    {
        var ring = new SceneObject("Lamps", root);
        for (int i = 0; i < count; i++)
        {
            float rad = (90f - (360f / count * i)) * MathF.PI / 180f;
            var lamp = new SceneObject("Lamp " + i, ring);
            lamp.Transform.LocalPosition = new Vector3(MathF.Cos(rad), MathF.Sin(rad), 0f) * ((Radius + 22) / PixelsPerUnit);
            Renderer(lamp, off, order);
        }

        return ring;
    }

    /// <summary>
    /// A disc of <paramref name="n"/> sectors: <paramref name="paint"/> colours each point inside it from its distance
    /// to the centre, its sector (as <see cref="SectorAt"/>) and its distance to the sector's side.
    /// </summary>
    public static Sprite Disc(string name, int n, Func<float, int, float, Colour> paint)
    {
        int size = (2 * Radius) + 1;
        float step = 360f / n;
        return Sprite.Generate(name, size, size, (x, y) =>
        {
            float dx = x - Radius, dy = Radius - y;
            float r = MathF.Sqrt((dx * dx) + (dy * dy));
            if (r > Radius)
                return Colour.Clear;
            int index = SectorAt(dx, dy, step, out float edge);
            return paint(r, index, edge);
        });
    }

    private static Sprite Disc(int n) =>
        Disc("wheel disc", n, (r, index, edge) =>
        {
            if (r > Radius - 10 || edge < 1.5f)
                return rimColour;
            var c = sectorColours[index % sectorColours.Length];
            float shade = 0.8f + (0.2f * r / Radius);
            return new Colour((byte)(c.R * shade), (byte)(c.G * shade), (byte)(c.B * shade));
        });

    /// <summary>
    /// The sector under the disc point (<paramref name="dx"/>, <paramref name="dy"/>) from the centre, y up, for
    /// sectors of <paramref name="step"/> degrees clockwise from the top with sector 0 centred there; <paramref name="edge"/>
    /// is the point's distance in pixels to the nearer side of its sector.
    /// </summary>
    public static int SectorAt(float dx, float dy, float step, out float edge)
    {
        float r = MathF.Sqrt((dx * dx) + (dy * dy));
        float clockwise = ((90f - (MathF.Atan2(dy, dx) * 180f / MathF.PI) + (step / 2f)) % 360f + 360f) % 360f;
        int index = (int)(clockwise / step);
        edge = Math.Min(clockwise - (index * step), ((index + 1) * step) - clockwise) * r * MathF.PI / 180f;
        return index;
    }

    private static Sprite Panel(int width, int height, Colour fill) =>
        Sprite.Generate("wheel panel", width, height, (x, y) =>
        {
            const int corner = 28;
            int cx = Math.Clamp(x, corner, width - 1 - corner), cy = Math.Clamp(y, corner, height - 1 - corner);
            int dx = x - cx, dy = y - cy;
            int d2 = (dx * dx) + (dy * dy);
            return d2 > corner * corner ? Colour.Clear : d2 > (corner - 4) * (corner - 4) ? rimColour.WithAlpha(0.6f) : fill;
        });

    // A light wedge over one sector pointing up from the centre; turned with its sector.
    public static Sprite Wedge(int n)
    {
        float half = 180f / n;
        int width = (2 * Radius) + 1;
        return Sprite.Generate("win wedge", width, Radius, (x, y) =>
        {
            float dx = x - Radius, dy = Radius - y;
            float r = MathF.Sqrt((dx * dx) + (dy * dy));
            float off = MathF.Abs(MathF.Atan2(dx, dy) * 180f / MathF.PI);
            return r > Radius - 10 || r < 40 || off > half - 0.5f ? Colour.Clear : new Colour(255, 255, 220, 150);
        });
    }

    public static Sprite Circle(string name, int radius, Colour fill, Colour edge)
    {
        int size = (2 * radius) + 1;
        return Sprite.Generate(name, size, size, (x, y) =>
        {
            float dx = x - radius, dy = y - radius;
            float r = MathF.Sqrt((dx * dx) + (dy * dy));
            return r > radius ? Colour.Clear : r > radius - 2.5f ? edge : fill;
        });
    }

    public static Sprite Glow(string name, int radius)
    {
        int size = (2 * radius) + 1;
        return Sprite.Generate(name, size, size, (x, y) =>
        {
            float dx = x - radius, dy = y - radius;
            float t = 1f - (MathF.Sqrt((dx * dx) + (dy * dy)) / radius);
            return t <= 0f ? Colour.Clear : new Colour(255, 250, (byte)(150 + (100 * t)), (byte)(255 * Math.Min(1f, t * 1.6f)));
        });
    }

    private static Sprite Pointer() =>
        Sprite.Generate("wheel pointer", 41, 50, (x, y) =>
        {
            // Pointing down at the wheel: wide at the top row, a tip at the bottom.
            float half = 20f * (1f - (y / 49f));
            float off = MathF.Abs(x - 20f);
            return off > half ? Colour.Clear : off > half - 3f || y < 3 ? ink : new Colour(240, 240, 250);
        });

    private static Sprite Button(Colour fill)
    {
        var label = Glyphs("SPIN", 5);
        int width = 220, height = 76;
        return Sprite.Generate("spin button", width, height, (x, y) =>
        {
            int cx = Math.Clamp(x, 18, width - 19), cy = Math.Clamp(y, 18, height - 19);
            int dx = x - cx, dy = y - cy;
            if ((dx * dx) + (dy * dy) > 18 * 18)
                return Colour.Clear;
            int lx = x - ((width - label.GetLength(0)) / 2), ly = y - ((height - label.GetLength(1)) / 2);
            bool inked = lx >= 0 && ly >= 0 && lx < label.GetLength(0) && ly < label.GetLength(1) && label[lx, ly];
            return inked ? ink : fill;
        });
    }

    public static Sprite Text(string text, int scale, Colour colour)
    {
        var pixels = Glyphs(text, scale);
        int pad = 3;
        return Sprite.Generate("text " + text, pixels.GetLength(0) + (2 * pad), pixels.GetLength(1) + (2 * pad), (x, y) =>
        {
            int gx = x - pad, gy = y - pad;
            if (gx >= 0 && gy >= 0 && gx < pixels.GetLength(0) && gy < pixels.GetLength(1) && pixels[gx, gy])
                return colour;
            // A light halo keeps the digits readable on every sector colour.
            for (int ox = -pad; ox <= pad; ox++)
            {
                for (int oy = -pad; oy <= pad; oy++)
                {
                    int sx = gx + ox, sy = gy + oy;
                    if (sx >= 0 && sy >= 0 && sx < pixels.GetLength(0) && sy < pixels.GetLength(1) && pixels[sx, sy])
                        return new Colour(255, 250, 235, 230);
                }
            }

            return Colour.Clear;
        });
    }

    // Inked pixels of a line of text, x by y from the top left, each glyph cell scale pixels wide with a gap of one cell.
    private static bool[,] Glyphs(string text, int scale)
    {
        var pixels = new bool[Math.Max(1, ((text.Length * 6) - 1) * scale), 7 * scale];
        for (int c = 0; c < text.Length; c++)
        {
            if (!glyphs.TryGetValue(text[c], out var rows))
                continue;
            for (int row = 0; row < 7; row++)
            {
                for (int col = 0; col < 5; col++)
                {
                    if (rows[row][col] != '1')
                        continue;
                    for (int sx = 0; sx < scale; sx++)
                    {
                        for (int sy = 0; sy < scale; sy++)
                            pixels[(((c * 6) + col) * scale) + sx, (row * scale) + sy] = true;
                    }
                }
            }
        }

        return pixels;
    }
}
