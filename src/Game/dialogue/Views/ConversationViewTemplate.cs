/*
 * Creates the panel's objects and hands them to a ConversationView through its properties.
 * Register ties Build to Path; Build makes the canvas and the box, adds the view to the root, and
 * lets four helpers each fill in their share of the view. BuildChoice does not run during the
 * build: the view keeps it as ChoiceButtonTemplate and calls it when its pool has no button left.
 * Positions are fixed offsets from the box's edges that fit one another, so moving one part means
 * checking its neighbours.
 */
using Managers;
using UI;

namespace util.DialogSystem.UI;

/// <summary>
/// Builds the conversation panel: a box low on the screen with the speaker's portrait, name and social score, the typed
/// line and a continue hint; the numbered choices stand above its right end, headed by the time left when limited.
/// </summary>
public static class ConversationViewTemplate
{
    public const string Path = "Prefabs/UI/ConversationView";

    /// <summary>Above the HUD and the radial menus, below the pause menu and the popups.</summary>
    public const int SortOrder = 350;

    public const string TypingSoundId = "DialogTyping";

    /// <summary>How far the speaker's name and line stand right of the box's edge to leave room for the portrait.</summary>
    public const float PortraitColumn = 180f;

    // The left edge of the name and the line beside the portrait.
    private const float textLeft = 40f + PortraitColumn;

    /// <summary>
    /// The offsets in the helpers are worked out for this width: the name spans 220 to 820, and the
    /// score begins at 820, which is 420 short of the right edge.
    /// </summary>
    private static readonly Vector2 boxSize = new(1240, 300);
    private static readonly Vector2 choiceSize = new(720, 72);
    private static readonly Colour boxColour = new(16, 24, 34, 235);
    private static readonly Colour boxOutline = new(120, 220, 140, 110);
    private static readonly Colour npcName = new(250, 210, 120);

    /// <summary>Registers the template and makes the view one of the UI service's shared panels, so that it is found by its id.</summary>
    public static void Register() => SharedPanels.Register(Path, Build, "conversation view");

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, nameof(ConversationView), SortOrder);
        var box = UIBuild.Panel(root, "Box", boxColour, out var boxImage, roundness: 0.06f);
        // Places are centres measured from an anchor, with y growing downwards. The centre lies
        // 120 + 150 = 270 above the screen's lower edge, so the box covers 120 to 420 above it.
        box.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -120 - (boxSize.Y / 2)), boxSize); // over the key hints at the foot
        boxImage.Outline = boxOutline;
        // The view starts without its parts. Its Initialize attaches to the buttons just once, so
        // the helpers below must have set them before it first runs.
        var view = root.AddComponent(new ConversationView { NpcNameColor = npcName, DefaultNameColor = UIPalette.Accent });
        BuildSpeaker(view, box);
        BuildLine(view, box);
        BuildButtons(view, box);
        BuildChoices(view, box);
        return root;
    }

    /// <summary>One choice button under <paramref name="container"/>: a round number and the option's text.</summary>
    public static DialogChoiceButton BuildChoice(Transform container)
    {
        ArgumentNullException.ThrowIfNull(container);
        var button = UIBuild.Button(container.SceneObject, "Choice", "", 30);
        button.SceneObject.Rect().Place(Vector2.Zero, Vector2.Zero, choiceSize);
        // The column's layout controls the size of its children, so the preferred size has to be
        // given here as well as in the rectangle.
        button.SceneObject.AddComponent(new UILayoutElement { PreferredHeight = choiceSize.Y, PreferredWidth = choiceSize.X });
        button.Normal = new Colour(30, 42, 56, 240);
        var caption = DialogBox.Caption(button);
        caption.Align = TextAlign.Left;
        // The badge below covers 15 to 65 from the left edge, so the text starts at 84 to stay
        // clear of it.
        caption.SceneObject.Rect().SetOffsets(new Vector2(84, 0), Vector2.Zero);
        var badge = UIBuild.Panel(button.SceneObject, "Number", new Colour(44, 140, 80, 255), roundness: 1f);
        badge.Rect().Place(new Vector2(0f, 0.5f), new Vector2(40, 0), new Vector2(50, 50));
        var number = UIBuild.Label(badge, "Text", "", 28, Colour.White);
        number.SceneObject.Rect().Stretch();
        return button.SceneObject.AddComponent(new DialogChoiceButton { Button = button, OptionText = caption, NumberText = number });
    }

    private static void BuildSpeaker(ConversationView view, SceneObject box)
    {
        var icon = new SceneObject("SpeakerIcon", box.Transform);
        // The portrait covers 30 to 190 from the box's left edge, ahead of the text at 220.
        // PortraitColumn must change with it, as the view shifts the text by that amount when
        // there is no portrait.
        icon.AddComponent(new UIRect()).Place(new Vector2(0f, 0.5f), new Vector2(110, 0), new Vector2(160, 160));
        view.SpeakerIcon = icon.AddComponent(new UIImage { Roundness = 0.2f });
        view.SpeakerNameText = UIBuild.Label(box, "SpeakerName", "", 40, UIPalette.Accent, TextAlign.Left)
            .Place(Vector2.Zero, new Vector2(textLeft + 300, 46), new Vector2(600, 56));
        var score = UIBuild.Panel(box, "SocialScore", Colour.Clear);
        score.Rect().Place(new Vector2(1f, 0f), new Vector2(-230, 46), new Vector2(380, 44));
        var track = UIBuild.Panel(score, "Bar", new Colour(8, 12, 18, 230), roundness: 1f);
        track.Rect().Place(new Vector2(0f, 0.5f), new Vector2(140, 0), new Vector2(280, 20));
        var fill = UIBuild.Panel(track, "Fill", UIPalette.Accent, roundness: 1f);
        // The bar component sits on the track and not on the score panel, because ShowScoreDisplay
        // switches the parent of the slider's object, and that must take the number along. Its
        // range is 0 to 1, as UpdateSocialScore divides the score by 100.
        view.SocialScoreSlider = track.AddComponent(new UIProgressBar { Min = 0f, Max = 1f, Fill = fill.Rect() });
        view.SocialScoreText = UIBuild.Label(score, "Score", "", 32, UIPalette.Text, TextAlign.Right)
            .Place(new Vector2(1f, 0.5f), new Vector2(-40, 0), new Vector2(80, 44));
    }

    private static void BuildLine(ConversationView view, SceneObject box)
    {
        var line = UIBuild.Label(box, "Line", "", 36, UIPalette.Text, TextAlign.Left)
            .Place(Vector2.Zero, new Vector2(textLeft + 490, 168), new Vector2(980, 150));
        line.Wrap = true;
        line.VerticalAlign = TextVerticalAlign.Top;
        view.LineText = line;
        // Typing is started by ShowLine and RepeatTyping, not by the object being enabled.
        // Initialize reads the speed back from the typewriter as the view's line speed, so a
        // change here reaches the lines.
        view.Typewriter = line.SceneObject.AddComponent(new TypewriterText
        {
            TypeOnEnable = false,
            CharactersPerSecond = 40f,
            LongPauseCharacters = ".!?",
            ShortPauseCharacters = ",;:",
            LongPauseSeconds = 0.35f,
            ShortPauseSeconds = 0.12f,
            SilentCharacters = " ",
            TypingSoundId = TypingSoundId,
        });
    }

    private static void BuildButtons(ConversationView view, SceneObject box)
    {
        var next = UIBuild.Button(box, "Continue", "", 26).Localize(DialogTexts.Continue);
        next.Place(Vector2.One, new Vector2(-170, -36), new Vector2(300, 48));
        next.Normal = Colour.Clear;
        DialogBox.Caption(next).Colour = UIPalette.Muted;
        view.ContinueIndicator = next;
        var close = UIBuild.Button(box, "Close", "", 26).Localize(DialogTexts.Close);
        // Stands just outside the box, from 10 to 62 above its top edge, which the choices have to
        // clear.
        close.Place(new Vector2(1f, 0f), new Vector2(-80, -36), new Vector2(160, 52));
        view.CloseButton = close;
    }

    private static void BuildChoices(ConversationView view, SceneObject box)
    {
        var column = new SceneObject("Choices", box.Transform);
        // The column ends 82 above the box, 20 clear of the close button, and is 560 high. The
        // timer's 40 and six choices of 72 with their gaps of 12 take 544, so a seventh would not
        // fit.
        column.AddComponent(new UIRect()).Place(new Vector2(1f, 0f), new Vector2(-choiceSize.X / 2, -362), new Vector2(choiceSize.X, 560));
        column.AddComponent(new UIVerticalLayout
        {
            Spacing = 12f,
            ChildAlignment = new Vector2(0.5f, 1f),
            ControlChildWidth = true,
            ControlChildHeight = true,
            ExpandChildWidth = true,
        });
        view.ChoicesContainer = column.Rect();
        view.ChoiceButtonTemplate = BuildChoice;

        // Made before any button, so it is the column's first child and stays at the head;
        // TakeButton moves reused buttons behind it.
        var timer = new SceneObject("Timer", column.Transform);
        timer.AddComponent(new UIRect()).Place(Vector2.Zero, Vector2.Zero, new Vector2(choiceSize.X, 40));
        timer.AddComponent(new UILayoutElement { PreferredHeight = 40, PreferredWidth = choiceSize.X });
        var track = UIBuild.Panel(timer, "Bar", new Colour(8, 12, 18, 230), roundness: 1f);
        track.Rect().Place(new Vector2(0f, 0.5f), new Vector2(300, 0), new Vector2(600, 16));
        var fill = UIBuild.Panel(track, "Fill", new Colour(250, 190, 90), roundness: 1f);
        // Unlike the score's, this bar component sits on the whole row, because ShowTimer switches
        // the component's own object and so hides the track and the seconds together. Switching
        // the parent here would hide the choices too.
        view.ChoiceTimer = timer.AddComponent(new UIProgressBar { Min = 0f, Max = 1f, Fill = fill.Rect() });
        view.ChoiceTimerText = UIBuild.Label(timer, "Seconds", "", 30, UIPalette.Text, TextAlign.Right)
            .Place(new Vector2(1f, 0.5f), new Vector2(-50, 0), new Vector2(100, 40));
    }
}
