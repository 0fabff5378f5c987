/*
 * Builds the jackpot scene in code and returns it wired together. Place makes the board, its
 * bulbs, three coin movers and two labels, hides what would show at rest, and hands back a
 * JackPotBoard holding references to those parts. The win and coin templates only wrap a builder,
 * which makes objects when Build is called with a parent. Sprites are painted on first use and
 * kept in static state, so later boards, coins and wins share them.
 */
namespace Varlo;

/// <summary>
/// The machine's jackpot board over the middle of the reels, its coins and its three win templates, all painted in
/// code. At rest the board shows nothing; a win template made under it lights it up.
/// </summary>
public static class JackPotArt
{
    /// <summary>The board's centre: the reels' window's middle, in canvas points.</summary>
    public static readonly Vector2 Centre = new(0f, -50f);

    /// <summary>Where the flying coin lands: the balance view in the top bar, in canvas points.</summary>
    public static readonly Vector2 CoinTarget = new(-390f, -485f);

    /// <summary>
    /// Base of the drawing order; the other layers are offsets from it: backdrop 98, rim 99, banner
    /// 100, win glow 101, dark bulbs 102, lit bulbs 103, thrown coins 110, flying coin 112. A new
    /// layer has to fit between these.
    /// </summary>
    public const int Order = 100;

    private static readonly Colour gold = new(255, 204, 64);
    private static readonly Colour silver = new(214, 222, 232);
    private static readonly Colour bannerColour = new(52, 18, 82);
    /// <summary>
    /// Offsets from Centre, not canvas points: (-300, 80) lies at canvas point (-300, 30).
    /// </summary>
    private static readonly Vector2[] moverPlaces = [new(-300f, 80f), new(0f, 80f), new(300f, 80f)];

    private static Sprite? goldCoin;
    private static Sprite? silverCoin;
    private static Sprite? bulbOff;
    private static Sprite? bulbOn;
    /// <summary>
    /// Filled by Glow, one sprite for each kind asked for.
    /// </summary>
    private static readonly Dictionary<JackPotType, Sprite> glows = [];

    public static Sprite GoldCoin => goldCoin ??= Coin("gold coin", gold, new Colour(190, 130, 20));

    public static Sprite SilverCoin => silverCoin ??= Coin("silver coin", silver, new Colour(130, 140, 155));

    /// <summary>
    /// The builder runs once per Build, so each coin of a burst is an object of its own that
    /// CoinsMover can move and destroy, while the sprite is shared.
    /// </summary>
    public static ObjectTemplate CoinTemplate(Sprite sprite, int order = Order + 10) =>
        new(sprite.Name, parent =>
        {
            var coin = new SceneObject(sprite.Name, parent);
            coin.AddComponent(new SpriteRenderer { Sprite = sprite, PixelsPerUnit = SlotFace.PixelsPerUnit, SortingOrder = order });
            return coin;
        });

    /// <summary>The win template of <paramref name="kind"/>, for the controls to make under the board: its show and a glow in the kind's colour.</summary>
    public static ObjectTemplate WinTemplate(JackPotType kind) =>
        new(kind + "JackPotWin", parent =>
        {
            var win = new SceneObject(kind + "JackPotWin", parent);
            win.AddComponent(new JackPotWinShow { kind = kind, coinSound = KitSounds.Load(CoinSound) });
            var renderer = win.AddComponent(new SpriteRenderer { Sprite = Glow(kind), PixelsPerUnit = SlotFace.PixelsPerUnit, SortingOrder = Order + 1 });
            renderer.Colour = Colour.White.WithAlpha(0.8f);
            return win;
        });

    public static ObjectTemplate Mini() => WinTemplate(JackPotType.Mini);

    public static ObjectTemplate Maxi() => WinTemplate(JackPotType.Maxi);

    public static ObjectTemplate Mega() => WinTemplate(JackPotType.Mega);

    public const string CoinSound = "CasinoChips";

    /// <summary>
    /// The board on the face <paramref name="face"/> over the reels' middle, its texts on <paramref name="canvas"/>;
    /// the controls keep its transform and make the win templates under it.
    /// </summary>
    public static JackPotBoard Place(SceneObject face, SceneObject canvas)
    {
        var root = new SceneObject("JackPotBoard", face);
        // The root sits at Centre, so the pieces and movers under it are placed by offsets from
        // the board's middle.
        root.Transform.LocalPosition = SlotFace.World(Centre, 0.2f);
        var sprites = new List<SpriteRenderer>
        {
            At(root, "Backdrop", Vector2.Zero, SlotFace.Block("jackpot backdrop", 1000, 540, new Colour(0, 0, 0, 170), 16), Order - 2),
            At(root, "Rim", Vector2.Zero, SlotFace.Block("jackpot rim", 828, 308, gold, 26), Order - 1),
            At(root, "Banner", Vector2.Zero, SlotFace.Block("jackpot banner", 816, 296, bannerColour, 22), Order),
        };

        var lampsObj = new SceneObject("Lamps", root);
        var lampsOn = new List<SpriteRenderer>();
        foreach (var at in LampPlaces())
        {
            // Only the dark bulb joins the board's sprites. The lit one goes to the lamps
            // controller and is hidden by deactivating its object, not by disabling its renderer.
            sprites.Add(At(lampsObj, "Bulb", at, BulbOff, Order + 2));
            var on = At(lampsObj, "BulbOn", at, BulbOn, Order + 3);
            on.SceneObject.SetActive(false);
            lampsOn.Add(on);
        }

        var lamps = lampsObj.AddComponent(new LampsController { lamps = lampsOn, flashMode = LampsFlashMode.NoneDisabled });
        // Runs after the bulb loop so that it covers the dark bulbs too: 3 panels and 18 bulbs.
        foreach (var sprite in sprites)
            sprite.Enabled = false;

        var movers = moverPlaces.Select((at, i) => Mover(root, i, at)).ToArray();
        // The labels hang on the canvas, not under the root, so moving or hiding the root does not
        // carry them along. Both start inactive.
        var first = UIBuild.Label(canvas, "JackPotCaption", "", 60f, gold).Place(new Vector2(0.5f), Centre + new Vector2(0f, -80f), new Vector2(780f, 80f));
        var second = UIBuild.Label(canvas, "JackPotAmount", "", 96f, Colour.White).Place(new Vector2(0.5f), Centre + new Vector2(0f, 30f), new Vector2(780f, 120f));
        first.SceneObject.SetActive(false);
        second.SceneObject.SetActive(false);
        return root.AddComponent(new JackPotBoard
        {
            firstText = first,
            secondText = second,
            lamps = [lamps],
            coinsFountains = movers,
            boardSprites = [.. sprites],
            textsOnlyInShow = true,
        });
    }

    private static CoinsMover Mover(SceneObject board, int index, Vector2 at)
    {
        var obj = new SceneObject("CoinsMover " + index, board);
        obj.Transform.LocalPosition = SlotFace.World(at);
        // The flyer is a child of the mover's object, which itself stays put as the origin of the
        // curve and of the thrown coins.
        var flyer = At(obj, "Flying coin", Vector2.Zero, GoldCoin, Order + 12);
        flyer.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1f);
        flyer.SceneObject.SetActive(false);
        var follower = obj.AddComponent<CurveFollower>();
        // The curve is laid out in the mover's own space, so the target is taken relative to the
        // mover's place. For the middle mover that is the way from canvas point (0, 30) to (-390,
        // -485).
        var target = SlotFace.World(CoinTarget) - SlotFace.World(Centre + at);
        // CurveFollower.Awake puts a default curve in this field while created is false, so the
        // assignment lasts only if it comes after Awake.
        follower.curve = new CatmullRomSpline([Vector3.Zero, new Vector3(target.X * 0.2f, 1.6f, 0f), new Vector3(target.X * 0.7f, target.Y * 0.9f, 0f), target]);
        // Eight coins over two templates alternate gold and silver, four of each. With the default
        // gravity of 9.8, a coin thrown up at 4 ends its 1.4 s flight about 4.0 units below its
        // start, one thrown at 7 about 0.2 above it.
        return obj.AddComponent(new CoinsMover
        {
            mover = flyer.Transform,
            startSpeed = 2f,
            endSpeed = 9f,
            coinTemplates = [CoinTemplate(GoldCoin), CoinTemplate(SilverCoin)],
            coinsCount = 8,
            spread = 0.3f,
            maxDelay = 0.4f,
            flightTime = 1.4f,
            jumpVelocityMin = new Vector3(-2.5f, 4f, 0f),
            jumpVelocityMax = new Vector3(2.5f, 7f, 0f),
        });
    }

    // Eighteen bulbs round the banner: seven along each long side, two on each short one.
    private static IEnumerable<Vector2> LampPlaces()
    {
        // The four loops go round the banner in one direction, each side starting near where the
        // last ended, so neighbours in the lamps list are neighbours on the board.
        for (int i = 0; i < 7; i++)
            yield return new Vector2(-360f + (i * 120f), -150f);
        for (int i = 0; i < 2; i++)
            yield return new Vector2(412f, -50f + (i * 100f));
        for (int i = 0; i < 7; i++)
            yield return new Vector2(360f - (i * 120f), 150f);
        for (int i = 0; i < 2; i++)
            yield return new Vector2(-412f, 50f - (i * 100f));
    }

    private static SpriteRenderer At(SceneObject parent, string name, Vector2 canvasOffset, Sprite sprite, int order)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = SlotFace.World(canvasOffset);
        return obj.AddComponent(new SpriteRenderer { Sprite = sprite, PixelsPerUnit = SlotFace.PixelsPerUnit, SortingOrder = order });
    }

    private static Sprite BulbOff => bulbOff ??= Disc("bulb off", 18, new Colour(120, 90, 40), new Colour(80, 60, 30));

    private static Sprite BulbOn => bulbOn ??= Disc("bulb on", 22, new Colour(255, 250, 200), gold);

    private static Sprite Coin(string name, Colour face, Colour rim) => Disc(name, 40, face, rim);

    private static Sprite Disc(string name, int size, Colour fill, Colour rim) =>
        Sprite.Generate(name, size, size, (x, y) =>
        {
            // Pixel indices run from 0 to size - 1, so the centre is half of that. For a coin of
            // size 40 it is 19.5 and the radius 20; pixels farther than 15 from the centre get the
            // rim colour, those beyond 20 stay clear.
            float c = (size - 1) / 2f, r = size / 2f;
            float d = MathF.Sqrt(((x - c) * (x - c)) + ((y - c) * (y - c)));
            if (d > r)
                return Colour.Clear;
            return d > r - (size / 8f) ? rim : fill;
        });

    private static Sprite Glow(JackPotType kind) => glows.TryGetValue(kind, out var made) ? made : glows[kind] = PaintGlow(kind);

    private static Sprite PaintGlow(JackPotType kind)
    {
        // Mini has no case of its own and takes the default green.
        var colour = kind switch
        {
            JackPotType.Maxi => new Colour(80, 200, 255),
            JackPotType.Mega => new Colour(255, 70, 120),
            _ => new Colour(120, 255, 140),
        };
        return Sprite.Generate(kind + " glow", 900, 380, (x, y) =>
        {
            // Dividing by the half sizes turns the ellipse into a unit circle: alpha is about 0.7
            // in the middle, 0.35 halfway out at x = 675, and zero from the edge on.
            float dx = (x - 450f) / 450f, dy = (y - 190f) / 190f;
            float d = MathF.Sqrt((dx * dx) + (dy * dy));
            return d >= 1f ? Colour.Clear : colour.WithAlpha((1f - d) * 0.7f);
        });
    }
}
