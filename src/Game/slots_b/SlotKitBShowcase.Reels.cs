/*
 * Stages a five-reel slot display in the casino scene and keeps it spinning by itself. ShowReels
 * enters the casino through EnterCasinoAsync and calls BuildReels, which lays out the reels, then
 * sizes the cabinet, hold buttons and star overlay from the same symbol size and spacing.
 * BuildReels fills the properties of ReelsMachine, whose Start and Update then run the loop of
 * waiting, spinning and resting, announced through SpinStarted and ReelsStopped. The drawing
 * helpers share one stack of sorting orders: backing at 0 and 1, star overlay at 20, faces at 30,
 * trim at 31, buttons at 32 and locks at 33.
 */
using Managers;
using UI.Hud;
using UI.Util;
using WorldMap;
using ObjectTemplate = Varlo.ObjectTemplate;

namespace Varlone;

public static partial class SlotKitBShowcase
{
    public const int ShowcaseReels = 5;
    public const int ShowcaseRows = 3;
    public const int ShowcaseTiles = 30;

    /// <summary>
    /// Must stay above the icon count, because Strip writes one extra Star at the index just past
    /// the one-of-each run.
    /// </summary>
    private const int StripLength = 20;

    private static readonly Colour cabinetColour = new(20, 16, 58);
    private static readonly Colour cabinetEdge = new(44, 24, 86);
    private static readonly Colour trimColour = new(232, 186, 64);

    [LocalizationKeys]
    public static class ReelsTexts
    {
        public const string Hold = "UI/Casino/SlotKitB/Reels/Hold";
    }

    /// <summary>Starts a career and walks into the casino with the HUD out of the way and the pointer free; the casino's scene, or none.</summary>
    private static async Task<Scene?> EnterCasinoAsync()
    {
        await UIShowcase.StartCareerAsync();
        await WorldShowcase.Show("casino");
        await Wait.Seconds(0.5f);
        // Read only after the walk and the pause, so it is the casino's scene; callers treat null
        // as nothing to show.
        if (EngineLoop.Current?.Scenes.ActiveScene is not { } scene)
            return null;
        PlayerHudToggle.SetOpen(false); // the screens need the room
        // The pointer presses the screens' buttons rather than turning the view.
        CursorService.UnlockCursor(typeof(SlotKitBShowcase));
        CursorService.ShowCursor(typeof(SlotKitBShowcase));
        return scene;
    }

    private static async Task ShowReels()
    {
        // The conditions run left to right, so the main camera is looked up only once the casino
        // has been entered.
        if (await EnterCasinoAsync() is not { } scene || EngineLoop.Current?.Rendering.MainCamera is not { } view)
            return;
        new SceneObject("Touch", scene).AddComponent(new TouchManager());
        // One above the main camera's depth, so the reels draw over the casino view.
        var machine = BuildReels(scene, casinoFront, view.Depth + 1);
        var canvas = UIBuild.Canvas(scene, "SlotKitBReelsCanvas", sortOrder: 5).MatchingHeight();
        UIBuild.Label(canvas, "Hold", "", 22f, captionColour).Localize(ReelsTexts.Hold).Place(new Vector2(0.5f), new Vector2(-610f, 274f), new Vector2(400f, 60f));
        // Has to follow BuildReels, which creates the Hold feature that receives this label.
        machine.Hold.multiplierTexts = [UIBuild.Label(canvas, "Multiplier", "", 34f, new Colour(255, 215, 80)).Place(new Vector2(0.5f), new Vector2(500f, 274f), new Vector2(140f, 50f))];
    }

    /// <summary>
    /// Five reels of the machine's painted icons in a navy cabinet with gold trim before an orthographic eye at
    /// <paramref name="eyePosition"/>, drawing above <paramref name="depth"/>: they spin now and then to stops drawn
    /// every frame, a landed Star expands over its reel, and the buttons under the reels hold them.
    /// </summary>
    public static ReelsMachine BuildReels(Scene scene, Vector3 eyePosition, int depth, int seed = 5)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var holder = Varlo.SlotKitReels.Stage(new SceneObject("SlotKitBReels", scene), eyePosition, depth);
        // One generator feeds all the strips in reel order, so a given seed repeats the same
        // strips; the stop draws (seed + 100) and each reel (seed + i) have their own generators.
        var random = new Random(seed);
        var icons = StarJewelsArt.Icons();
        var machine = holder.AddComponent(new ReelsMachine { IconSet = icons, Draw = new Random(seed + 100) });
        var reels = new SlotReel[ShowcaseReels];
        // Read from a throwaway reel's defaults. The reels below leave symbolSize and
        // symbolDistance alone, so the layout fits them; setting either on a reel would mean
        // changing these sums too.
        float size = new SlotReel().symbolSize;
        float pitch = (size + new SlotReel().symbolDistance) * 1.05f;
        for (int i = 0; i < ShowcaseReels; i++)
        {
            var reelObject = new SceneObject("Reel " + (i + 1), holder);
            // Centres the row on the holder: with five reels, i - 2 gives -2, -1, 0, 1 and 2
            // pitches.
            reelObject.Transform.LocalPosition = new Vector3((i - ((ShowcaseReels - 1) / 2f)) * pitch, 0f, 0f);
            // Delay and extra turning time both grow with the index, so the reels start and stop
            // in a staggered order: the first gets 0 and 0, the fifth 0.48 and 0.8.
            var reel = reelObject.AddComponent(new SlotReel
            {
                symbolOrder = Strip(random, icons.Length),
                spinStartDelay = i * 0.12f,
                addMainRotateTime = i * 0.2f,
                Random = new Random(seed + i),
            });
            ReelLayout.AddRaycasters(reel, ShowcaseRows, ShowcaseTiles);
            // The tile template takes the first icon's sprite, so the icon set must not be empty.
            reel.CreateTiles(icons, ShowcaseTiles, ReelLayout.Tile(size, drum: true, icons[0].sprite));
            reels[i] = reel;
        }

        // Must be filled before the machine's Start runs, since Start builds the stop selector
        // from the reels present at that moment.
        machine.ReelSet = reels;
        Cabinet(holder, pitch, size);
        // Comes after the loop because each button copies its reel's local X.
        machine.Hold = HoldButtons(holder, reels, size);
        var expanding = new SceneObject("Expanding Star", holder).AddComponent(new ExpandingSymbolHandler { overlayTemplate = StarOverlay(size) });
        machine.Expanding = expanding;
        return machine;
    }

    // Every icon at least once, and two Stars in every strip so one lands now and then.
    private static List<int> Strip(Random random, int iconCount)
    {
        // The first iconCount places hold each icon once and the rest are random. With 8 icons,
        // places 0 to 7 are fixed and 8 to 19 drawn.
        var strip = Enumerable.Range(0, StripLength).Select(i => i < iconCount ? i : random.Next(iconCount)).ToList();
        // Overwrites the first random place, so the guaranteed run of icons stays whole while a
        // second Star is added.
        strip[iconCount] = StarJewelsArt.StarId;
        // Sorting by random keys shuffles the strip; OrderBy computes each key once per element,
        // so the order stays consistent during the sort.
        return [.. strip.OrderBy(_ => random.Next())];
    }

    private static void Cabinet(SceneObject holder, float pitch, float size)
    {
        // Half the height of three symbol steps, less 0.1 so that the faces overlap the window's
        // outer rows slightly.
        float windowHalf = ((size + new SlotReel().symbolDistance) * ShowcaseRows * 0.5f) - 0.1f;
        float width = pitch * ShowcaseReels;
        Block(holder, "Cabinet", Vector2.Zero, new Vector2(width + 1.2f, (windowHalf * 2f) + 1.2f), cabinetEdge, 0, 0.3f);
        Block(holder, "Window", Vector2.Zero, new Vector2(width, windowHalf * 2f), new Colour(6, 6, 20), 1, 0.2f);
        const float faceHeight = 14f;
        foreach (var side in new[] { 1f, -1f })
        {
            string name = side > 0 ? "top" : "bottom";
            // The centre lies half a face beyond the window edge, so the inner edge meets the
            // window exactly. At order 30 the face hides lower-ordered sprites that pass above or
            // below the window.
            Block(holder, "Face " + name, new Vector2(0f, side * (windowHalf + (faceHeight / 2f))), new Vector2(width + 1.2f, faceHeight), cabinetColour, 30, 0f);
            Block(holder, "Trim " + name, new Vector2(0f, side * (windowHalf + 0.1f)), new Vector2(width + 0.4f, 0.2f), trimColour, 31, 0f);
        }

        // One more divider than reels: i - 2.5 runs from -2.5 to 2.5 pitches, which falls midway
        // between neighbouring reels and on both outer sides.
        for (int i = 0; i <= ShowcaseReels; i++)
            Block(holder, "Divider " + i, new Vector2((i - (ShowcaseReels / 2f)) * pitch, 0f), new Vector2(0.14f, windowHalf * 2f), trimColour, 31, 0f);
    }

    private static HoldReelsFeature HoldButtons(SceneObject holder, SlotReel[] reels, float size)
    {
        var hold = new SceneObject("Hold", holder).AddComponent(new HoldReelsFeature());
        var normal = Varlo.SlotFace.Block("hold", 100, 36, new Colour(70, 50, 140), 10);
        var pressed = Varlo.SlotFace.Block("hold pressed", 100, 36, trimColour, 10);
        // The buttons sit 1.3 below the three-row area, over the bottom face, which is why their
        // order must be above 30.
        float y = -((size + new SlotReel().symbolDistance) * ShowcaseRows * 0.5f) - 1.3f;
        var buttons = new SpriteButton[reels.Length];
        for (int i = 0; i < reels.Length; i++)
        {
            var obj = new SceneObject("Hold " + (i + 1), holder);
            obj.Transform.LocalPosition = new Vector3(reels[i].Transform.LocalPosition.X, y, 0f);
            var size2 = new Vector2(size * 0.8f, size * 0.3f);
            obj.AddComponent(new SpriteRenderer { Sprite = normal, Size = size2, SortingOrder = 32 });
            // Same size as the sprite, so the touch area matches what is drawn.
            obj.AddComponent(new BoxCollider2D { Size = size2 });
            buttons[i] = obj.AddComponent(new SpriteButton { normalSprite = normal, pressedSprite = pressed, isToggle = true });
            var mark = new SceneObject("Lock", obj);
            mark.AddComponent(new SpriteRenderer { Sprite = StarJewelsArt.HoldLock(), Size = new Vector2(size2.Y * 0.9f), SortingOrder = 33 });
        }

        hold.buttons = buttons;
        return hold;
    }

    private static ObjectTemplate StarOverlay(float size) =>
        new("Star overlay", parent =>
        {
            var obj = new SceneObject("Star overlay", parent);
            // Three symbols and the two gaps between them: three full steps less the one trailing
            // gap.
            float height = ((size + new SlotReel().symbolDistance) * ShowcaseRows) - new SlotReel().symbolDistance;
            obj.AddComponent(new SpriteRenderer { Sprite = StarJewelsArt.ExpandedStar(ShowcaseRows), Size = new Vector2(size, height), SortingOrder = 20 });
            obj.AddComponent(new ExpandingSymbolOverlay());
            return obj;
        });

    private static void Block(SceneObject parent, string name, Vector2 at, Vector2 size, Colour colour, int order, float z)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(at, z);
        // A tiny single-colour sprite is enough, since Size sets the drawn extent.
        obj.AddComponent(new SpriteRenderer { Sprite = Sprite.Generate(name, 4, 4, (_, _) => colour), Size = size, SortingOrder = order });
    }

    /// <summary>The developer look's machine: draws the stops every frame and spins the reels to them now and then.</summary>
    public sealed class ReelsMachine : Component, ISlotReelHost
    {
        /// <summary>
        /// Copied into the countdown by Start, so a caller must set it before then; restTime is
        /// read after each stop and can change between spins.
        /// </summary>
        public float firstSpinDelay = 1.2f;
        public float restTime = 3.2f;

        private readonly ReelSpinSettings settings = new() { mainRotateTime = 1.4f, inRotTime = 0.25f, inRotAngle = 6f, outRotTime = 0.3f, outRotAngle = 6f };
        private RandomGeneratorSelector? selector;
        /// <summary>
        /// Seconds left until the next spin, counted down only while the reels stand still.
        /// </summary>
        private float wait;

        public event Action? SpinStarted;

        public event Action? ReelsStopped;

        public IReadOnlyList<SlotIcon> Icons => IconSet;

        public IReadOnlyList<SlotReel> Reels => ReelSet;

        public int SpecialSymbolId => StarJewelsArt.StarId;

        public Transform? FirstFlyPoint => null;

        public Transform? SecondFlyPoint => null;

        public SlotIcon[] IconSet { get; set; } = [];

        public SlotReel[] ReelSet { get; set; } = [];

        public HoldReelsFeature Hold { get; set; } = null!; // set as the machine is built

        public ExpandingSymbolHandler? Expanding { get; set; }

        public Random Draw { get; set; } = Random.Shared;

        public bool IsSpinning { get; private set; }

        public int SpinCount { get; private set; }

        protected override void Start()
        {
            selector = new RandomGeneratorSelector(RandomSource.EngineRandom, [.. ReelSet.Select(r => new ReelOrderInfo(r.symbolOrder))], Draw);
            wait = firstSpinDelay;
        }

        protected override void Update()
        {
            // Ticks on every frame, spinning or not, so the random draw keeps moving between
            // spins.
            selector?.Tick();
            if (IsSpinning || selector is null)
                return;
            wait -= Time.Delta;
            if (wait > 0f)
                return;
            // Set before the rotation is started, so later frames return early until the
            // completion callback clears it. Without that callback no further spin begins.
            IsSpinning = true;
            SpinCount++;
            // Raised before the reels move, which lets listeners clear the previous spin's wins
            // first.
            SpinStarted?.Invoke();
            ReelRotation.RotateReels(ReelSet, selector.GetStopPositions(), Hold, settings, IconSet, false, () =>
            {
                // State is reset before the event, so ReelsStopped listeners see an idle machine
                // with its full rest ahead. With the default 3.2, the next spin starts about 3.2
                // seconds after the stop, however long the reels turned.
                IsSpinning = false;
                wait = restTime;
                ReelsStopped?.Invoke();
            });
        }

        public WinBehaviourTemplate? FindWinBehaviour(string tag) => null;
    }
}
