/*
 * Builds the feedback form's object tree in code and wires it to a FeedbackReportForm on the root.
 * Create hands Build to KeptTemplate under Path; Build lays out the backdrop, fields, status line
 * and buttons, then adds the form component with references to them. Captions and hints start
 * empty and get their text from LocalizedText components through the key constants.
 */
namespace Managers;

/// <summary>The feedback report form's template: a dimmed backdrop and a centred form over the game.</summary>
public static class FeedbackReportFormTemplate
{
    public const string Path = nameof(FeedbackReportFormTemplate);
    public const int SortOrder = 1500; // above the screen overlay, below the developer console
    [LocalizationKeys]
    public const string HeadingKey = "UI/Feedback/Heading";
    [LocalizationKeys]
    public const string TitleHintKey = "UI/Feedback/TitleHint";
    [LocalizationKeys]
    public const string TextHintKey = "UI/Feedback/TextHint";
    [LocalizationKeys]
    public const string SendKey = "UI/Feedback/Send";
    [LocalizationKeys]
    public const string CloseKey = "UI/Feedback/Close";

    /// <summary>The start-up row: registers the template and builds the form in the scene kept across loads.</summary>
    public static FeedbackReportForm? Create() => KeptTemplate.Instantiate<FeedbackReportForm>(Path, Build);

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, Path, SortOrder);
        var backdrop = UIBuild.Panel(root, "Backdrop", new Colour(0, 0, 0, 160));
        backdrop.Rect().Stretch();
        var form = UIBuild.Panel(root, "Form", new Colour(28, 32, 42), 0.05f);
        form.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(900f, 560f));
        var heading = UIBuild.Label(form, "Heading", "", 40f, Colour.White).Place(new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(820f, 60f));
        Localized(heading, HeadingKey);
        var title = UIWidgets.InputField(form, "TitleField", "", 30f).Place(new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(820f, 64f));
        var text = UIWidgets.InputField(form, "FeedbackField", "", 30f).Place(new Vector2(0.5f, 0f), new Vector2(0f, 260f), new Vector2(820f, 150f));
        Localized(title.Placeholder, TitleHintKey);
        Localized(text.Placeholder, TextHintKey);
        text.CharacterLimit = 2000;
        var status = UIBuild.Label(form, "Status", "", 24f, new Colour(170, 220, 180));
        // The saved and failed messages carry a file path, which can outgrow one line.
        status.Wrap = true;
        status.Place(new Vector2(0.5f, 0f), new Vector2(0f, 390f), new Vector2(820f, 70f));
        // Centres 420 apart and buttons 360 wide leave a gap of 60 between the two.
        var send = Button(form, "Send", SendKey, new Vector2(-210f, -60f));
        var close = Button(form, "Close", CloseKey, new Vector2(210f, -60f));
        // Added last with its references already set, because its Awake subscribes to the buttons
        // and hides the form and backdrop. It sits on the root, so hiding those two leaves its own
        // object active.
        root.AddComponent(new FeedbackReportForm
        {
            formRoot = form,
            backdrop = backdrop,
            TitleField = title,
            FeedbackField = text,
            SendButton = send,
            CloseButton = close,
            Status = status,
        });
        return root;
    }

    private static UIButton Button(SceneObject form, string name, string key, Vector2 position)
    {
        var button = UIBuild.Button(form, name, "", out _, out var caption, 30f).Place(new Vector2(0.5f, 1f), position, new Vector2(360f, 70f));
        Localized(caption, key);
        return button;
    }

    /// <summary>
    /// A null text skips the whole chain, so a field without a placeholder gets no component.
    /// </summary>
    private static void Localized(UIText? text, string key) => text?.SceneObject.AddComponent(new LocalizedText()).Set(key);
}
