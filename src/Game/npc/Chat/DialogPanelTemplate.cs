using Managers;
using UI;
using UI.Widgets;

namespace util.DialogSystem.UI;

/// <summary>
/// Builds the chat panel: a window in the middle of the screen headed by the NPC's portrait, name and score and the
/// chats left with the time to the next one; the messages scroll beneath (the player's on the right, the NPC's on the
/// left), a "thinking" line stands above the input while a reply is awaited, and the send button ends the input row.
/// </summary>
public static class DialogPanelTemplate
{
    public const string Path = "Prefabs/UI/DialogPanel";

    private static readonly Vector2 windowSize = new(1100, 860);
    private static readonly Colour windowColour = new(16, 24, 34); // opaque: no card or hint under it shows through
    private static readonly Colour windowOutline = new(120, 220, 140, 110);
    private static readonly Colour npcName = new(250, 210, 120);
    private static readonly Colour playerLine = new(170, 235, 185);

    /// <summary>
    /// Registers the template and makes the panel one of the UI service's shared panels, so that it is found by its
    /// id. Runs after the UI service's database is registered and before the service initialises.
    /// </summary>
    public static void Register()
    {
        SharedPanels.Register(Path, Build, "chat panel", afterMenu: true);
    }

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, nameof(DialogPanel), ConversationViewTemplate.SortOrder);
        var window = UIBuild.Panel(root, "Window", windowColour, out var windowImage, roundness: 0.04f);
        window.Rect().Place(new Vector2(0.5f), new Vector2(90, 40), windowSize); // clear of the HUD's top bar and stats
        windowImage.Outline = windowOutline;
        var panel = root.AddComponent(new DialogPanel
        {
            TypeReplies = true,
            InputReadyColor = UIPalette.Accent,
            InputEmptyColor = new Colour(70, 80, 92),
            CountColor = UIPalette.Text,
            CountEmptyColor = UIPalette.Error,
            OnlineColor = UIPalette.Accent,
            OfflineColor = UIPalette.Error,
            PlayerMessageTemplate = BuildPlayerMessage,
            NpcMessageTemplate = BuildNpcMessage,
        });
        BuildHeader(panel, window);
        BuildAllowance(panel, window);
        BuildMessages(panel, window);
        BuildInput(panel, window);
        return root;
    }

    /// <summary>The player's message: right-aligned, in the accent's tint.</summary>
    public static UIText BuildPlayerMessage(Transform container) => Message(container, "PlayerMessage", TextAlign.Right, playerLine);

    /// <summary>The NPC's message, with a typewriter that types the reply when told to.</summary>
    public static UIText BuildNpcMessage(Transform container)
    {
        var text = Message(container, "NpcMessage", TextAlign.Left, UIPalette.Text);
        text.SceneObject.AddComponent(new TypewriterText
        {
            TypeOnEnable = false,
            CharactersPerSecond = 40f,
            LongPauseCharacters = ".!?",
            ShortPauseCharacters = ",;:",
            LongPauseSeconds = 0.3f,
            ShortPauseSeconds = 0.1f,
            SilentCharacters = " ",
            TypingSoundId = ConversationViewTemplate.TypingSoundId,
        });
        return text;
    }

    private static UIText Message(Transform container, string name, TextAlign align, Colour colour)
    {
        ArgumentNullException.ThrowIfNull(container);
        var text = UIBuild.Label(container.SceneObject, name, "", 32, colour, align);
        text.Wrap = true;
        text.VerticalAlign = TextVerticalAlign.Top;
        return text;
    }

    private static void BuildHeader(DialogPanel panel, SceneObject window)
    {
        var icon = new SceneObject("SpeakerIcon", window.Transform);
        icon.AddComponent(new UIRect()).Place(Vector2.Zero, new Vector2(100, 100), new Vector2(130, 130));
        panel.SpeakerIcon = icon.AddComponent(new UIImage { Roundness = 0.2f });
        icon.SetActive(false);
        panel.SpeakerNameText = UIBuild.Label(window, "SpeakerName", "", 40, npcName, TextAlign.Left)
            .Place(Vector2.Zero, new Vector2(190 + 250, 70), new Vector2(500, 56));
        var track = UIBuild.Panel(window, "SocialScore", new Colour(8, 12, 18, 230), roundness: 1f);
        track.Rect().Place(Vector2.Zero, new Vector2(190 + 150, 128), new Vector2(300, 18));
        var fill = UIBuild.Panel(track, "Fill", UIPalette.Accent, roundness: 1f);
        panel.SocialScoreSlider = track.AddComponent(new UIProgressBar { Min = 0f, Max = 100f, Fill = fill.Rect() });
        panel.SocialScoreText = UIBuild.Label(window, "Score", "", 30, UIPalette.Text, TextAlign.Left)
            .Place(Vector2.Zero, new Vector2(510 + 50, 128), new Vector2(100, 40));
        var close = UIBuild.Button(window, "Close", "", 26).Localize(DialogTexts.Close);
        close.Place(new Vector2(1f, 0f), new Vector2(-90, 50), new Vector2(150, 52));
        panel.CloseButton = close;
        BuildConnection(panel, window);
    }

    // Beside the close button: a dot in the online or offline colour and the word for it.
    private static void BuildConnection(DialogPanel panel, SceneObject window)
    {
        panel.ConnectionStatusText = UIBuild.Label(window, "ConnectionText", "", 24, UIPalette.Muted, TextAlign.Right)
            .Place(new Vector2(1f, 0f), new Vector2(-320, 50), new Vector2(200, 36));
        var dot = UIBuild.Panel(window, "Connection", UIPalette.Error, out var dotImage, roundness: 1f);
        dot.Rect().Place(new Vector2(1f, 0f), new Vector2(-190, 50), new Vector2(16, 16));
        panel.ConnectionStatusImage = dotImage;
    }

    private static void BuildAllowance(DialogPanel panel, SceneObject window)
    {
        UIBuild.Label(window, "ChatsLabel", "", 24, UIPalette.Muted, TextAlign.Right).Localize(DialogTexts.ChatsLeft)
            .Place(new Vector2(1f, 0f), new Vector2(-390, 128), new Vector2(220, 36));
        panel.RemainingChatsText = UIBuild.Label(window, "RemainingChats", "", 34, UIPalette.Text, TextAlign.Right)
            .Place(new Vector2(1f, 0f), new Vector2(-250, 128), new Vector2(60, 44));
        panel.MaxChatsText = UIBuild.Label(window, "MaxChats", "", 28, UIPalette.Muted, TextAlign.Left)
            .Place(new Vector2(1f, 0f), new Vector2(-185, 130), new Vector2(70, 40));
        panel.RefillTimerText = UIBuild.Label(window, "RefillTimer", "", 26, UIPalette.Muted, TextAlign.Right)
            .Place(new Vector2(1f, 0f), new Vector2(-85, 130), new Vector2(110, 40));
    }

    private static void BuildMessages(DialogPanel panel, SceneObject window)
    {
        var scroll = UIWidgets.ScrollView(window, "Messages");
        scroll.SceneObject.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 180 + 280), new Vector2(windowSize.X - 80, 520));
        var content = scroll.Content!; // the widget always makes its content
        content.SceneObject.AddComponent(new UIVerticalLayout
        {
            Spacing = 18f,
            Padding = new UIPadding(24, 36, 20, 20),
            ChildAlignment = new Vector2(0f, 0f),
            ControlChildWidth = true,
            ControlChildHeight = true,
            ExpandChildWidth = true,
        });
        content.SceneObject.AddComponent(new UIContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var bar = UIWidgets.Scrollbar(window, "Scrollbar");
        bar.SceneObject.Rect().Place(new Vector2(1f, 0f), new Vector2(-50, 180 + 280), new Vector2(12, 500));
        scroll.Scrollbar = bar;
        panel.MessageContainer = content;
        panel.AutoScroll = scroll.SceneObject.AddComponent(new AutoScrollRect { ScrollRect = scroll, Content = content, Scrollbar = bar, SmoothScroll = true });
        var thinking = UIBuild.Label(window, "Thinking", "", 28, UIPalette.Muted, TextAlign.Left).Localize(DialogTexts.Thinking);
        thinking.Place(new Vector2(0f, 1f), new Vector2(84 + 300, -135), new Vector2(600, 40));
        // The dial sweeps for as long as the line is shown: the reply's wait has no length to show.
        BusyIndicators.Dial(thinking.SceneObject, "ThinkingDial", new ProgressFillLabelB(), new Vector2(0f, 0.5f), new Vector2(-24, 0), 34f, UIPalette.Accent);
        panel.WaitingIndicator = thinking.SceneObject;
    }

    private static void BuildInput(DialogPanel panel, SceneObject window)
    {
        var field = UIWidgets.InputField(window, "Input", "", 30f)
            .Place(new Vector2(0f, 1f), new Vector2(40 + 400, -65), new Vector2(800, 70));
        field.CharacterLimit = PlayerText.ChatLine.MaxLength;
        if (field.TextComponent != null)
            field.TextComponent.RichText = false; // the field shows what was typed, tags included
        field.Placeholder?.Localize(DialogTexts.ChatPlaceholder);
        panel.InputField = field;
        var send = UIBuild.Button(window, "Send", "", 30).Localize(DialogTexts.Send);
        send.Place(Vector2.One, new Vector2(-40 - 100, -65), new Vector2(200, 70));
        panel.SendButton = send;
        var dot = UIBuild.Panel(field.SceneObject, "Ready", UIPalette.Accent, out var dotImage, roundness: 1f);
        dot.Rect().Place(new Vector2(1f, 0.5f), new Vector2(-24, 0), new Vector2(14, 14));
        panel.SendIndicator = dotImage;
    }
}
