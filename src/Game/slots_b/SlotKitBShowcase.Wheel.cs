/*
 * Stages a casino show on one face plane: a prize wheel with one free spin, a balance panel and a
 * board of three jackpots, the last of which is won after the wheel reports back.
 * ShowWheelInCasino sets up the eye, the plane, the canvases and the popup manager first, since
 * the rest is built on them. The balance panel comes next because it returns the transform the
 * board's coins fly to, and the board precedes the wheel because the wheel's callback uses its
 * jackpots. Sprites sit on the plane and texts on the canvas, placed from the same points.
 */
using UI.Hud;
using UI.Util;
using VarloneFW;
using WorldMap;
using Face = Varlo.SlotFace;
using WindowPosition = Varlo.WindowPosition;

namespace Varlone;

public static partial class SlotKitBShowcase
{
    /// <summary>
    /// Eighteen is six lamps on the top edge, six on the bottom and three on each side, a split
    /// BoardLamps has built in. A larger count would stack lamps: index 18 lands on (250, -100),
    /// where lamp 15 already is.
    /// </summary>
    private const int BoardLampCount = 18;

    /// <summary>
    /// These are points from the screen's centre with y growing downwards, so 345 is low on the
    /// screen. The board's and balance's points go both to Place for texts and to the Face helpers
    /// for sprites, which keeps the two together.
    /// </summary>
    private static readonly Vector2 wheelAt = new(-430f, 30f);
    private static readonly Vector2 boardAt = new(470f, 40f);
    private static readonly Vector2 balanceAt = new(470f, 345f);
    private static readonly Vector2 jackPotMessageAt = new(0f, 320f);
    private static readonly Colour boardColour = new(24, 18, 70);
    private static readonly Colour goldTrim = new(240, 196, 80);

    /// <summary>
    /// Translation keys, not shown text: labels are created empty and Localize fills them in.
    /// </summary>
    [LocalizationKeys]
    public static class WheelTexts
    {
        public const string Balance = "UI/Casino/SlotKitB/Wheel/Balance";
        public const string JackPots = "UI/Casino/SlotKitB/Wheel/JackPots";
        public const string Mini = "UI/Casino/SlotKitB/JackPot/mini";
        public const string Major = "UI/Casino/SlotKitB/JackPot/major";
        public const string Grand = "UI/Casino/SlotKitB/JackPot/grand";
    }

    // The wheel in its window on the left spins once for free and pays through the slot player; the jackpot board
    // on the right runs its lamps, and once the wheel has paid, the grand jackpot's win is shown over it.
    private static async Task ShowWheelInCasino()
    {
        await UIShowcase.StartCareerAsync();
        await WorldShowcase.Show("casino");
        await Wait.Seconds(0.5f);
        // Without an active scene and a main camera the show stops here, with the career started
        // and the casino shown but no widgets built.
        if (EngineLoop.Current is not { Scenes.ActiveScene: { } scene, Rendering.MainCamera: { } view })
            return;
        PlayerHudToggle.SetOpen(false);
        // Half of 1080 points, divided into world units, gives the eye the canvas's scale. If
        // either changes alone, labels drift off the sprites they belong to.
        Varlo.SlotKitPanel.Eye(scene, casinoFront, 1080f / 2f / Face.PixelsPerUnit, view.Depth + 1);
        new SceneObject("Touch", scene).AddComponent(new TouchManager());
        var face = Varlo.SlotKitPanel.Plane(scene, "Face", casinoFront, FaceDistance);
        var canvas = UIBuild.Canvas(scene, "SlotKitBWheel", sortOrder: 5).MatchingHeight();
        // Popups get their own canvas at order 10, so they lie over the labels at order 5.
        var popUps = UIBuild.Canvas(scene, "SlotKitBWheelPopUps", sortOrder: 10).MatchingHeight();
        popUps.AddComponent(new GuiController());
        new SceneObject("SlotPlayer", scene).AddComponent(new SlotPlayer());

        var coinTarget = BalancePanel(face, canvas);
        var jackPots = JackPotBoard(face, canvas, coinTarget);
        var miniGame = WheelMiniGame(face);
        await Wait.Seconds(0.5f);
        // The callback ignores its argument, so the last jackpot's win follows whatever the wheel
        // paid, one second later.
        miniGame.OpenForFreeSpin(_ => TweenHelper.Delay(face, 1f, jackPots[^1].ShowJackPotWin));
        if (miniGame.window is { } window)
            window.closeDelay = 60f; // kept open for the look
    }

    // The wheel's window is a popup of the kit's manager, shown under a holder on the face.
    private static MiniGameController WheelMiniGame(SceneObject face)
    {
        // The holder is the window's parent, so its position and 0.85 scale carry over to the
        // window built under it.
        var holder = new SceneObject("Wheel window", face);
        holder.Transform.LocalPosition = Face.World(wheelAt);
        holder.Transform.LocalScale = new Vector3(0.85f);
        return holder.AddComponent(new MiniGameController
        {
            windowParent = holder.Transform,
            windowTemplate = WheelArt.WindowTemplate(WheelArt.Prizes, 20, wheel =>
            {
                wheel.spinTime = 6f;
                wheel.extraTurns = 4;
                wheel.spinEase = EaseAnim.EaseOutCubic;
            }),
        });
    }

    /// <summary>
    /// Puts the background on the face and the two texts on the canvas, both around balanceAt. The
    /// panel spans y 290 to 400, with the caption centred at 317 and the amount at 363. The
    /// returned transform is an empty object at the same point, there only for coins to aim at.
    /// </summary>
    private static Transform BalancePanel(SceneObject face, SceneObject canvas)
    {
        Face.SpriteAt(face, "Balance panel", balanceAt, Face.Block("balance panel", 460, 110, boardColour, 20), 1);
        UIBuild.Label(canvas, "Balance caption", "", 26f, goldTrim).Localize(WheelTexts.Balance).Place(new Vector2(0.5f), balanceAt - new Vector2(0f, 28f), new Vector2(440f, 40f));
        var text = UIBuild.Label(canvas, "Balance", "", 40f, Colour.White).Place(new Vector2(0.5f), balanceAt + new Vector2(0f, 18f), new Vector2(440f, 50f));
        canvas.AddComponent(new BalanceView { balanceText = text });
        var target = new SceneObject("Coin target", face);
        target.Transform.LocalPosition = Face.World(balanceAt, 0.05f);
        return target.Transform;
    }

    // Three rows of amounts on a navy board with a ring of lamps; each jackpot's win show lights the ring in sequence
    // and sends coins from the board to the balance.
    private static List<JackPotController> JackPotBoard(SceneObject face, SceneObject canvas, Transform coinTarget)
    {
        var board = new SceneObject("JackPot board", face);
        board.Transform.LocalPosition = Face.World(boardAt);
        board.AddComponent(new SpriteRenderer { Sprite = Face.Block("jackpot board", 520, 420, boardColour, 26), PixelsPerUnit = Face.PixelsPerUnit, SortingOrder = 1 });
        var lamps = BoardLamps(board);
        UIBuild.Label(canvas, "JackPots caption", "", 34f, goldTrim).Localize(WheelTexts.JackPots).Place(new Vector2(0.5f), boardAt - new Vector2(0f, 160f), new Vector2(480f, 50f));
        var coin = Varlo.JackPotArt.GoldCoin;
        // The template makes a coin at its parent's origin. The ease-in curve starts coins slowly
        // and speeds them up towards the balance.
        var mover = new SceneObject("Coins", board).AddComponent(new CoinsMover
        {
            coinTemplates = [parent => Face.SpriteAt(parent, "Coin", Vector2.Zero, coin, 30).SceneObject],
            target = coinTarget,
            coinsCount = 6,
            spawnArea = new Vector2(1.5f, 0.6f),
            wobbleSpeed = 0.002f,
            moveEase = EaseAnim.EaseInQuad,
            scaleFactor = 0.8f,
        });
        var jackPots = StarJewelsJackPots.Build(board, null);
        string[] keys = [WheelTexts.Mini, WheelTexts.Major, WheelTexts.Grand];
        // Keys pair with jackpots by index, so Build must return them as mini, major, grand, and
        // no more than three, or keys[i] throws. The row centres fall at y -20, 75 and 170.
        for (int i = 0; i < jackPots.Count; i++)
        {
            var row = boardAt + new Vector2(0f, -60f + (i * 95f));
            var jackPot = jackPots[i];
            jackPot.labelText = UIBuild.Label(canvas, keys[i], "", 28f, goldTrim).Localize(keys[i]).Place(new Vector2(0.5f), row - new Vector2(0f, 22f), new Vector2(460f, 40f));
            jackPot.amountText = UIBuild.Label(canvas, keys[i] + " amount", "", 38f, Colour.White).Place(new Vector2(0.5f), row + new Vector2(0f, 16f), new Vector2(460f, 50f));
            // The ring and the coin mover are single instances shared by the jackpots, so their
            // win shows act on the same lamps and coins.
            jackPot.lamps = [lamps];
            jackPot.CoinsFoutains = [mover];
            jackPot.jackPotWinPuPrefab = new PopUpTemplate("ShowcaseJackPot", JackPotMessage);
            // Runs when a win show is wanted, not while the board is built; each call makes a new
            // object under the parent it is given.
            jackPot.jackPotWinPrefab = parent =>
            {
                var win = new SceneObject(parent.Name + " win", parent);
                win.AddComponent(new JackPotWinShow());
                return win;
            };
        }

        return jackPots;
    }

    private static LampsController BoardLamps(SceneObject board)
    {
        var ring = new SceneObject("Board lamps", board);
        var off = VarloFW.WheelArt.Circle("board lamp", 9, new Colour(90, 70, 40), new Colour(50, 36, 20));
        for (int i = 0; i < BoardLampCount; i++)
        {
            // Round the board's edge: six along each long side, three up each short side.
            float t = (i % 6) + 0.5f;
            // Along the long sides t centres a lamp in its sixth of 500 points: i = 0 gives x =
            // -250 + 0.5 * 83.3 = -208.3 and i = 5 gives 208.3. From 12 on, i % 3 gives y -100, 0
            // and 100, which works because 12 and 15 both divide by three. The lamps sit 10 points
            // inside the 520 by 420 board.
            var at = i < 12
                ? new Vector2(-250f + (t * 500f / 6f), i < 6 ? -200f : 200f)
                : new Vector2(i < 15 ? -250f : 250f, -100f + (i % 3 * 100f));
            Face.SpriteAt(ring, "Lamp " + i, at, off, 2);
        }

        return ring.AddComponent(new LampsController { onSprite = VarloFW.WheelArt.Glow("board lamp on", 14) });
    }

    // The amount won in gold on a small panel between the wheel and the board; it closes by itself.
    private static MessageWindow JackPotMessage(Transform parent)
    {
        var root = new SceneObject("JackPotMessage", parent);
        root.AddComponent(new UIRect()).Stretch();
        var animator = root.AddComponent(new WindowAnimator { settings = new WindowAnimSettings { instantiatePosition = WindowPosition.AsIs } });
        var panel = UIBuild.Panel(root, "Panel", boardColour, 0.2f);
        panel.Rect().Place(new Vector2(0.5f), jackPotMessageAt, new Vector2(380f, 120f));
        animator.panel = panel.Rect();
        var window = root.AddComponent(new MessageWindow());
        // Both texts start empty and have no translation key, so what they show has to come
        // through the window's fields.
        window.captionText = UIBuild.Label(panel, "Caption", "", 24f, goldTrim).Place(new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(360f, 30f));
        window.messageText = UIBuild.Label(panel, "Message", "", 52f, goldTrim).Place(new Vector2(0.5f), new Vector2(0f, 8f), new Vector2(360f, 70f));
        return window;
    }
}
