/*
 * Draws the slot machine from generated sprites and text labels, and attaches the components that
 * make its buttons, jackpots and balance work. Sprites hang under the face and captions under a
 * separate canvas, so a button and its caption are joined only by being given the same point. The
 * cabinet parts, lamps, line buttons and hold row are measured from WindowCentre and the two half
 * sizes, and so follow a change of tile size or reel pitch. Layering rests on the sorting orders,
 * helped by small depth offsets. Balance has to run before JackPotBoard, because it makes the
 * transform the jackpot coins fly to.
 */
using Face = Varlo.SlotFace;

namespace Varlone;

// The night-sky cabinet and the machine's own HUD, placed by canvas points (x right, y down, 0 at the centre).
public static partial class SlotMachineB
{
    /// <summary>
    /// These are lookup keys, not shown text; a changed key loses its translation.
    /// </summary>
    [LocalizationKeys]
    public static class Texts
    {
        public const string Balance = "UI/Casino/SpinGame/Balance";
        public const string PayTable = "UI/Casino/SpinGame/Menu/PayTable";
        public const string Sound = "UI/Casino/SpinGame/Menu/Sound";
        public const string Exit = "UI/Casino/SpinGame/Menu/Exit";
        public const string Hold = "UI/Casino/SlotKitB/Reels/Hold";
        public const string HoldButton = "UI/Casino/SlotKitB/Reels/HoldButton";
        public const string Mini = "UI/Casino/SlotKitB/JackPot/mini";
        public const string Major = "UI/Casino/SlotKitB/JackPot/major";
        public const string Grand = "UI/Casino/SlotKitB/JackPot/grand";
        public const string Ok = "UI/Casino/SpinGame/PopUp/Yes";
    }

    /// <summary>
    /// Higher orders draw over lower ones. The cabinet takes -5 to -3, which leaves the range up to
    /// CoverOrder for what turns in the reel window.
    /// </summary>
    private const int BackOrder = -10;
    private const int CabinetOrder = -5;
    /// <summary>
    /// Has to stay above the order of the reel symbols, because the covers hide them only by being
    /// drawn over them.
    /// </summary>
    private const int CoverOrder = 30;
    /// <summary>
    /// Above the top bar at CoverOrder + 2 and the line buttons at CoverOrder + 3, so the HUD boxes
    /// show on the bar.
    /// </summary>
    private const int HudOrder = 34;
    /// <summary>
    /// Must be at least 2, since the lamp spacing divides by LampCount - 1.
    /// </summary>
    private const int LampCount = 18;
    /// <summary>
    /// Centre of a bar 110 high, which therefore runs from the canvas top at -540 down to -430.
    /// </summary>
    private const float TopBarY = -485f;

    private static readonly Colour skyColour = new(10, 10, 34);
    private static readonly Colour cabinetColour = new(34, 22, 86);
    private static readonly Colour trimColour = new(232, 186, 64);
    private static readonly Colour windowColour = new(8, 8, 26);
    private static readonly Colour barColour = new(22, 16, 60);
    private static readonly Colour troughColour = new(8, 8, 24);
    private static readonly Colour captionColour = new(255, 214, 110);
    private static readonly Colour starColour = new(200, 210, 255);
    private static readonly Colour lampColour = new(90, 70, 40);
    private static readonly Colour buttonColour = new(70, 46, 150);
    private static readonly Colour lineOffColour = new(150, 140, 190);

    /// <summary>The pay lines' colours, in turn from line 1.</summary>
    public static readonly Colour[] LineColours =
    [
        new(255, 214, 90), new(120, 200, 255), new(255, 110, 150), new(140, 240, 160), new(220, 150, 255),
        new(255, 160, 80), new(100, 240, 230), new(250, 250, 250), new(255, 120, 110), new(170, 190, 255),
    ];

    /// <summary>
    /// Half of three tile rows with their gaps, less 5 at each end: a tile and gap of 200 together
    /// would give 300 - 5 = 295.
    /// </summary>
    private static float WindowHalfHeight => ((TilePixels + GapPixels) * 3f / 2f) - 5f;

    private static float WindowHalfWidth => ReelPitch * ReelCount / 2f;

    // The reel window and the cabinet round it; the covers hide the drums above and below the window.
    private static void Cabinet(SceneObject face)
    {
        float h = WindowHalfHeight, w = WindowHalfWidth, y = WindowCentre.Y;
        var sky = Face.SpriteAt(face, "Sky", Vector2.Zero, Sky(), BackOrder, 0.03f);
        // The small picture is stretched to the whole 1920 by 1080 canvas, then turned from canvas
        // points into world units.
        sky.Size = new Vector2(1920f, 1080f) / Face.PixelsPerUnit;
        // Each BackCover ratio gets its own scale at an unchanged position, so the sky can still
        // fill screens of other shapes.
        sky.SceneObject.AddComponent(new AspectRatioLayout { entries = [.. Face.BackCover.Select(c => new AspectRatioEntry(c.Ratio, c.Scale, sky.Transform.LocalPosition, null))] });
        // The frame is 24 larger than the cabinet in both directions, which leaves a gold border
        // 12 wide on each side.
        Face.SpriteAt(face, "Frame", WindowCentre, Face.Block("machine frame", (int)(w * 2f) + 260, (int)(h * 2f) + 100, trimColour, 40), CabinetOrder, 0.02f);
        Face.SpriteAt(face, "Cabinet", WindowCentre, Face.Block("machine cabinet", (int)(w * 2f) + 236, (int)(h * 2f) + 76, cabinetColour, 32), CabinetOrder + 1, 0.015f);
        Face.SpriteAt(face, "Reel window", WindowCentre, Face.Block("reel window", (int)(w * 2f), (int)(h * 2f), windowColour, 12), CabinetOrder + 2, 0.01f);
        // The covers run past the screen's edges, which a face shrunk for a narrower screen brings inwards.
        float topCover = 540f + Face.CoverOverrun + y - h, bottomCover = 540f + Face.CoverOverrun - y - h;
        // The cover reaches from the window's top edge to CoverOverrun past the canvas top. With y
        // = 0, h = 300 and an overrun of 100 it is 340 high and centred at -470, so it spans -640
        // to -300.
        Face.SpriteAt(face, "Cover top", new Vector2(0f, y - h - (topCover / 2f)), Face.Block("cover top", (int)(w * 2f) + 20, (int)topCover, cabinetColour, 0), CoverOrder, -0.02f);
        Face.SpriteAt(face, "Cover bottom", new Vector2(0f, y + h + (bottomCover / 2f)), Face.Block("cover bottom", (int)(w * 2f) + 20, (int)bottomCover, cabinetColour, 0), CoverOrder, -0.02f);
        // Centred 3 outside the window and 8 high, the strip overlaps the window by 1 and so
        // covers the seam with the cover.
        Face.SpriteAt(face, "Window trim top", new Vector2(0f, y - h - 3f), Face.Block("trim top", (int)(w * 2f) + 10, 8, trimColour, 0), CoverOrder + 1, -0.021f);
        Face.SpriteAt(face, "Window trim bottom", new Vector2(0f, y + h + 3f), Face.Block("trim bottom", (int)(w * 2f) + 10, 8, trimColour, 0), CoverOrder + 1, -0.021f);
        // One more divider than reels, because both outer edges get one; for five reels they stand
        // at -2.5 to 2.5 pitches.
        for (int i = 0; i <= ReelCount; i++)
            Face.SpriteAt(face, "Divider " + i, new Vector2((i - (ReelCount / 2f)) * ReelPitch, y), Face.Block("divider", 6, (int)(h * 2f), trimColour, 0), CoverOrder + 1, -0.021f);
        Face.SpriteAt(face, "Top bar", new Vector2(0f, TopBarY), Face.Block("top bar", 1920, 110, barColour, 0), CoverOrder + 2, -0.022f);
        // The bar ends 55 below its centre, so a strip 4 high centred at 57 sits flush under it.
        Face.SpriteAt(face, "Top trim", new Vector2(0f, TopBarY + 57f), Face.Block("top trim", 1920, 4, trimColour, 0), CoverOrder + 2, -0.022f);
    }

    // A navy-to-violet night with scattered stars, drawn once.
    private static Sprite Sky()
    {
        // A quarter of the canvas size each way, so one pixel here, and so one star, covers 4 by 4
        // canvas points.
        const int width = 480, height = 270;
        // The fixed seed gives the same stars on each run.
        var stars = new Random(11);
        // The set is asked once for each of the 129,600 pixels, so lookups must be quick. Repeated
        // points merge, which makes 90 the upper limit of stars.
        var points = new HashSet<(int, int)>();
        for (int i = 0; i < 90; i++)
            points.Add((stars.Next(width), stars.Next(height)));
        var sky = Engine.Rendering.Sprite.Generate("night sky", width, height, (x, y) =>
        {
            if (points.Contains((x, y)))
                return starColour;
            // Runs from 0 to just under 1, so the colour goes from (10, 10, 34) to (39, 15, 73)
            // and the byte casts can't overflow.
            float t = y / (float)height;
            return new Colour((byte)(10 + (t * 30)), (byte)(10 + (t * 6)), (byte)(34 + (t * 40)));
        });
        return sky;
    }

    // The lamp ring along the cabinet's top edge, under the jackpot board.
    private static LampsController Lamps(SceneObject face)
    {
        var ring = new SceneObject("Lamps", face);
        var off = VarloFW.WheelArt.Circle("machine lamp", 11, lampColour, new Colour(50, 36, 20));
        // The cabinet rises 38 above the window, so 26 puts the lamps on its upper border.
        float y = WindowCentre.Y - WindowHalfHeight - 26f;
        // The first and last lamps stand 20 inside the window's sides, with LampCount - 1 equal
        // gaps between. The order lifts them over the top cover, which would otherwise hide them.
        for (int i = 0; i < LampCount; i++)
            Face.SpriteAt(ring, "Lamp " + i, new Vector2(-WindowHalfWidth + 20f + (i * ((WindowHalfWidth * 2f) - 40f) / (LampCount - 1)), y), off, CoverOrder + 2, -0.022f);
        return ring.AddComponent(new LampsController { onSprite = VarloFW.WheelArt.Glow("machine lamp on", 15) });
    }

    // A button for each pay line at the window's left (odd numbers) or right edge, in number order down the side.
    private static void LineButtonFor(LineBehaviour line, SceneObject canvas, int index, int count)
    {
        // Rounded up, since the left side takes the extra line of an odd count: 9 lines give 5
        // left and 4 right, and both sides use the same spacing.
        int perSide = (count + 1) / 2;
        bool left = index % 2 == 0;
        // Neighbouring indexes share a row: 4 and 5 both give slot 2, one on each side.
        int slot = index / 2;
        float top = WindowCentre.Y - WindowHalfHeight + 24f;
        // The 48 is the inset of 24 at both ends. Math.Max keeps one or two lines, with a single
        // button a side, from dividing by zero.
        float step = ((WindowHalfHeight * 2f) - 48f) / Math.Max(1, perSide - 1);
        var at = new Vector2((left ? -1f : 1f) * (WindowHalfWidth + 62f), top + (slot * step));
        var colour = line.lineColor;
        var normal = Face.Block("line button", 52, 40, buttonColour, 10);
        // The line's colour at three quarters strength, worked out in int before the cast, so 255
        // becomes 191. The block's name carries the line number because its colour differs from
        // line to line.
        var pressed = Face.Block("line button on " + line.lineNumber, 52, 40, new Colour((byte)(colour.R * 3 / 4), (byte)(colour.G * 3 / 4), (byte)(colour.B * 3 / 4)), 10);
        var renderer = Face.SpriteAt(line.SceneObject, "Button", at, normal, CoverOrder + 3, -0.023f);
        // The collider is sized in world units, so the 52 by 40 of the sprite is divided by
        // PixelsPerUnit; change both together.
        renderer.SceneObject.AddComponent(new BoxCollider2D { Size = new Vector2(52f, 40f) / Face.PixelsPerUnit });
        renderer.SceneObject.AddComponent(new LineButton()).SetSprites(normal, pressed);
        var number = Face.Label(canvas, "Line " + line.lineNumber, null, at, new Vector2(52f, 40f), 24f, Colour.White);
        // A number needs no translation, so the label has no key and its text is set directly.
        number.Text = line.lineNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
        number.SceneObject.AddComponent(new LineNumberLabel { line = line, normalColour = lineOffColour, selectedColour = Colour.White });
    }

    // Toggles under each reel; two held reels at the most raise the bet multiplier.
    private static HoldReelsFeature HoldRow(SceneObject face, SceneObject canvas, SlotReel[] reels)
    {
        // Only the number of reels is used here; the feature gets its buttons and multiplier label
        // once they are built below.
        var hold = new SceneObject("Hold", face).AddComponent(new HoldReelsFeature { multipliers = [.. HoldMultipliers] });
        var normal = Face.Block("hold", 120, 34, buttonColour, 10);
        var pressed = Face.Block("hold pressed", 120, 34, trimColour, 10);
        float y = WindowCentre.Y + WindowHalfHeight + 30f;
        // Kept in reel order: buttons[i] stands under reel i.
        var buttons = new SpriteButton[reels.Length];
        for (int i = 0; i < reels.Length; i++)
        {
            // Centres the row on the reels: five reels give -2 to 2 pitches, midway between the
            // dividers.
            var at = new Vector2((i - ((reels.Length - 1) / 2f)) * ReelPitch, y);
            buttons[i] = Button(face, "Hold " + (i + 1), at, normal, pressed, toggle: true);
            // A child of the button, so it is placed at the button's own centre rather than at a
            // canvas point.
            Face.SpriteAt(buttons[i].SceneObject, "Lock", Vector2.Zero, StarJewelsArt.HoldLock(), CoverOrder + 4, -0.001f).Size = new Vector2(0.28f);
            Face.Label(canvas, "Hold " + (i + 1) + " caption", Texts.HoldButton, at, new Vector2(110f, 30f), 18f, Colour.White);
        }

        hold.buttons = buttons;
        Face.Label(canvas, "Hold caption", Texts.Hold, new Vector2(-WindowHalfWidth - 290f, y), new Vector2(300f, 36f), 18f, captionColour);
        hold.multiplierTexts = [Face.Label(canvas, "Hold multiplier", null, new Vector2(WindowHalfWidth + 200f, y), new Vector2(120f, 40f), 30f, captionColour)];
        return hold;
    }

    // The balance at the top bar's left, and where won coins fly to.
    private static BalanceView Balance(SceneObject face, SceneObject canvas, out Transform coinTarget)
    {
        var at = new Vector2(-440f, TopBarY);
        Face.SpriteAt(face, "Balance box", at, Face.Block("balance box", 280, 86, troughColour, 14), HudOrder, -0.023f);
        Face.Label(canvas, "Balance caption", Texts.Balance, at - new Vector2(0f, 24f), new Vector2(270f, 30f), 20f, captionColour);
        var text = Face.Label(canvas, "Balance", null, at + new Vector2(0f, 14f), new Vector2(270f, 40f), 32f, Colour.White);
        // An empty object marking the middle of the balance box; it is handed out for the coin
        // movers to aim at.
        var target = new SceneObject("Coin target", face);
        target.Transform.LocalPosition = Face.World(at, 0.05f);
        coinTarget = target.Transform;
        return face.AddComponent(new BalanceView { balanceText = text });
    }

    // The three jackpots in the top bar's middle, the lamp ring above the reels lit when one is won, and the coins
    // that fly from the won jackpot's box to the balance.
    private static List<JackPotController> JackPotBoard(SceneObject face, SceneObject canvas, SlotController controller, Transform coinTarget)
    {
        var board = new SceneObject("JackPots", face);
        var lamps = Lamps(face);
        var jackPots = StarJewelsJackPots.Build(board, controller);
        // Matched by index with the list from StarJewelsJackPots.Build, so the order must agree,
        // and a fourth jackpot would run past the end of this array.
        string[] keys = [Texts.Mini, Texts.Major, Texts.Grand];
        var coin = Varlo.JackPotArt.GoldCoin;
        var chips = Varlo.KitSounds.Load(Varlo.JackPotArt.CoinSound);
        for (int i = 0; i < jackPots.Count; i++)
        {
            // Centres at -170, 80 and 330; boxes 236 wide leave gaps of 14 and clear the balance
            // box, which ends at -300.
            var at = new Vector2(-170f + (i * 250f), TopBarY);
            var jackPot = jackPots[i];
            Face.SpriteAt(face, "JackPot box " + jackPot.Name, at, Face.Block("jackpot box", 236, 90, troughColour, 14), HudOrder, -0.023f);
            jackPot.labelText = Face.Label(canvas, keys[i], keys[i], at - new Vector2(0f, 24f), new Vector2(230f, 30f), 20f, captionColour);
            jackPot.amountText = Face.Label(canvas, keys[i] + " amount", null, at + new Vector2(0f, 14f), new Vector2(230f, 40f), 30f, Colour.White);
            var source = new SceneObject("Coins " + jackPot.Name, jackPot.SceneObject);
            source.Transform.LocalPosition = Face.World(at, 0.05f);
            jackPot.CoinsFoutains = [source.AddComponent(new CoinsMover
            {
                coinTemplates = [parent => Coin(parent, coin)],
                target = coinTarget,
                coinsCount = 8,
                spawnArea = new Vector2(1.6f, 0.5f),
                wobbleSpeed = 0.002f,
                moveEase = EaseAnim.EaseInQuad,
                scaleFactor = 0.8f,
            })];
            // The jackpots share one lamp ring, so a win of any of them can light it.
            jackPot.lamps = [lamps];
            jackPot.jackPotWinPuPrefab = PopUps.JackPotMessage();
            // Runs for each win shown and builds a new object under the given parent; the sound
            // clip was loaded once above and is reused.
            jackPot.jackPotWinPrefab = parent =>
            {
                var win = new SceneObject(parent.Name + " win", parent);
                win.AddComponent(new JackPotWinShow());
                win.AddComponent(new ClipOnStart { clip = chips }); // the coins ring out as the win shows
                return win;
            };
        }

        return jackPots;
    }

    /// <summary>
    /// Template for one flying coin. Its order of 50 keeps it over the HUD boxes and buttons, at 34
    /// and 36, on its way to the balance.
    /// </summary>
    private static SceneObject Coin(SceneObject parent, Sprite coin)
    {
        var obj = Face.SpriteAt(parent, "Coin", Vector2.Zero, coin, CoverOrder + 20, -0.03f).SceneObject;
        obj.AddComponent(new CoinMarker());
        return obj;
    }

    // Pay table, sound settings and exit at the top bar's right.
    private static SlotMenu Menu(SceneObject face, SceneObject canvas, PopUpTemplate soundWindow)
    {
        var holder = new SceneObject("Menu", face);
        var menu = holder.AddComponent(new SlotMenu());
        var opener = holder.AddComponent(new PopUpOpener());
        (string Name, string Key, float X, Action Click)[] buttons =
        [
            ("Pay table", Texts.PayTable, 620f, static () => GuiController.Instance?.ShowPopUpByDescription(PaytableWindow.Description)),
            ("Sound", Texts.Sound, 745f, () => opener.OpenPopUp(soundWindow)),
            ("Exit", Texts.Exit, 870f, menu.Quit),
        ];
        // Buttons stand 125 apart and are 114 wide, which leaves 11 between them; the last ends at
        // 927, inside the canvas edge at 960.
        foreach (var (name, key, x, click) in buttons)
        {
            var button = Button(holder, name, new Vector2(x, TopBarY), new Vector2(114f, 80f), buttonColour);
            button.onClick.Add(click);
            // The menu holds each button as well, besides the click action wired to it here.
            menu.buttons.Add(button);
            Face.Label(canvas, name, key, new Vector2(x, TopBarY), new Vector2(114f, 40f), 20f, Colour.White);
        }

        return menu;
    }

    /// <summary>
    /// Makes a plain and a darker block of the same size, then leaves the rest to the sprite
    /// overload.
    /// </summary>
    private static SpriteButton Button(SceneObject parent, string name, Vector2 at, Vector2 size, Colour colour) =>
        Button(parent, name, at, Face.Block(name, (int)size.X, (int)size.Y, colour, 14), Face.Block(name + " pressed", (int)size.X, (int)size.Y, Face.Darker(colour), 14));

    // The kit's own sprite button: its touch manager presses it through the collider over the sprite.
    private static SpriteButton Button(SceneObject parent, string name, Vector2 at, Sprite normal, Sprite pressed, bool toggle = false)
    {
        var renderer = Face.SpriteAt(parent, name, at, normal, HudOrder + 2, -0.024f);
        // Takes its size from the normal sprite alone, so the pressed sprite should be equally
        // large for the touch area to match it.
        renderer.SceneObject.AddComponent(new BoxCollider2D { Size = new Vector2(normal.Width, normal.Height) / Face.PixelsPerUnit });
        return renderer.SceneObject.AddComponent(new SpriteButton { normalSprite = normal, pressedSprite = pressed, isToggle = toggle });
    }
}
