/*
 * Lays out the slot machine's bottom controls while the machine is assembled and hands them to
 * SlotControls. Sprites and buttons go on the face, texts on the canvas at the same points, and
 * the labels and buttons the controls need are stored in their fields. The controls must exist
 * first, because the click handlers are bound to their methods. Caption, Value and Step build the
 * repeated group of heading, boxed number and minus or plus button. Positions are canvas pixels
 * from the centre, with y growing downwards.
 */
using Face = Varlo.SlotFace;

namespace Varlone;

// The controls' strip under the reels: line bet, lines, total bet, max bet, auto spins, auto and spin, with the
// info line, the free spins and the win above it.
public static partial class SlotMachineB
{
    /// <summary>
    /// Only the line bet's heading has a fixed key here. Most other headings are made with a null
    /// key and kept in fields of the controls, while Auto takes its key from SpinButton.
    /// </summary>
    [LocalizationKeys]
    public static class StripTexts
    {
        public const string LineBet = "UI/Casino/SpinGame/LineBet";
    }

    /// <summary>
    /// Max bet and Auto are centred on this line. The value boxes and steppers sit 16 lower, at
    /// 436, which leaves room for the headings at 372.
    /// </summary>
    private const float StripY = 420f;
    private const float CaptionY = 372f;

    private static readonly Colour stepColour = new(92, 60, 170);
    private static readonly Colour spinColour = new(210, 150, 30);
    private static readonly Colour autoColour = new(40, 110, 170);

    private static void Strip(SceneObject face, SceneObject canvas, SlotControls controls)
    {
        // The strip runs to the screen's bottom edge, over the drums' lower half.
        Face.SpriteAt(face, "Strip", new Vector2(0f, (StripY - 105f + 540f) / 2f), Face.Block("strip", 1920, (int)(540f - StripY + 105f), barColour, 0), HudOrder, -0.023f);
        // The strip is 225 high and centred at 427.5, so it spans 315 to 540. The trim, 4 high and
        // centred at 313, ends at 315, right on the strip's top edge.
        Face.SpriteAt(face, "Strip trim", new Vector2(0f, StripY - 107f), Face.Block("strip trim", 1900, 4, trimColour, 0), HudOrder, -0.0232f);

        Caption(canvas, "Line bet caption", StripTexts.LineBet, -760f);
        controls.lineBetText = Value(face, canvas, "Line bet", -760f);
        controls.buttons.Add(Step(face, canvas, "Line bet minus", "-", -880f, controls.LineBetMinus));
        controls.buttons.Add(Step(face, canvas, "Line bet plus", "+", -640f, controls.LineBetPlus));

        controls.linesCaption = Caption(canvas, "Lines caption", null, -420f);
        controls.linesText = Value(face, canvas, "Lines", -420f);
        controls.buttons.Add(Step(face, canvas, "Lines minus", "-", -540f, controls.LinesMinus));
        // A null click leaves onClick empty, because this press is left to the LinesPlusButton
        // added below.
        var plus = Step(face, canvas, "Lines plus", "+", -300f, null);
        plus.SceneObject.AddComponent(new LinesPlusButton { controls = controls });
        controls.buttons.Add(plus);

        // The middle of the strip's lower edge stays clear: the world's exit prompt stands there.
        controls.totalBetCaption = Caption(canvas, "Total bet caption", null, -190f);
        controls.totalBetText = Value(face, canvas, "Total bet", -190f);

        var maxBet = Button(face, "Max bet", new Vector2(200f, StripY), new Vector2(120f, 90f), stepColour);
        maxBet.onClick.Add(controls.MaxBet);
        controls.buttons.Add(maxBet);
        controls.maxBetCaption = Face.Label(canvas, "Max bet caption", null, new Vector2(200f, StripY), new Vector2(120f, 80f), 22f, Colour.White);

        controls.autoSpinCaption = Caption(canvas, "Auto spins caption", null, 400f);
        controls.autoSpinsText = Value(face, canvas, "Auto spins", 400f);
        // These steppers stand 100 from the number, not 120 as in the other groups. At 120 the
        // minus would span 248 to 312 and overlap Max bet, which ends at 260.
        controls.buttons.Add(Step(face, canvas, "Auto spins minus", "-", 300f, controls.AutoSpinsMinus));
        controls.buttons.Add(Step(face, canvas, "Auto spins plus", "+", 500f, controls.AutoSpinsPlus));

        var auto = Button(face, "Auto", new Vector2(620f, StripY), new Vector2(120f, 90f), autoColour);
        // Auto and Spin stay out of controls.buttons and get no onClick handler here. The controls
        // reach them through fields of their own.
        controls.autoSpinButton = auto.SceneObject.AddComponent(new AutoSpinButton { controls = controls });
        Face.Label(canvas, "Auto caption", SpinButton.Texts.Auto, new Vector2(620f, StripY), new Vector2(120f, 60f), 26f, Colour.White);

        var spin = Button(face, "Spin", new Vector2(820f, StripY - 6f), new Vector2(240f, 150f), spinColour);
        controls.spinCaption = Face.Label(canvas, "Spin caption", null, new Vector2(820f, StripY - 30f), new Vector2(230f, 60f), 44f, Colour.White);
        // The hint goes to the SpinButton as its label, while the caption above it belongs to the
        // controls.
        var hint = Face.Label(canvas, "Spin hint", null, new Vector2(820f, StripY + 30f), new Vector2(230f, 40f), 20f, Colour.White);
        controls.spinButton = spin.SceneObject.AddComponent(new SpinButton { controls = controls, label = hint });

        // Above the strip: the info line, the free spins and the last win.
        float y = WindowCentre.Y + WindowHalfHeight + 86f;
        // This row hangs on the reel window through y, so moving StripY alone leaves it where it
        // is.
        controls.infoText = Face.Label(canvas, "Info", null, new Vector2(-380f, y), new Vector2(560f, 44f), 30f, captionColour);
        controls.freeSpinsMarker = Face.Label(canvas, "Free spins caption", null, new Vector2(0f, y - 14f), new Vector2(240f, 30f), 22f, captionColour);
        controls.freeSpinsText = Face.Label(canvas, "Free spins", null, new Vector2(0f, y + 14f), new Vector2(240f, 36f), 30f, Colour.White);
        controls.yourWinCaption = Face.Label(canvas, "Your win caption", null, new Vector2(300f, y), new Vector2(200f, 36f), 24f, captionColour);
        controls.winText = Face.Label(canvas, "Your win", null, new Vector2(470f, y), new Vector2(200f, 44f), 34f, Colour.White);
    }

    private static UIText Caption(SceneObject canvas, string name, string? key, float x) =>
        Face.Label(canvas, name, key, new Vector2(x, CaptionY), new Vector2(180f, 30f), 20f, captionColour);

    /// <summary>
    /// The box is one sorting order above the strip, which would otherwise compete with it. The
    /// label starts without text, so the caller has to keep it for the controls to fill.
    /// </summary>
    private static UIText Value(SceneObject face, SceneObject canvas, string name, float x)
    {
        Face.SpriteAt(face, name + " box", new Vector2(x, StripY + 16f), Face.Block(name + " box", 110, 56, troughColour, 10), HudOrder + 1, -0.0235f);
        return Face.Label(canvas, name, null, new Vector2(x, StripY + 16f), new Vector2(110f, 50f), 30f, Colour.White);
    }

    private static SpriteButton Step(SceneObject face, SceneObject canvas, string name, string sign, float x, Action? click)
    {
        var button = Button(face, name, new Vector2(x, StripY + 16f), new Vector2(64f, 56f), stepColour);
        if (click is not null)
            button.onClick.Add(click);
        // The sign is set as plain text, with no key, so it is the same in every language.
        Face.Label(canvas, name, null, new Vector2(x, StripY + 16f), new Vector2(64f, 56f), 34f, Colour.White).Text = sign;
        return button;
    }
}
