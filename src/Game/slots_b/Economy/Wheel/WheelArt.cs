using Varlone;
using Art = VarloFW.WheelArt;

namespace VarloneFW;

/// <summary>
/// The night-sky fortune wheel drawn from generated sprites: a disc of jewel-coloured sectors with their coins,
/// gold trim, a ring of lamps, a star pointer at the top with its blinking highlight and a spin button below. Laid
/// out in the wheel object's xy plane, a hundred sprite pixels to a world unit.
/// </summary>
public static class WheelArt
{
    public const float PixelsPerUnit = 100f;

    /// <summary>The machine's twelve sectors, clockwise from the top; the largest one is the big win.</summary>
    public static readonly IReadOnlyList<int> Prizes = [50, 10, 25, 15, 100, 20, 30, 10, 250, 15, 40, 20];

    public const string WindowDescription = "FortuneWheel";

    private const int Radius = Art.Radius;
    private const int LampCount = 24;

    private static readonly Colour[] jewels = [new(150, 20, 60), new(30, 60, 170), new(20, 120, 90), new(100, 40, 150)];
    private static readonly Colour gold = new(240, 196, 80);
    private static readonly Colour navy = new(14, 16, 48);
    private static readonly Colour starlight = new(255, 248, 225);

    /// <summary>Builds a wheel under <paramref name="parent"/> whose sectors pay <paramref name="prizes"/> clockwise from the top.</summary>
    public static FortuneWheelController Build(SceneObject parent, IReadOnlyList<int> prizes, int sortingOrder)
    {
        var root = Art.Root(parent, prizes, out int n);
        var panel = Varlo.SlotFace.Block("wheel sky", 2 * (Radius + 70), (2 * Radius) + 230, new Colour(20, 14, 56, 240), 30);
        var backdrop = Art.Backdrop(root, panel, sortingOrder - 1);
        var backgroundButton = backdrop.AddComponent(new SpriteButton { normalSprite = panel, pressedSprite = panel });

        var disc = new SceneObject("Wheel", root);
        Renderer(disc, Disc(n), sortingOrder);
        float step = 360f / n;
        int bigWin = BigWinIndex(prizes);
        for (int i = 0; i < prizes.Count; i++)
        {
            float theta = 90f - (step * i);
            float rad = theta * MathF.PI / 180f;
            var sector = new SceneObject("Sector " + i, disc);
            sector.Transform.LocalPosition = new Vector3(MathF.Cos(rad), MathF.Sin(rad), 0f) * (Radius * 0.65f / PixelsPerUnit);
            // The coins read outward along the sector's middle, long prizes smaller to stay inside the pale band.
            sector.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, theta * MathF.PI / 180f);
            string coins = WheelSector.FormatCoins(prizes[i]);
            Renderer(sector, Art.Text(coins, coins.Length > 3 ? 2 : 3, navy), sortingOrder + 1);
            sector.AddComponent(new WheelSector { Coins = prizes[i], isBigWin = i == bigWin });
        }

        Renderer(new SceneObject("Hub", root), Art.Circle("wheel hub", 36, gold, navy), sortingOrder + 2);
        var lamps = LampRing(root, sortingOrder + 3);
        var pointer = new SceneObject("Pointer", root);
        pointer.Transform.LocalPosition = new Vector3(0f, (Radius + 14) / PixelsPerUnit, 0f);
        Renderer(pointer, Pointer(), sortingOrder + 5);
        var highlight = new SceneObject("Pointer highlight", pointer);
        var arrow = highlight.AddComponent(new WheelArrow { spriteRenderer = Renderer(highlight, Art.Glow("pointer glow", 46), sortingOrder + 4) });
        var spinButton = SpinButton(root, sortingOrder + 1);

        var wheel = root.AddComponent(new FortuneWheelController
        {
            wheelTransform = disc.Transform,
            lamps = lamps,
            arrow = arrow,
            spinButton = spinButton,
            backgroundButton = backgroundButton,
            resultEffectParent = disc,
        });
        var wedge = Art.Wedge(n);
        wheel.resultEffectTemplate = under =>
        {
            var effect = new SceneObject("Win glow", under);
            if (wheel.ResultSector is { } won)
                effect.Transform.LocalRotation = won.Transform.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f); // the wedge points up, the coins outward
            effect.AddComponent(new SpriteRenderer { Sprite = wedge, PixelsPerUnit = PixelsPerUnit, SortingOrder = sortingOrder + 1, Pivot = new Vector2(0.5f, 0f) });
            return effect.AddComponent(new WheelSectorSpriteFade());
        };
        spinButton.clickAction = _ => wheel.TrySpinFromButton();
        return wheel;
    }

    /// <summary>
    /// The wheel's window as a popup template: a <see cref="WheelPopUp"/> whose <see cref="WheelWindow"/> makes this
    /// wheel, <paramref name="tune"/> setting its timings.
    /// </summary>
    public static PopUpTemplate WindowTemplate(IReadOnlyList<int> prizes, int sortingOrder, Action<FortuneWheelController>? tune = null) =>
        new(WindowDescription, parent =>
        {
            var root = new SceneObject("Fortune wheel window", parent);
            root.AddComponent(new WheelWindow
            {
                wheelTemplate = under =>
                {
                    var wheel = Build(under, prizes, sortingOrder);
                    tune?.Invoke(wheel);
                    return wheel;
                },
            });
            return root.AddComponent(new WheelPopUp());
        });

    private static int BigWinIndex(IReadOnlyList<int> prizes)
    {
        int best = 0;
        for (int i = 1; i < prizes.Count; i++)
        {
            if (prizes[i] > prizes[best])
                best = i;
        }

        return best;
    }

    private static LampsController LampRing(SceneObject root, int order)
    {
        var ring = Art.LampRing(root, LampCount, Art.Circle("wheel lamp", 10, new Colour(90, 70, 40), new Colour(50, 36, 20)), order);
        return ring.AddComponent(new LampsController { onSprite = Art.Glow("wheel lamp on", 15) });
    }

    private static SpriteButton SpinButton(SceneObject root, int order)
    {
        var button = new SceneObject("Spin button", root);
        button.Transform.LocalPosition = new Vector3(0f, -(Radius + 80) / PixelsPerUnit, 0f);
        var normal = Button(gold);
        Renderer(button, normal, order);
        button.AddComponent(new BoxCollider2D { Size = new Vector2(normal.Width, normal.Height) / PixelsPerUnit });
        return button.AddComponent(new SpriteButton { normalSprite = normal, pressedSprite = Button(new Colour(180, 140, 50)) });
    }

    private static SpriteRenderer Renderer(SceneObject obj, Sprite sprite, int order) => Art.Renderer(obj, sprite, order);

    private static Sprite Disc(int n) =>
        Art.Disc("night wheel disc", n, (r, index, edge) =>
        {
            if (r > Radius - 12)
                return r > Radius - 4 ? navy : gold;
            if (edge < 2f)
                return gold;
            // A jewel's facet: lighter towards the rim, a pale band where the coins are written.
            var jewel = jewels[index % jewels.Length];
            float t = r / Radius;
            return t is > 0.5f and < 0.8f ? Colour.Lerp(jewel, starlight, 0.72f) : Colour.Lerp(jewel, navy, 0.35f * (1f - t));
        });

    // A five-pointed star whose lowest point touches the wheel.
    private static Sprite Pointer() =>
        Sprite.Generate("star pointer", 61, 61, (x, y) =>
        {
            float dx = x - 30f, dy = y - 30f;
            float r = MathF.Sqrt((dx * dx) + (dy * dy));
            float a = MathF.Atan2(dx, dy); // 0 points down
            float spike = MathF.Abs(MathF.Cos(2.5f * a));
            float edge = 12f + (18f * spike * spike * spike);
            return r > edge ? Colour.Clear : r > edge - 3f ? navy : gold;
        });

    private static Sprite Button(Colour fill)
    {
        var label = Art.Text("SPIN", 5, navy);
        var ink = label.Pixels.ToArray();
        int width = 230, height = 80;
        return Sprite.Generate("night spin button", width, height, (x, y) =>
        {
            int cx = Math.Clamp(x, 20, width - 21), cy = Math.Clamp(y, 20, height - 21);
            int dx = x - cx, dy = y - cy;
            if ((dx * dx) + (dy * dy) > 20 * 20)
                return Colour.Clear;
            int lx = x - ((width - label.Width) / 2), ly = y - ((height - label.Height) / 2);
            return lx >= 0 && ly >= 0 && lx < label.Width && ly < label.Height && ink[(ly * label.Width) + lx] == navy ? navy : fill;
        });
    }
}
