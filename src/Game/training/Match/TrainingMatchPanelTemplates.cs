/*
 * Assembles two panels in code from UIBuild parts and returns their components with the references
 * already wired. BuildNarrator places a title, the energy bar, an empty message column and a stack
 * of answer buttons in a box on the right, and hands the panel BuildLine as the way to make
 * message lines. BuildResult makes the centred result box and leaves it inactive until it is
 * shown. Positions are offsets from an anchor to an element's centre, so many of them include half
 * a width or height.
 */
using Managers;
using util.DialogSystem.UI;

namespace TrainingSystem.TrainingMatch;

/// <summary>
/// Builds the training match's two panels: the narrator down the right side (energy bar, typed log, answer buttons)
/// and the result panel in the middle.
/// </summary>
public static class TrainingMatchPanelTemplates
{
    /// <summary>
    /// Sizes the button array and also fixes the stacking in BuildOption, so a change here moves
    /// the upper buttons.
    /// </summary>
    public const int OptionCount = 3;

    private static readonly Vector2 narratorSize = new(760, 900);
    private static readonly Vector2 optionSize = new(680, 68);
    private static readonly Colour boxColour = new(16, 24, 34, 235);
    private static readonly Colour outline = new(120, 220, 140, 110);
    private static readonly Colour energyColour = new(250, 200, 70);
    private static readonly Colour lossColour = new(230, 70, 60);

    public static NarratorPanel BuildNarrator(SceneObject canvas)
    {
        var box = UIBuild.Panel(canvas, nameof(NarratorPanel), boxColour, out var boxImage, roundness: 0.04f);
        // The x offset is -40 - 760 / 2 = -420 from the right edge, which leaves a margin of 40
        // beside the box.
        box.Rect().Place(new Vector2(1f, 0.5f), new Vector2(-40 - (narratorSize.X / 2), 40), narratorSize);
        boxImage.Outline = outline;
        UIBuild.Label(box, "Title", "", 36, UIPalette.Accent, TextAlign.Left).Localize(TrainingMatchTexts.NarratorTitle)
            .Place(Vector2.Zero, new Vector2(380, 44), new Vector2(680, 50));
        var bar = BuildEnergyBar(box);
        var log = new SceneObject("Messages", box.Transform);
        // 280 is half the height of 560, so the column starts 130 below the box's top, just under
        // the energy bar, which ends at 104 + 20 = 124.
        log.AddComponent(new UIRect()).Place(Vector2.Zero, new Vector2(380, 130 + 280), new Vector2(680, 560));
        log.AddComponent(new UIVerticalLayout
        {
            Spacing = 14f,
            ChildAlignment = new Vector2(0.5f, 0f),
            ControlChildWidth = true,
            ControlChildHeight = true,
            ExpandChildWidth = true,
        });
        var options = new UIButton[OptionCount];
        for (int i = 0; i < OptionCount; i++)
            options[i] = BuildOption(box, i);
        // LineTemplate receives the method itself, not a built line, so a new line can be made for
        // each message.
        return box.AddComponent(new NarratorPanel
        {
            MessageContainer = log.Transform,
            LineTemplate = BuildLine,
            OptionButtons = options,
            EnergyBar = bar,
        });
    }

    public static TrainingMatchResultPanel BuildResult(SceneObject canvas)
    {
        var size = new Vector2(1000, 560);
        var box = UIBuild.Panel(canvas, nameof(TrainingMatchResultPanel), boxColour, out var boxImage, roundness: 0.05f);
        box.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        boxImage.Outline = outline;
        UIBuild.Label(box, "Title", "", 48, UIPalette.Accent).Localize(TrainingMatchTexts.ResultTitle)
            .Place(new Vector2(0.5f, 0f), new Vector2(0, 70), new Vector2(900, 70));
        var text = UIBuild.Label(box, "Summary", "", 36, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 250), new Vector2(900, 240));
        text.Wrap = true;
        var button = UIBuild.Button(box, "ContinueButton", "", 34).Localize(TrainingMatchTexts.ResultContinue)
            .Place(new Vector2(0.5f, 1f), new Vector2(0, -80), new Vector2(360, 80));
        // Text and button are set before AddComponent attaches the panel, because its Awake
        // subscribes to the button's Clicked and skips a null button.
        var panel = box.AddComponent(new TrainingMatchResultPanel { Text = text, ContinueButton = button });
        // Starts hidden, since an enabled panel holds a request for the pointer until it is
        // disabled.
        box.SetActive(false);
        return panel;
    }

    private static TrainingEnergyBar BuildEnergyBar(SceneObject box)
    {
        var root = new SceneObject("EnergyBar", box.Transform);
        root.AddComponent(new UIRect()).Place(Vector2.Zero, new Vector2(380, 104), new Vector2(680, 40));
        UIBuild.Label(root, "Label", "", 28, UIPalette.Muted, TextAlign.Left).Localize(TrainingMatchTexts.Energy)
            .Place(new Vector2(0f, 0.5f), new Vector2(80, 0), new Vector2(160, 40));
        var track = UIBuild.Panel(root, "Track", new Colour(8, 12, 18, 230), roundness: 1f);
        // 210 is half the track's width, so the track runs from 170 to 590, between the label's
        // end at 160 and the number's start at 600.
        track.Rect().Place(new Vector2(0f, 0.5f), new Vector2(170 + 210, 0), new Vector2(420, 22));
        var fill = UIBuild.Panel(track, "Fill", energyColour, roundness: 1f);
        var loss = UIBuild.Panel(track, "LossFlash", lossColour, out var flash, roundness: 1f);
        loss.Rect().Stretch();
        // FillAmount then cuts the strip along the bar's length, which is how
        // TrainingEnergyBar.Spend shows the share lost.
        flash.FillMethod = FillMethod.Horizontal;
        loss.SetActive(false);
        // The maximum of 100 holds only until SetEnergy replaces it with the match's own.
        var slider = track.AddComponent(new UIProgressBar { Min = 0f, Max = 100f, Fill = fill.Rect() });
        var value = UIBuild.Label(root, "Value", "", 30, UIPalette.Text, TextAlign.Right).Place(new Vector2(1f, 0.5f), new Vector2(-40, 0), new Vector2(80, 40));
        return root.AddComponent(new TrainingEnergyBar { Slider = slider, ValueText = value, LossFlash = flash });
    }

    private static UIButton BuildOption(SceneObject box, int index)
    {
        var button = UIBuild.Button(box, "Option" + index, "", 28);
        // Counts up from the bottom in steps of 68 + 12 = 80: index 2 sits at -64, index 1 at -144
        // and index 0 at -224, so the first answer is on top.
        button.Place(new Vector2(0.5f, 1f), new Vector2(0, -64 - ((OptionCount - 1 - index) * (optionSize.Y + 12))), optionSize);
        button.Normal = new Colour(30, 42, 56, 240);
        return button;
    }

    private static TypewriterText BuildLine(Transform container)
    {
        var line = UIBuild.Label(container.SceneObject, "Line", "", 30, UIPalette.Text, TextAlign.Left);
        line.Wrap = true;
        line.VerticalAlign = TextVerticalAlign.Top;
        line.SceneObject.AddComponent(new UILayoutElement { PreferredHeight = 40, PreferredWidth = 680 });
        // Typing does not begin when the line is enabled, so whoever adds the line has to start
        // it. At 45 characters a second, 90 characters take 2 seconds plus a quarter second for
        // each long pause.
        return line.SceneObject.AddComponent(new TypewriterText
        {
            TypeOnEnable = false,
            CharactersPerSecond = 45f,
            LongPauseCharacters = ".!?",
            LongPauseSeconds = 0.25f,
            SilentCharacters = " ",
            TypingSoundId = ConversationViewTemplate.TypingSoundId,
            LayoutOptions = new TypewriterLayoutOptions { ResizeToText = true },
        });
    }
}
