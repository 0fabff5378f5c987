using Face = Varlo.SlotFace;
using ObjectTemplate = Varlo.ObjectTemplate;

namespace Varlone;

/// <summary>
/// Slot kit B's machine as one object: its orthographic eye and canvas, the kit's touch, sound and popup managers
/// when none exists, the slot player, the night-sky cabinet, five reels of painted jewels from the machine's data with
/// the expanding Star and the hold buttons, the twenty pay lines with their buttons, the win and lines controllers,
/// the controls and their strip, the jackpot board, the balance, level bar and menu, the tips, the sign with the
/// machine's name and features, the moon and shooting stars of its sky, the star shooting over it on a win, its tune,
/// and the fortune wheel.
/// Sprites lie on the face before the eye (<see cref="Face"/>); texts are labels on the canvas at the same points.
/// </summary>
public static partial class SlotMachineB
{
    /// <summary>The machine's template, brought out by a casino station.</summary>
    public const string TemplatePath = Casino.SlotMachineStations.StarJewelsTemplate;

    public const string MachineId = StarJewelsJackPots.MachineId;

    public const int EyeDepth = 60;
    public const int ReelCount = 5;
    public const int TileCount = 30;

    /// <summary>A tile's side and the gap between rows, in canvas pixels.</summary>
    public const float TilePixels = 170f;
    public const float GapPixels = 20f;
    public const float ReelPitch = 196f;

    /// <summary>The reel window's centre on the canvas; reels stand at x = (i - 2) × <see cref="ReelPitch"/>.</summary>
    public static readonly Vector2 WindowCentre = new(0f, -70f);

    private const float EyeDistance = 0.6f;
    private const float Flatten = 0.04f;
    private const int CanvasOrder = 6;
    private const int PopUpOrder = 11;
    private const int WheelOrder = 60;
    private const int WinLabelOrder = 45;

    /// <summary>
    /// The level economy: a level is 100 points and every coin bet gives this many, won or lost, so a level takes
    /// 37,500 coins of play whatever the bet and the lines, and its reward is worth 1.33% of them.
    /// </summary>
    public const float ProgressPerCoin = 100f / 37_500f;
    public const long LevelUpReward = 500;

    /// <summary>The gift's coins, from the first up to but not including the second, every twenty minutes.</summary>
    public const int GiftCoinsFrom = 1;
    public const int GiftCoinsBelow = 2;

    /// <summary>The daily spin's wheel, clockwise from the top: small, for it pays whatever the bet.</summary>
    public static readonly IReadOnlyList<int> DailySpinPrizes = [20, 5, 10, 5, 50, 10, 15, 5];

    /// <summary>The daily reward's week of coins.</summary>
    public static readonly IReadOnlyList<int> DailyRewardCoins = [5, 5, 10, 10, 15, 20, 30];

    /// <summary>
    /// The bet multiplier for one and two held reels (and more, were more allowed). Two held Moons win the scatter
    /// and its free spins one spin in four, worth about 4.6 bets: holding them costs 6.
    /// </summary>
    public static readonly IReadOnlyList<int> HoldMultipliers = [2, 6, 8, 10];

    private const string GiftTimer = "gift_timer";
    private const string DailySpinTimer = "dailySpinTimer";

    private static readonly Vector2 centred = new(0.5f);
    private static readonly Colour payColour = new(255, 226, 120);

    /// <summary>What the machine is made of, for the screens and checks that look inside it.</summary>
    public sealed record Parts(
        SceneObject Root,
        SceneObject Face,
        SceneObject Canvas,
        MachineData? Data,
        SlotController Controller,
        SlotControls Controls,
        SlotPlayer Player,
        SlotReel[] Reels,
        WinController Wins,
        LinesController Lines,
        ExpandingSymbolHandler Expanding,
        HoldReelsFeature Hold,
        IReadOnlyList<JackPotController> JackPots,
        BalanceView Balance,
        LevelView Level,
        SlotMenu Menu,
        MiniGameController MiniGame);

    /// <summary>The template's builder: the whole machine under <paramref name="parent"/>.</summary>
    public static SceneObject Build(ObjectParent parent) => Assemble(parent).Root;

    /// <summary>Builds the machine under <paramref name="parent"/>; its eye looks along -z at its face.</summary>
    public static Parts Assemble(ObjectParent parent)
    {
        var root = new SceneObject("SlotMachineB", parent);
        var closer = new SceneObject("Closer", root).AddComponent(new MachineCloser()); // first child: destroyed first
        var (canvas, face) = Face.Front(root, EyeDistance, CanvasOrder, EyeDepth);
        // Laid out for a wide screen: narrower ones shrink the whole face until its width fits.
        Face.FitToScreen(face, canvas, new ScreenScaler { baseAspect = Face.LayoutAspect, weight = 0f });
        Services(root);

        var player = new SceneObject("SlotPlayer", root).AddComponent(new SlotPlayer { saveData = true, levelUpReward = LevelUpReward });
        var data = MachineDataLoader.Load();
        if (data is null)
            Log.Error("SlotMachineB: the machine's data did not load; the machine stands but does not spin.");
        var icons = (data?.icons ?? []).Select(i => StarJewelsArt.Icon(i.name, i.useWildSubstitute)).ToArray();
        WinLooks(icons, data, TilePixels / Face.PixelsPerUnit);
        Cabinet(face);
        var reels = Reels(face, data);
        var controls = root.AddComponent(new SlotControls { machineId = MachineId, saveData = true, defaultAutoSpins = 10, maxAutoSpins = 100 });
        var controller = root.AddComponent(new SlotController
        {
            machineId = MachineId,
            controls = controls,
            reels = reels,
            icons = icons,
            payTable = data?.payTable.list ?? [],
            scatterPays = data?.scatterPays ?? [],
            useScatter = data?.useScatter ?? false,
            scatterSymbolId = data?.ScatterId ?? -1,
            payTableMachine = data,
            useWild = data?.useWild ?? false,
            multiplyFreeSpinsByLineBet = data?.multiplyFreeSpinsByLineBet ?? false,
            tileTemplate = ReelLayout.Tile(TilePixels / Face.PixelsPerUnit, drum: true, icons.FirstOrDefault()?.sprite),
            tilesCount = TileCount,
            winBehaviours = [WinBehaviourTemplate.Of("spritescale", () => new SymbolWinPulse())],
            printStatistics = false,
            levelProgressPerWinLine = 0f,
            levelProgressPerLoss = 0f,
            levelProgressPerCoin = ProgressPerCoin,
        });
        var expanding = new SceneObject("Expanding Star", root).AddComponent(new ExpandingSymbolHandler
        {
            specialSymbolId = data?.SpecialId ?? -1,
            overlayTemplate = StarOverlay(TilePixels / Face.PixelsPerUnit, GapPixels / Face.PixelsPerUnit, data?.rows ?? 3),
        });
        controller.specialSymbolHandler = expanding;
        closer.controller = controller;
        var lines = PayLines(face, canvas, data, reels);
        lines.slotController = controller;
        lines.controls = controls;
        var wins = root.AddComponent(new WinController { linesController = lines });
        wins.Bind(controller);
        controller.winController = wins;
        controls.slotController = controller;
        controls.linesController = new SlotLinesView(lines);

        var hold = HoldRow(face, canvas, reels);
        controls.holdReelsFeature = hold;
        var balance = Balance(face, canvas, out var coinTarget);
        var jackPots = JackPotBoard(face, canvas, controller, coinTarget);
        controller.FirstFlyPoint = FlyPoint(face, WindowCentre);
        controller.SecondFlyPoint = coinTarget;
        var level = LevelBar(root, canvas, centred, new Vector2(-775f, TopBarY), width: 320f); // left of the balance box
        LevelButton(canvas, new Vector2(-775f, TopBarY), 320f, Registered(LevelWindowTemplate()));
        GiftButton(root, canvas, centred, new Vector2(-785f, -250f), GiftTimer);
        var dailySpin = DailySpinButton(root, canvas, centred, new Vector2(-785f, -130f), DailySpinTimer);
        var dailyWheel = DailyWheel(face);
        dailySpin.WheelWindow = dailyWheel;
        dailySpin.infoPopUpTemplate = Registered(DailySpinNoteTemplate());
        Achievements(root, canvas, new Vector2(-785f, -10f));
        TipsButton(canvas, new Vector2(-785f, 110f));
        Moon(face);
        ShootingStars(face);
        root.AddComponent(new MusicSetter { music = Varlo.KitSounds.Load(MusicSound) });
        new SceneObject("DailyReward", root).AddComponent(new DailyRewardController { rewards = [.. DailyRewardCoins.Select(c => new DailyReward { coins = c })] });
        new SceneObject("DailyRewardStarter", root).AddComponent(new DailyRewardStarter { popUpTemplate = DailyRewardWindowTemplate.Create() });
        var menu = Menu(face, canvas, Registered(SoundWindowTemplate()));
        controls.slotMenu = menu;
        Strip(face, canvas, controls);
        var miniGame = MiniGame(face, data);
        controller.miniGameActive = () => miniGame.IsMiniGameActive || dailyWheel.HasWheel;
        Sign(canvas, controller, jackPots); // after the wheel, which the features tell of
        ShootingStar(face, controller);
        if (GuiController.Instance is { } gui && !gui.popUpTemplates.Exists(t => t.Description == PaytableWindow.Description))
            gui.popUpTemplates.Add(PaytableWindowTemplate.Create(controller));

        root.AddComponent(new Varlo.SlotMachineScreen());
        Varlo.SlotMachineScreen.Keep(root);
        return new Parts(root, face, canvas, data, controller, controls, player, reels, wins, lines, expanding, hold, jackPots, balance, level, menu, miniGame);
    }

    // The kit's managers are one to a world: a machine brings its own only where none is there.
    private static void Services(SceneObject root)
    {
        if (TouchManager.Instance is not { IsDestroyed: false })
            new SceneObject("Touch", root).AddComponent(new TouchManager());
        if (SoundMaster.Live is null)
        {
            var sound = new SoundMaster { separateMusicVolume = true }; // the sound window has a music volume of its own
            Varlo.KitSounds.UseGameSounds(sound);
            new SceneObject("SoundMaster", root).AddComponent(sound);
        }

        if (GuiController.Instance is not { IsDestroyed: false })
        {
            var popUps = UIBuild.Canvas(root.Transform, "PopUps", sortOrder: PopUpOrder).MatchingHeight();
            popUps.AddComponent(new GuiController { messageTemplate = PopUps.Message() });
        }
    }

    // A window of the machine, held by the popup manager with its others.
    private static PopUpTemplate Registered(PopUpTemplate window)
    {
        if (GuiController.Instance is not { } gui)
            return window;
        if (gui.popUpTemplates.Find(t => t.Description == window.Description) is { } held)
            return held;
        gui.popUpTemplates.Add(window);
        return window;
    }

    private static SlotReel[] Reels(SceneObject face, MachineData? data)
    {
        // The drums are flattened along the view: the orthographic eye sees them the same, and they stay within the cabinet.
        var drums = new SceneObject("Reels", face);
        drums.Transform.LocalPosition = Face.World(WindowCentre);
        drums.Transform.LocalScale = new Vector3(1f, 1f, Flatten);
        int count = data?.ReelCount ?? ReelCount;
        var reels = new SlotReel[count];
        for (int i = 0; i < count; i++)
        {
            var holder = new SceneObject("Reel " + (i + 1), drums);
            holder.Transform.LocalPosition = new Vector3((i - ((count - 1) / 2f)) * ReelPitch / Face.PixelsPerUnit, 0f, 0f);
            reels[i] = holder.AddComponent(new SlotReel
            {
                symbolSize = TilePixels / Face.PixelsPerUnit,
                symbolDistance = GapPixels / Face.PixelsPerUnit,
                symbolOrder = data is null ? [] : [.. data.Strip(i)],
                spinStartDelay = i * 0.12f,
                addMainRotateTime = i * 0.2f,
            });
            ReelLayout.AddRaycasters(reels[i], data?.rows ?? 3, TileCount);
        }

        return reels;
    }

    /// <summary>The Star spread over its reel: one painted column of <paramref name="rows"/> tiles of <paramref name="size"/> with <paramref name="gap"/> between.</summary>
    public static ObjectTemplate StarOverlay(float size, float gap, int rows) =>
        new("Star overlay", parent =>
        {
            var obj = new SceneObject("Star overlay", parent);
            float height = ((size + gap) * rows) - gap;
            obj.AddComponent(new SpriteRenderer { Sprite = StarJewelsArt.ExpandedStar(rows), Size = new Vector2(size, height), SortingOrder = 20 });
            obj.AddComponent(new ExpandingSymbolOverlay());
            return obj;
        });

    // The machine's pay lines over the reels' row hit points, each with its button beside the window.
    private static LinesController PayLines(SceneObject face, SceneObject canvas, MachineData? data, SlotReel[] reels)
    {
        var holder = new SceneObject("Lines", face);
        var lines = holder.AddComponent(new LinesController
        {
            lineRendererTemplate = LineRendererTemplates.Line(0.08f),
            showWinAmount = true,
            lineButtonsActive = true,
        });
        lines.winAmountTemplate = at => PayLabel(face, canvas, at);
        int rows = data?.rows ?? 3;
        var payLines = data?.payLines ?? [];
        for (int n = 0; n < payLines.Count; n++)
        {
            var rowsOfLine = payLines[n].rows;
            var hits = new SymbolRaycaster?[reels.Length];
            for (int r = 0; r < reels.Length && r < rowsOfLine.Length; r++)
            {
                int k = rows - 1 - rowsOfLine[r];
                hits[r] = k >= 0 && k < reels[r].rayCasters.Length ? reels[r].rayCasters[k] : null;
            }

            var line = lines.CreateLine(hits, payLines[n].number);
            line.lineColor = LineColours[n % LineColours.Length];
            line.SceneObject.AddComponent(new LineCurveCreator { extendEnds = true }); // drawn out to the window's edges
            LineButtonFor(line, canvas, n, payLines.Count);
        }

        return lines;
    }

    // A winning line's pay over its middle: the world point read back into the face's canvas points.
    private static UIText PayLabel(SceneObject face, SceneObject canvas, Vector3 at)
    {
        var local = Matrix4x4.Invert(face.Transform.LocalToWorld, out var toFace) ? Vector3.Transform(at, toFace) : Vector3.Zero;
        var point = new Vector2(local.X * Face.PixelsPerUnit, -local.Y * Face.PixelsPerUnit);
        var label = UIBuild.Label(canvas, "Line pay", "", 34f, payColour);
        label.Place(new Vector2(0.5f), point, new Vector2(200f, 50f));
        return label;
    }
}
