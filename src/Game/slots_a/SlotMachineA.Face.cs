/*
 * Builds the machine's fixed scenery and its own readouts: backdrop, cabinet, covers, lamps, level
 * bar, balance and menu buttons. Assemble calls Cabinet, LevelBar, Balance and Menu once each, and
 * each returns the component through which the rest of the machine reaches what was built. Sprites
 * go on the face and words on the canvas, both placed by the same points, so a label and the
 * sprite behind it must be moved together. From back to front the sorting orders rise while the
 * depth offsets fall, and a new layer has to fit both sequences.
 */
using UI.Widgets;

namespace Varlo;

// The cabinet and the machine's own HUD, placed by canvas points (x right, y down, 0 at the centre).
public static partial class SlotMachineA
{
    /// <summary>
    /// The values are lookup keys, not words to show, so a changed string has to change in the
    /// translations too.
    /// </summary>
    [LocalizationKeys]
    public static class Texts
    {
        public const string Level = "UI/Casino/SpinGame/Level";
        public const string Balance = "UI/Casino/SpinGame/Balance";
        public const string PayTable = "UI/Casino/SpinGame/Menu/PayTable";
        public const string Sound = "UI/Casino/SpinGame/Menu/Sound";
        public const string Exit = "UI/Casino/SpinGame/Menu/Exit";
        /// <summary>
        /// BonusPopUp translates this and the message when its window is built, so they take the
        /// language of that moment.
        /// </summary>
        public const string Bonus = "UI/Casino/SpinGame/Bonus/Caption";
        public const string BonusMessage = "UI/Casino/SpinGame/Bonus/Message";
    }

    /// <summary>
    /// Offsets are added to these: the cabinet's layers use -5 to -3, the covers and their trim 30
    /// to 32, the HUD 34 and 35. What turns behind the window must sort between -3 and 30 to be cut
    /// off by the covers.
    /// </summary>
    private const int BackOrder = -10;
    private const int CabinetOrder = -5;
    private const int CoverOrder = 30;
    private const int HudOrder = 34;

    /// <summary>
    /// Shared by the backdrop and both covers, so the covers pass for background.
    /// </summary>
    private static readonly Colour backColour = new(22, 10, 32);
    private static readonly Colour cabinetColour = new(58, 22, 74);
    private static readonly Colour trimColour = new(232, 186, 64);
    private static readonly Colour windowColour = new(250, 246, 236);
    private static readonly Colour barColour = new(34, 14, 46);
    private static readonly Colour troughColour = new(16, 8, 24);
    private static readonly Colour levelColour = new(110, 210, 120);
    private static readonly Colour captionColour = new(255, 214, 90);
    private static readonly Colour lampColour = new(120, 60, 30);
    private static readonly Colour lampOnColour = new(255, 226, 120);
    private static readonly Colour buttonColour = new(80, 40, 120);

    // The reel window, x -500…500, y -320…220; the covers hide the drums above and below it.
    private static LampsController Cabinet(SceneObject face)
    {
        var back = SlotFace.SpriteAt(face, "Back", Vector2.Zero, SlotFace.Block("machine back", 1920, 1080, backColour, 0), BackOrder, 0.03f);
        // Each entry repeats the position the sprite has just been given, so a change of screen
        // ratio alters only its scale.
        back.SceneObject.AddComponent(new ScreenRatioLayout { entries = [.. SlotFace.BackCover.Select(c => new RatioLayoutEntry { ratio = c.Ratio, scale = c.Scale, position = back.Transform.LocalPosition })] });
        SlotFace.SpriteAt(face, "Frame", new Vector2(0f, -50f), SlotFace.Block("machine frame", 1260, 700, trimColour, 40), CabinetOrder, 0.02f);
        // Smaller than the frame by 24 points each way, which leaves a 12 point rim of trim on
        // every side.
        SlotFace.SpriteAt(face, "Cabinet", new Vector2(0f, -50f), SlotFace.Block("machine cabinet", 1236, 676, cabinetColour, 32), CabinetOrder + 1, 0.015f);
        SlotFace.SpriteAt(face, "Reel window", new Vector2(0f, -50f), SlotFace.Block("reel window", 1000, 540, windowColour, 12), CabinetOrder + 2, 0.01f);
        // The covers run past the screen's edges, which a face shrunk for a narrower screen brings inwards.
        const float overrun = SlotFace.CoverOverrun;
        // Moving the centre out by half the overrun cancels the added height at the inner edge:
        // -420 + 100 keeps it at y -320, whatever the overrun. The bottom cover does the same with
        // 380 - 160 = 220.
        SlotFace.SpriteAt(face, "Cover top", new Vector2(0f, -420f - (overrun / 2f)), SlotFace.Block("cover top", 1920, 200 + (int)overrun, backColour, 0), CoverOrder, -0.02f);
        SlotFace.SpriteAt(face, "Cover bottom", new Vector2(0f, 380f + (overrun / 2f)), SlotFace.Block("cover bottom", 1920, 320 + (int)overrun, backColour, 0), CoverOrder, -0.02f);
        // Eight points high about y -322, so it spans -326 to -318 and straddles the cover's edge
        // at -320.
        SlotFace.SpriteAt(face, "Window trim top", new Vector2(0f, -322f), SlotFace.Block("trim top", 1010, 8, trimColour, 0), CoverOrder + 1, -0.021f);
        SlotFace.SpriteAt(face, "Window trim bottom", new Vector2(0f, 222f), SlotFace.Block("trim bottom", 1010, 8, trimColour, 0), CoverOrder + 1, -0.021f);
        // One more divider than reels, for both outer edges: x runs from -500 to 500 in steps of
        // 200. The 2.5 is half of five reels and must change with ReelCount.
        for (int i = 0; i <= ReelCount; i++)
            SlotFace.SpriteAt(face, "Divider " + i, new Vector2((i - 2.5f) * ReelPitch, -50f), SlotFace.Block("divider", 8, 540, trimColour, 0), CoverOrder + 1, -0.021f);
        SlotFace.SpriteAt(face, "Top bar", new Vector2(0f, -485f), SlotFace.Block("top bar", 1920, 110, barColour, 0), CoverOrder + 2, -0.022f);

        var lampRow = new SceneObject("Lamps", face);
        var lamp = SlotFace.Block("lamp", 26, 26, lampColour, 12);
        // Sixteen lamps, 76 points apart, run from x -570 to 570 and so stay centred on the
        // cabinet.
        for (int i = 0; i < 16; i++)
            SlotFace.SpriteAt(lampRow, "Lamp " + i, new Vector2(-570f + (i * 76f), -402f), lamp, CoverOrder + 2, -0.022f);
        return lampRow.AddComponent(new LampsController { lampOnSprite = SlotFace.Block("lamp on", 26, 26, lampOnColour, 12) });
    }

    // The level bar and number at x -940…-560 of the top bar.
    private static LevelUpWindow LevelBar(SceneObject face, SceneObject canvas)
    {
        var caption = SlotFace.Label(canvas, "Level caption", Texts.Level, new Vector2(-850f, -512f), new Vector2(180f, 36f), 24f, captionColour);
        CaptionBand(face, caption, new Vector2(-850f, -512f));
        // No key, because LevelUpWindow receives this label as its levelText and the number is not
        // a translated word.
        var number = SlotFace.Label(canvas, "Level", null, new Vector2(-620f, -512f), new Vector2(120f, 36f), 28f, Colour.White);
        SlotFace.SpriteAt(face, "Level trough", new Vector2(-750f, -468f), SlotFace.Block("level trough", 380, 30, troughColour, 10), HudOrder, -0.023f);
        // The trough spans x -940 to -560; a fill starting at -936 and 372 wide ends at -564,
        // leaving 4 points free at both ends.
        var fill = SlotFace.SpriteAt(face, "Level fill", new Vector2(-936f, -468f), SlotFace.Block("level fill", 372, 22, levelColour, 8), HudOrder + 1, -0.024f);
        var bar = fill.SceneObject.AddComponent(new SplitProgressBar { firstImage = fill, split = 1f });
        bar.SetAmount(0f);
        // The reward is the same constant that FeatureLines prints, so the tips and the pay table
        // quote what is set here.
        return face.AddComponent(new LevelUpWindow { progressBar = bar, levelText = number, levelUpReward = LevelReward });
    }

    // A band behind the caption as wide as its word in the current language, with a margin: the caption's rectangle
    // fits its text, and the band, scaled to canvas points, follows that rectangle's width.
    private static void CaptionBand(SceneObject face, UIText caption, Vector2 at)
    {
        caption.SceneObject.AddComponent(new UIContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        var band = SlotFace.SpriteAt(face, "Level caption band", at, SlotFace.Block("caption band", 64, 30, troughColour, 10), HudOrder, -0.023f);
        band.SceneObject.Transform.LocalScale = new Vector3(1f / SlotFace.PixelsPerUnit);
        // The scale above makes this size count in canvas points, so the caption rectangle's width
        // can be used without conversion.
        band.Size = new Vector2(64f, 30f);
        band.SceneObject.AddComponent(new SpriteFollowRect { Source = caption.SceneObject.Rect(), Sprite = band });
    }

    // The balance right of the level bar, x -520…-260.
    private static BalanceView Balance(SceneObject face, SceneObject canvas)
    {
        SlotFace.SpriteAt(face, "Balance box", new Vector2(-390f, -485f), SlotFace.Block("balance box", 260, 80, troughColour, 12), HudOrder, -0.023f);
        SlotFace.Label(canvas, "Balance caption", Texts.Balance, new Vector2(-390f, -508f), new Vector2(250f, 30f), 20f, captionColour);
        // WinLooks aims the flying Sevens at this same point, written out again there; move both
        // together.
        var text = SlotFace.Label(canvas, "Balance", null, new Vector2(-390f, -472f), new Vector2(250f, 40f), 30f, Colour.White);
        return face.AddComponent(new BalanceView { balanceText = text });
    }

    // Pay table, sound and exit at x 600…940 of the top bar.
    private static SlotMenu Menu(SceneObject face, SceneObject canvas)
    {
        var holder = new SceneObject("Menu", face);
        // Created before the button table, because the Exit entry binds to this instance's
        // ExitToMenu.
        var menu = holder.AddComponent(new SlotMenu());
        (string Name, string Key, float X, Action Click)[] buttons =
        [
            ("Pay table", Texts.PayTable, 655f, static () => GuiController.Instance?.ShowPopUp(PayTableWindow.Description)),
            ("Sound", Texts.Sound, 770f, static () => GuiController.Instance?.ShowPopUp(KitPopUps.VolumeWindowName)),
            ("Exit", Texts.Exit, 885f, menu.ExitToMenu),
        ];
        // The pop-up entries look up GuiController when clicked, not now, and do nothing if there
        // is none. PayTableWindow's template is added later in Assemble, which is early enough for
        // a click.
        foreach (var (name, key, x, click) in buttons)
        {
            // Centres 115 points apart with a width of 104 leave gaps of 11; the row runs from x
            // 603 to 937.
            var button = Button(holder, name, new Vector2(x, -485f), new Vector2(104f, 80f), buttonColour);
            button.ClickEvent += _ => click();
            SlotFace.Label(canvas, name, key, new Vector2(x, -485f), new Vector2(104f, 40f), 20f, Colour.White);
        }

        SoundMeter(holder, new Vector2(770f, -426f));
        return menu;
    }

    // The sound volume in tenths under the Sound button, following the volume however it is changed.
    private static SegmentProgressBar SoundMeter(SceneObject parent, Vector2 at)
    {
        const float step = 10f;
        var lit = SlotFace.Block("meter segment", 7, 14, levelColour, 2);
        var dark = SlotFace.Block("meter segment off", 7, 14, troughColour, 2);
        var segments = new SpriteRenderer[KitPopUps.VolumeSegments];
        for (int i = 0; i < segments.Length; i++)
        {
            // Centres the row on the given point for any number of segments: with ten, the first
            // stands at -45 and the last at +45.
            var place = at with { X = at.X + ((i - ((segments.Length - 1) / 2f)) * step) };
            // The dark slot is not handed to the bar, so it stays in place beneath its lit
            // segment.
            SlotFace.SpriteAt(parent, "Meter slot " + i, place, dark, HudOrder, -0.023f);
            segments[i] = SlotFace.SpriteAt(parent, "Meter segment " + i, place, lit, HudOrder + 1, -0.024f);
        }

        var meter = parent.AddComponent(new SegmentProgressBar { segments = segments });
        // The slider gets the meter as its bar, so the meter must be made first.
        parent.AddComponent(new VolumeSlider { volumeBar = meter });
        return meter;
    }

    /// <summary>
    /// Both states are drawn at the same size, the pressed one darker. Sizes are cut to whole
    /// pixels, so pass whole numbers.
    /// </summary>
    private static SpriteButton Button(SceneObject parent, string name, Vector2 at, Vector2 size, Colour colour) =>
        SlotFace.Button(parent, name, at, SlotFace.Block(name, (int)size.X, (int)size.Y, colour, 14), SlotFace.Block(name + " pressed", (int)size.X, (int)size.Y, SlotFace.Darker(colour), 14), HudOrder, towardEye: -0.023f);
}
