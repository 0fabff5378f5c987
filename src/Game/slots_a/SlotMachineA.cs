using VarloFW;

namespace Varlo;

/// <summary>
/// Slot kit A's machine as one object: its orthographic eye and canvas, the touch, sound and popup managers it needs,
/// the slot player, the cabinet with its lamps, five reels on their drums from the machine's data, the win search,
/// the lines and the controller, and its own HUD: the level bar, the balance, the menu and the fortune wheel.
/// Sprites lie on the face, a plane before the eye placed by canvas points (<see cref="SlotFace"/>); texts are labels
/// on the canvas.
/// </summary>
public static partial class SlotMachineA
{
    /// <summary>The machine's template, brought out by a casino station.</summary>
    public const string TemplatePath = Casino.SlotMachineStations.GoldSpinTemplate;

    /// <summary>The machine's own name: its jackpots are kept under it.</summary>
    public const string MachineId = "GoldSpin";

    public const int EyeDepth = 60;

    private const string SevenIcon = "Seven";
    private const float WheelScale = 0.82f;
    private const long BigWinMinimum = 2000;

    private static readonly Colour payColour = new(255, 236, 120);
    public const int ReelCount = 5;
    public const float TilePixels = 180f;
    public const float ReelPitch = 200f;

    /// <summary>The reel window's centre on the canvas; reels stand at x = (i - 2) × <see cref="ReelPitch"/>.</summary>
    public static readonly Vector2 WindowCentre = new(0f, -50f);

    private const float EyeDistance = 0.6f;
    private const float Flatten = 0.04f;
    private const int CanvasOrder = 6;
    private const int PopUpOrder = 11;

    // The machine's return as played lies within 92-96% at every bet (bench "slots-return"): every source that pays
    // coins whatever the bet (jackpot seeds, the wheel, the level reward of five scatters, the daily bonuses) is kept
    // small, and what grows with play grows with the coins bet.
    private const int MiniJackPotSeed = 2;
    private const int MaxiJackPotSeed = 10;
    private const int MegaJackPotSeed = 100;

    /// <summary>Each jackpot grows by this many hundredths of a percent of every spin's total bet.</summary>
    private const int JackPotGrowth = 25;

    /// <summary>Level progress for each winning line, times the line bet; a lost spin gives none, so progress follows the coins bet.</summary>
    private const float WinLevelProgress = 0.8f;

    private const long LevelReward = 500;

    private static readonly int[] wheelPrizes = [500, 20, 50, 10, 200, 30, 100, 5];

    /// <summary>What the machine is made of, for the composition that wires more onto it and for checks.</summary>
    public sealed record Parts(
        SceneObject Root,
        SceneObject Face,
        SceneObject Canvas,
        SlotController Controller,
        SlotControls Controls,
        SlotControlsPanel.Parts Panel,
        SlotPlayer Player,
        SlotReel[] Reels,
        WinController Wins,
        LinesController Lines,
        LampsController Lamps,
        LevelUpWindow LevelUp,
        BalanceView Balance,
        SlotMenu Menu,
        MiniGameController MiniGame,
        WheelWindow Wheel,
        DailyParts Daily,
        TipParts Tips);

    /// <summary>The template's builder: the whole machine under <paramref name="parent"/>, inactive until its spawner shows it.</summary>
    public static SceneObject Build(ObjectParent parent) => Assemble(parent).Root;

    /// <summary>Builds the machine under <paramref name="parent"/>; its eye looks along -z at its face.</summary>
    public static Parts Assemble(ObjectParent parent)
    {
        var root = new SceneObject("SlotMachineA", parent);
        var (canvas, face) = SlotFace.Front(root, EyeDistance, CanvasOrder, EyeDepth);
        // Laid out for a wide screen: narrower ones shrink the whole face until its width fits.
        SlotFace.FitToScreen(face, canvas, new ScreenScaler { baseAspect = SlotFace.LayoutAspect, match = 0f });
        new SceneObject("Touch", root).AddComponent(new TouchManager());
        Services(root);

        var player = new SceneObject("SlotPlayer", root).AddComponent(new SlotPlayer { saveData = true });
        var lamps = Cabinet(face);
        var reels = Reels(face);

        var machine = SlotMachineDataLoader.Load();
        if (machine is null)
            Log.Error("SlotMachineA: the machine's data did not load; the machine stands but does not spin.");
        var lines = root.AddComponent(LinesController.FromData(machine?.payLines ?? []));
        lines.lineRendererTemplate = LineDrawerTemplates.Line();
        // Each line on its own object with its shape, lengthened at both ends to the reel window's edges.
        foreach (var line in lines.Lines)
            new SceneObject("Line " + line.number, root).AddComponent(line).SceneObject.AddComponent(new LineCurveCreator { extendEnds = true });
        var wins = root.AddComponent(new WinController
        {
            winBehaviourTemplates = [SymbolWinTemplate.Of("spritescale", () => new SymbolWinMove()), SymbolWinTemplate.Of("spriteseq", () => new SymbolWinSpriteSwap())],
        });
        SlotIcon[] icons = [.. (machine?.icons ?? []).Select(i => SlotIconArt.Icon(i.name, i.useWildSubstitute))];
        WinLooks(icons, wins, face);
        var controls = root.AddComponent(new SlotControls
        {
            linesController = lines,
            machineId = MachineId,
            saveData = true,
            defaultAutoSpinsCount = 10,
            maxAutoSpinsCount = 100,
            miniJackPotDefault = MiniJackPotSeed,
            maxiJackPotDefault = MaxiJackPotSeed,
            megaJackPotDefault = MegaJackPotSeed,
        });
        var controller = root.AddComponent(new SlotController
        {
            machine = machine,
            controls = controls,
            reels = reels,
            winController = wins,
            linesController = lines,
            slotIcons = icons,
            tileTemplate = ReelTiles.Template(TilePixels / SlotFace.PixelsPerUnit, curved: true),
            tileCount = SlotKitReels.TileCount,
            mainRotType = EaseKind.EaseLinear,
            inRotType = EaseKind.EaseOutQuad,
            outRotType = EaseKind.EaseOutBack,
            mainRotateTime = 2f,
            jackPotIncType = JackPotIncType.BetPercent,
            jackPotIncValue = JackPotGrowth,
            winLevelProgress = WinLevelProgress,
            loseLevelProgress = 0f,
        });

        var levelUp = LevelBar(face, canvas);
        var balance = Balance(face, canvas);
        var menu = Menu(face, canvas);
        var (miniGame, wheel) = MiniGame(root, face);
        var daily = DailyBonuses(root, face, canvas, menu);
        var tips = Tips(root, face, canvas, FeatureLines(machine));
        BindSpecialWins(machine, miniGame);
        controls.slotController = controller;
        (lines.slotController, wins.slotController) = (controller, controller);
        lines.SelectedLinesRequested += controls.SetSelectedLines;
        controls.linesControlActivity = lines.SetControlActivity;
        LineButtons.Place(face, canvas, lines);
        lines.showLinePay = true;
        lines.payTextTemplate = at => PayLabel(face, canvas, at);
        Respin(root, face, controller, wins);
        controller.miniGameActive = () => miniGame.IsMiniGameActive || daily.Wheel is { IsDestroyed: false, Wheel: not null };
        controller.menuInteractable = menu.SetControlActivity;
        // Neither holds nor nudges: both let the player see what a paid spin will show before paying for it (a held
        // pair of Sevens wins a jackpot every third spin, a nudge is chosen only when the shifted window wins), and
        // no return can be bounded then.
        var panel = SlotControlsPanel.Build(face, canvas, controls, controller, ReelCount, holdsAndNudges: false);
        controls.jackPotBoard = JackPotArt.Place(face, canvas);
        (controls.miniJackPotEffectTemplate, controls.maxiJackPotEffectTemplate, controls.megaJackPotEffectTemplate) = (JackPotArt.Mini(), JackPotArt.Maxi(), JackPotArt.Mega());
        // With a total bet of 200 at the least, only ten times that counts as a big win.
        WinInfoPanel.Place(canvas, controller).bigWinMinimum = BigWinMinimum;
        // A probe, not a lookup: the pay table is added once to a manager that lacks it, and a miss is no fault.
        if (GuiController.Instance is { IsDestroyed: false } gui && !gui.templates.Exists(t => t.Description == PayTableWindow.Description))
            gui.templates.Add(PayTableWindow.WindowTemplate(machine, lines, () => FeatureTexts(machine)));
        root.AddComponent(new SlotMachineScreen());
        SlotMachineScreen.Keep(root);
        return new Parts(root, face, canvas, controller, controls, panel, player, reels, wins, lines, lamps, levelUp, balance, menu, miniGame, wheel, daily, tips);
    }

    // The kit's managers are one to a world: a machine brings its own only when none is there.
    private static void Services(SceneObject root)
    {
        if (SoundMaster.Live is null)
        {
            var sound = new SoundMaster { separateMusicVolume = true }; // the settings window has a music volume of its own
            KitSounds.UseGameSounds(sound);
            new SceneObject("SoundMaster", root).AddComponent(sound);
        }

        if (GuiController.Instance is not { IsDestroyed: false })
        {
            var popUps = UIBuild.Canvas(root.Transform, "PopUps", sortOrder: PopUpOrder).MatchingHeight();
            var gui = popUps.AddComponent(new GuiController { defaultMessageWindow = KitPopUps.MessageWindow() });
            gui.templates.Add(KitPopUps.VolumeWindow());
        }
    }

    private static SlotReel[] Reels(SceneObject face)
    {
        // The drums are flattened along the view: the orthographic eye sees them the same, and they stay within the cabinet.
        var drums = new SceneObject("Reels", face);
        drums.Transform.LocalPosition = SlotFace.World(WindowCentre);
        drums.Transform.LocalScale = new Vector3(1f, 1f, Flatten);
        var reels = new SlotReel[ReelCount];
        for (int i = 0; i < ReelCount; i++)
        {
            var holder = new SceneObject("Reel " + (i + 1), drums);
            holder.Transform.LocalPosition = new Vector3((i - 2) * ReelPitch / SlotFace.PixelsPerUnit, 0f, 0f);
            reels[i] = holder.AddComponent(new SlotReel { tileSize = TilePixels / SlotFace.PixelsPerUnit, spinStartDelay = i * 0.15f });
            ReelTiles.AddProbes(reels[i], 3, SlotKitReels.TileCount);
        }

        return reels;
    }

    // A winning line's pay over its middle: the world point read back into the face's canvas points.
    private static UIText PayLabel(SceneObject face, SceneObject canvas, Vector3 at)
    {
        var local = Matrix4x4.Invert(face.Transform.LocalToWorld, out var toFace) ? Vector3.Transform(at, toFace) : Vector3.Zero;
        var point = new Vector2(local.X * SlotFace.PixelsPerUnit, -local.Y * SlotFace.PixelsPerUnit);
        var label = UIBuild.Label(canvas, "Line pay", "", 34f, payColour);
        label.Place(new Vector2(0.5f), point, new Vector2(160f, 50f));
        return label;
    }

    // A badge over each reel that showed a scatter; from three such reels on, the scatters turn wild for respins.
    private static RespinFeature Respin(SceneObject root, SceneObject face, SlotController controller, WinController wins)
    {
        var badge = SlotFace.Block("respin marker", 60, 24, new Colour(255, 214, 90), 10);
        var markers = new List<SceneObject>();
        for (int i = 0; i < ReelCount; i++)
        {
            var marker = SlotFace.SpriteAt(face, "Respin marker " + (i + 1), new Vector2((i - 2) * ReelPitch, -300f), badge, 36);
            marker.Transform.LocalPosition = SlotFace.World(new Vector2((i - 2) * ReelPitch, -300f), towardEye: 0.03f);
            markers.Add(marker.SceneObject);
        }

        return root.AddComponent(new RespinFeature { slotController = controller, winController = wins, reelMarkers = markers });
    }

    // Four scatters show the bonus message; five turn the fortune wheel and lift the level; five Sevens on a line are noted.
    private static void BindSpecialWins(SlotMachineData? machine, MiniGameController miniGame)
    {
        foreach (var row in machine?.scatterPayTable ?? [])
        {
            if (row.scatterCount == 4)
            {
                row.WinEvent.Add(miniGame.ScatterFourBonus);
            }
            else if (row.scatterCount >= 5)
            {
                row.WinEvent.Add(miniGame.ScatterFiveBonus);
                row.WinEvent.Add(miniGame.StartBonusGame);
            }
        }

        int seven = machine?.icons.FindIndex(i => i.name == SevenIcon) ?? -1;
        foreach (var line in machine?.payTable.list ?? [])
        {
            if (seven >= 0 && line.line.Length > 0 && line.line.All(id => id == seven))
                line.LineEvent.Add(MiniGameController.AaaWinNotice);
        }
    }

    // The pay table's features page, its numbers from the settings that apply them.
    private static List<string> FeatureTexts(SlotMachineData? machine) =>
        [.. FeatureLines(machine).Select(l => Localization.Format(l.Key, l.Arguments))];

    /// <summary>The machine's features as localization keys with their numbers, from the settings that apply them.</summary>
    public static IReadOnlyList<(string Key, object[] Arguments)> FeatureLines(SlotMachineData? machine)
    {
        var rule = machine?.jackpot ?? new JackpotRule();
        string growth = (JackPotGrowth / 100.0).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
        string reward = LevelReward.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        string progress = WinLevelProgress.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
        return
        [
            (FeatureKeys.Wild, []),
            (FeatureKeys.Scatter, []),
            (FeatureKeys.Respins, [RespinFeature.MinScatterReels, RespinFeature.FullAward]),
            (FeatureKeys.Jackpots, [rule.miniCount, rule.maxiCount, rule.megaCount, growth]),
            (FeatureKeys.Level, [progress, reward]),
            (FeatureKeys.Daily, []),
        ];
    }

    [LocalizationKeys]
    public static class FeatureKeys
    {
        public const string Wild = "UI/Casino/SpinGame/PayTable/Feature/Wild";
        public const string Scatter = "UI/Casino/SpinGame/PayTable/Feature/Scatter";
        public const string Respins = "UI/Casino/SpinGame/PayTable/Feature/Respins";
        public const string Jackpots = "UI/Casino/SpinGame/PayTable/Feature/Jackpots";
        public const string Level = "UI/Casino/SpinGame/PayTable/Feature/Level";
        public const string Daily = "UI/Casino/SpinGame/PayTable/Feature/Daily";
    }

    private static PopUpTemplate BonusPopUp()
    {
        var message = KitPopUps.MessageWindow();
        return new PopUpTemplate("ScatterBonus", parent =>
        {
            var window = message.Build(parent);
            if (window is MessageWindow box)
                box.SetMessage(Localization.Translate(Texts.Bonus), Localization.Translate(Texts.BonusMessage), yesButtonActive: true, cancelButtonActive: false, noButtonActive: false);
            return window;
        });
    }

    private static (MiniGameController MiniGame, WheelWindow Wheel) MiniGame(SceneObject root, SceneObject face)
    {
        var holder = new SceneObject("Wheel window", face);
        // Scaled to stay within the reel window, clear of the hold row's labels below it.
        holder.Transform.LocalPosition = SlotFace.World(WindowCentre, towardEye: 0.2f);
        holder.Transform.LocalScale = new Vector3(WheelScale, WheelScale, 1f);
        var wheel = holder.AddComponent(new WheelWindow
        {
            closeOnResult = true,
            closeDelay = 2f,
            wheelTemplate = under => WheelArt.Build(under, wheelPrizes, 60),
        });
        var miniGame = root.AddComponent(new MiniGameController { wheelWindow = wheel, bonusPopupTemplate = BonusPopUp() });
        return (miniGame, wheel);
    }
}
