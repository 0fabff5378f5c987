namespace Varlo;

/// <summary>
/// The machine's own buttons and numbers on its face: the controls strip along the bottom with the big spin button
/// at its right end, the three jackpots in the top bar, a hold toggle under every reel and the nudge arrows above
/// them. Sprites go on the face's plane, texts on the machine's canvas, both placed by canvas points.
/// </summary>
public static class SlotControlsPanel
{
    public const float ReelSpacing = 200f;
    public const float StripTop = 390f;
    public const float CaptionY = 415f;
    public const float RowY = 475f;
    public const float HoldY = 265f;
    public const float NudgeY = -350f;
    public const float JackPotCaptionY = -515f;
    public const float JackPotAmountY = -465f;
    public static readonly float[] JackPotX = [-100f, 150f, 400f];
    public static readonly Vector2 SpinAt = new(800f, 455f);
    public static readonly Vector2 WinAt = new(-760f, 310f);
    public static readonly Vector2 FreeAt = new(760f, 310f);

    private const float LayerLift = 0.03f;
    private const int BackOrder = 40;
    private const int ButtonOrder = 44;
    private static readonly Colour stripColour = new(24, 14, 40, 235);
    private static readonly Colour stepColour = new(70, 120, 220);
    private static readonly Colour actionColour = new(200, 80, 140);
    private static readonly Colour stopColour = new(200, 70, 60);
    private static readonly Colour spinColour = new(60, 170, 90);
    private static readonly Colour holdColour = new(220, 170, 60);
    private static readonly Colour nudgeColour = new(120, 200, 230);
    private static readonly Colour captionColour = new(255, 214, 90);
    private static readonly Colour valueColour = Colour.White;

    /// <summary>What the panel built, for the composition that wires it further and for checks.</summary>
    public sealed record Parts(
        SpriteButton Spin,
        SpriteButton AutoSpin,
        SpriteButton Stop,
        IReadOnlyDictionary<string, SpriteButton> Buttons,
        HoldReelsFeature? Holds,
        NudgeButtons? Nudges);

    /// <summary>
    /// Builds the panel for <paramref name="controls"/> and <paramref name="controller"/> with one hold toggle and one
    /// pair of nudge arrows per reel, and wires every button to its operation. The controls get their texts,
    /// captions, buttons and hold feature; the balance belongs to the balance view and is not built here. Without
    /// <paramref name="holdsAndNudges"/> neither the holds nor the nudges are built.
    /// </summary>
    public static Parts Build(SceneObject face, SceneObject canvas, SlotControls controls, SlotController controller, int reelCount, bool holdsAndNudges = true)
    {
        ArgumentNullException.ThrowIfNull(face);
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(controls);
        ArgumentNullException.ThrowIfNull(controller);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(reelCount);

        // Before the machine's covers and bars, which hide the drums outside the reel window.
        var layer = new SceneObject("Controls panel", face);
        layer.Transform.LocalPosition = new Vector3(0f, 0f, -LayerLift);

        var strip = SlotFace.SpriteAt(layer, "Controls strip", new Vector2(-130f, (StripTop + 520f) / 2f), SlotFace.Block("controls strip", 1640, 130, stripColour, 18), BackOrder);
        strip.Transform.LocalPosition += new Vector3(0f, 0f, 0.01f);
        var buttons = new Dictionary<string, SpriteButton>();
        SpriteButton Add(string name, Vector2 at, Sprite normal, Action click, bool toggle = false)
        {
            var button = Button(layer, name, at, normal, toggle);
            button.ClickEvent += _ => click();
            buttons[name] = button;
            return button;
        }

        // Lines and line bet: minus, the number, plus, under a caption.
        controls.linesCaption = Caption(canvas, SlotControls.Texts.Lines, new Vector2(-830f, CaptionY), 200f);
        Add("LinesMinus", new Vector2(-900f, RowY), Glyph("lines minus", stepColour, plus: false), controls.LinesMinus_Click);
        controls.selectedLinesText = Value(canvas, "SelectedLines", new Vector2(-830f, RowY), 70f);
        Add("LinesPlus", new Vector2(-760f, RowY), Glyph("lines plus", stepColour, plus: true), controls.LinesPlus_Click);

        Caption(canvas, SlotControls.Texts.LineBet, new Vector2(-610f, CaptionY), 200f);
        Add("LineBetMinus", new Vector2(-680f, RowY), Glyph("line bet minus", stepColour, plus: false), controls.LineBetMinus_Click);
        controls.lineBetText = Value(canvas, "LineBet", new Vector2(-610f, RowY), 70f);
        Add("LineBetPlus", new Vector2(-540f, RowY), Glyph("line bet plus", stepColour, plus: true), controls.LineBetPlus_Click);

        controls.totalBetCaption = Caption(canvas, SlotControls.Texts.TotalBet, new Vector2(-440f, CaptionY), 120f);
        controls.totalBetText = Value(canvas, "TotalBet", new Vector2(-440f, RowY), 120f);

        Add("MaxBet", new Vector2(-320f, 455f), SlotFace.Block("max bet", 120, 100, actionColour, 14), controls.MaxBet_Click);
        controls.maxBetCaption = Caption(canvas, SlotControls.Texts.MaxBet, new Vector2(-320f, 455f), 110f, valueColour, 20f);

        // The middle of the strip stays clear: the game's exit prompt sits at the bottom of the screen.
        // Auto spins: the count to play, the toggle that runs them, and quick stop.
        Caption(canvas, SlotControls.Texts.AutoSpins, new Vector2(260f, CaptionY), 240f);
        Add("AutoSpinsMinus", new Vector2(160f, RowY), Glyph("auto spins minus", stepColour, plus: false), controls.AutoSpinsMinus_Click);
        controls.autoSpinsText = Value(canvas, "AutoSpinsCount", new Vector2(260f, RowY), 130f, 22f);
        Add("AutoSpinsPlus", new Vector2(360f, RowY), Glyph("auto spins plus", stepColour, plus: true), controls.AutoSpinsPlus_Click);
        var auto = Add("AutoSpin", new Vector2(470f, 455f), SlotFace.Block("auto spin", 120, 100, actionColour, 14), controls.AutoSpin_Click, toggle: true);
        controls.autoSpinCaption = Caption(canvas, SlotControls.Texts.AutoSpin, new Vector2(470f, 455f), 110f, valueColour);
        var stop = Button(layer, "Stop", new Vector2(595f, 455f), SlotFace.Block("stop", 120, 100, stopColour, 14), toggle: false);
        stop.ClickEvent += _ => controls.StopSpin_Click();
        Caption(canvas, SlotControls.Texts.Stop, new Vector2(595f, 455f), 110f, valueColour);

        // The last win left of the info band, the free spins right of it.
        SlotFace.SpriteAt(layer, "Win box", WinAt, SlotFace.Block("win box", 260, 100, stripColour, 16), BackOrder);
        controls.yourWinCaption = Caption(canvas, SlotControls.Texts.YourWin, WinAt - new Vector2(0f, 24f), 240f);
        controls.winAmountText = Value(canvas, "WinAmount", WinAt + new Vector2(0f, 18f), 240f);
        SlotFace.SpriteAt(layer, "Free box", FreeAt, SlotFace.Block("free box", 260, 100, stripColour, 16), BackOrder);
        controls.freeLabelText = Value(canvas, "FreeLabel", FreeAt - new Vector2(0f, 24f), 240f, 22f, captionColour);
        controls.freeSpinsCountText = Value(canvas, "FreeSpins", FreeAt + new Vector2(0f, 18f), 240f);

        var spin = Button(layer, "Spin", SpinAt, SlotFace.Block("spin", 200, 130, spinColour, 24), toggle: false);
        controls.spinCaption = Caption(canvas, SlotControls.Texts.Spin, SpinAt - new Vector2(0f, 14f), 190f, valueColour, 40f);
        var hint = Value(canvas, "SpinHint", SpinAt + new Vector2(0f, 34f), 190f, 18f);
        HoldToAuto(spin, controls, hint);

        // The jackpots in the middle of the top bar.
        string[] jackPotKeys = [SlotControls.Texts.Mini, SlotControls.Texts.Maxi, SlotControls.Texts.Mega];
        var amounts = new UIText[3];
        for (int i = 0; i < 3; i++)
        {
            SlotFace.SpriteAt(layer, "JackPot " + i, new Vector2(JackPotX[i], -485f), SlotFace.Block("jackpot " + i, 230, 100, stripColour, 16), BackOrder);
            Caption(canvas, jackPotKeys[i], new Vector2(JackPotX[i], JackPotCaptionY), 220f);
            amounts[i] = Value(canvas, "JackPotAmount " + i, new Vector2(JackPotX[i], JackPotAmountY), 220f, 34f);
        }

        (controls.miniJackPotText, controls.maxiJackPotText, controls.megaJackPotText) = (amounts[0], amounts[1], amounts[2]);

        var holds = holdsAndNudges ? BuildHolds(layer, canvas, reelCount) : null;
        var nudges = holdsAndNudges ? BuildNudges(layer, controller, reelCount) : null;

        controls.spinButton = spin;
        controls.autoSpinButton = auto;
        controls.holdReelsFeature = holds;
        // Quick stop stays usable while the reels turn.
        controls.buttons = [.. buttons.Values, .. holds?.holdButtons ?? []];
        buttons["Stop"] = stop;
        buttons["Spin"] = spin;
        return new Parts(spin, auto, stop, buttons, holds, nudges);
    }

    // The spin button takes a tap as one spin and a hold of two seconds as auto play; the button's own press
    // drives the hold, so the sprite still shows it pressed and stays off while the controls switch it off.
    private static SpinButton HoldToAuto(SpriteButton spin, SlotControls controls, UIText hint)
    {
        var hold = spin.SceneObject.AddComponent(new SpinButton { label = hint });
        bool heldToAuto = false;
        spin.PointerDownEvent += _ =>
        {
            if (spin.interactable)
                hold.PointerDown();
        };
        spin.DragExitEvent += _ => hold.PointerExit();
        spin.PointerUpEvent += _ =>
        {
            if (!spin.interactable)
                return;
            hold.PointerUp();
            if (heldToAuto)
                heldToAuto = false; // the lift after the hold that started auto play
            else
                controls.Spin_Click();
        };
        hold.ChangeSpinTypeEvent += auto =>
        {
            if (!auto || controls.AutoPlay)
                return;
            heldToAuto = true;
            controls.AutoSpin_Click();
        };
        controls.AutoPlayEnded += hold.ResetToSingle;
        return hold;
    }

    /// <summary>The canvas x of reel <paramref name="reel"/>'s column.</summary>
    public static float ReelX(int reel, int reelCount) => (reel - ((reelCount - 1) / 2f)) * ReelSpacing;

    private static HoldReelsFeature BuildHolds(SceneObject face, SceneObject canvas, int reelCount)
    {
        var toggles = new SpriteButton[reelCount];
        for (int i = 0; i < reelCount; i++)
        {
            var at = new Vector2(ReelX(i, reelCount), HoldY);
            toggles[i] = Button(face, "Hold " + i, at, SlotFace.Block("hold", 150, 50, holdColour, 12), toggle: true);
            Caption(canvas, SlotControls.Texts.Hold, at, 140f, stripColour, 24f);
        }

        var multiplier = Value(canvas, "HoldMultiplier", new Vector2(ReelX(reelCount - 1, reelCount) + 150f, HoldY), 90f, 28f, captionColour);
        return new SceneObject("Holds", face).AddComponent(new HoldReelsFeature { holdButtons = toggles, multiplierTexts = [multiplier] });
    }

    private static NudgeButtons BuildNudges(SceneObject face, SlotController controller, int reelCount)
    {
        var arrows = new SpriteButton[reelCount * 2];
        var nudges = new SceneObject("Nudges", face).AddComponent(new NudgeButtons { controller = controller });
        for (int i = 0; i < reelCount; i++)
        {
            int reel = i;
            float x = ReelX(i, reelCount);
            arrows[2 * i] = Button(face, "NudgeUp " + i, new Vector2(x - 45f, NudgeY), Arrow("nudge up", up: true), toggle: false);
            arrows[2 * i].ClickEvent += _ => nudges.NudgeUp(reel);
            arrows[(2 * i) + 1] = Button(face, "NudgeDown " + i, new Vector2(x + 45f, NudgeY), Arrow("nudge down", up: false), toggle: false);
            arrows[(2 * i) + 1].ClickEvent += _ => nudges.NudgeDown(reel);
        }

        nudges.buttons = arrows;
        return nudges;
    }

    private static SpriteButton Button(SceneObject face, string name, Vector2 at, Sprite normal, bool toggle) =>
        SlotFace.Button(face, name, at, normal, Darker(normal), ButtonOrder, toggle);

    private static UIText Caption(SceneObject canvas, string key, Vector2 at, float width, Colour? colour = null, float size = 24f) =>
        UIBuild.Label(canvas, key, "", size, colour ?? captionColour).Localize(key).Place(new Vector2(0.5f), at, new Vector2(width, size * 1.6f));

    private static UIText Value(SceneObject canvas, string name, Vector2 at, float width, float size = 30f, Colour? colour = null) =>
        UIBuild.Label(canvas, name, "", size, colour ?? valueColour).Place(new Vector2(0.5f), at, new Vector2(width, size * 1.6f));

    // A rounded square with a plus or a minus cut out of it.
    private static Sprite Glyph(string name, Colour colour, bool plus)
    {
        const int size = 56, bar = 6, arm = 16, centre = size / 2;
        var block = SlotFace.Block(name + " base", size, size, colour, 12).Pixels.ToArray();
        return Sprite.Generate(name, size, size, (x, y) =>
        {
            bool across = Math.Abs(y - centre) < bar / 2 + 1 && Math.Abs(x - centre) <= arm;
            bool down = plus && Math.Abs(x - centre) < bar / 2 + 1 && Math.Abs(y - centre) <= arm;
            return across || down ? Colour.White : block[(y * size) + x];
        });
    }

    private static Sprite Arrow(string name, bool up)
    {
        const int width = 70, height = 50;
        return Sprite.Generate(name, width, height, (x, y) =>
        {
            // Texture rows count from the top; the tip is at the top for an up arrow.
            float fromTip = up ? y : height - 1 - y;
            float half = (fromTip + 1) / height * (width / 2f);
            return Math.Abs(x - (width / 2f) + 0.5f) <= half ? nudgeColour : Colour.Clear;
        });
    }

    private static Sprite Darker(Sprite sprite)
    {
        var pixels = sprite.Pixels.ToArray();
        return Sprite.Generate(sprite.Name + " pressed", sprite.Width, sprite.Height, (x, y) =>
        {
            var c = pixels[(y * sprite.Width) + x];
            return new Colour((byte)(c.R / 2), (byte)(c.G / 2), (byte)(c.B / 2), c.A);
        });
    }
}
