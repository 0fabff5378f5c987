/*
 * Creates the saves list, the settings and the quit question, and hands their components back for
 * the caller to wire. BuildSaves takes a titled panel from Frame, adds one Row per slot and a Back
 * button, and gives them to a SaveSlotList; Row uses Figure for its captioned values. BuildQuit
 * lays out a box of its own, and BuildSettings leaves the work to SettingsPanelTemplate. No state
 * is kept between calls, and the saves and quit canvases are switched off only after their
 * components are attached.
 */
using Managers;
using UI.Audio;

namespace UI.MainMenu;

/// <summary>Builds the main menu's two side panels, the saves list and the settings, right of the menu's buttons.</summary>
public static class MainMenuPanels
{
    /// <summary>
    /// The constant's own name is the scene object's name, so renaming the constant renames the
    /// object too.
    /// </summary>
    public const string SavesCanvas = nameof(SavesCanvas);
    public const string SettingsCanvas = nameof(SettingsCanvas);
    /// <summary>
    /// Followed by the zero-based index, so the first row is SaveSlot0 although its empty button
    /// counts from 1.
    /// </summary>
    public const string RowPrefix = "SaveSlot";

    // Above the menu, below the popups: navigation moves into whichever panel is open.
    private const int SortOrder = 10;
    /// <summary>
    /// The card's labels sit at fixed heights inside the row, the lowest centred at 118 and 32
    /// high, so it ends at 134; a row lower than that would no longer hold them.
    /// </summary>
    private const float RowHeight = 150f;

    public static SaveSlotList BuildSaves(Scene scene, int slots)
    {
        var (canvas, panel) = Frame(scene, SavesCanvas, MainMenuTexts.SavesTitle);
        var rows = new List<SaveSlotRow>();
        for (int i = 0; i < slots; i++)
            rows.Add(Row(panel, i));
        // The inner components are made first, so the list has its rows and back button by the
        // time it joins the canvas. Rows stay in slot order, as the loop added them.
        var list = canvas.AddComponent(new SaveSlotList { Items = panel.AddComponent(new SaveSlotListItem { Views = rows }), BackButton = Back(panel) });
        canvas.SetActive(false);
        return list;
    }

    public const string QuitCanvas = nameof(QuitCanvas);
    public const string StayButton = nameof(StayButton);
    public const string QuitForGoodButton = nameof(QuitForGoodButton);

    /// <summary>The question Escape brings up over the bare menu, a plain panel: leave the game, or stay. Built hidden.</summary>
    public static (UIPanel Question, UIButton Stay, UIButton Quit) BuildQuit(Scene scene)
    {
        // At 15 the question stands over the saves and settings panels, which share 10.
        var canvas = UIBuild.Canvas(scene, QuitCanvas, SortOrder + 5);
        var dim = UIBuild.Panel(canvas, "Dim", new Engine.Rendering.Colour(0, 0, 0, 150));
        dim.Rect().Stretch(0f);
        var box = UIBuild.Panel(canvas, "Box", UIPalette.Panel, 0.08f);
        box.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(760, 320));
        UIBuild.Label(box, "Question", "", 40, UIPalette.Text).Localize(MainMenuTexts.QuitQuestion)
            .Place(new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(700, 60));
        // The two buttons sit 170 either side of the middle and are 300 wide, so they span -320 to
        // -20 and 20 to 320, with 40 between them.
        var stay = UIBuild.Button(box, StayButton, "").Localize(MainMenuTexts.Stay)
            .Place(new Vector2(0.5f, 1f), new Vector2(-170, -80), new Vector2(300, 80));
        var quit = UIBuild.Button(box, QuitForGoodButton, "").Localize(CommonTexts.Quit)
            .Place(new Vector2(0.5f, 1f), new Vector2(170, -80), new Vector2(300, 80));
        stay.SceneObject.AddComponent(new ButtonClickSound());
        quit.SceneObject.AddComponent(new ButtonClickSound());
        var question = canvas.AddComponent(new UIPanel());
        canvas.SetActive(false);
        // The buttons get only their click sound here; staying and quitting must be wired by the
        // caller.
        return (question, stay, quit);
    }

    /// <summary>
    /// Uses the same offsets as Frame, so the settings cover the same area as the saves list;
    /// change both together.
    /// </summary>
    public static SettingsPanel BuildSettings(Scene scene) =>
        SettingsPanelTemplate.Build(scene, SettingsCanvas, SortOrder, new Vector2(680, 60), new Vector2(-60, -60));

    /// <summary>
    /// The canvas comes back still active, and the caller hides it once it is filled.
    /// </summary>
    private static (SceneObject Canvas, SceneObject Panel) Frame(Scene scene, string name, string title)
    {
        var canvas = UIBuild.Canvas(scene, name, SortOrder);
        var panel = UIBuild.Panel(canvas, "Panel", UIPalette.Panel, 0.04f);
        panel.Rect().Stretch(0f).SetOffsets(new Vector2(680, 60), new Vector2(-60, -60));
        // Placed by its centre: 560 less half of 1040 puts the title's left edge 40 inside the
        // panel.
        UIBuild.Label(panel, "Title", "", 56, UIPalette.Text, TextAlign.Left).Localize(title)
            .Place(new Vector2(0f, 0f), new Vector2(560, 70), new Vector2(1040, 80));
        return (canvas, panel);
    }

    /// <summary>
    /// Attaches no action beyond the sound; BuildSaves passes the button to the list.
    /// </summary>
    private static UIButton Back(SceneObject panel)
    {
        var back = UIBuild.Button(panel, "BackButton", "").Localize(MainMenuTexts.Back)
            .Place(new Vector2(1f, 1f), new Vector2(-200, -70), new Vector2(300, 80));
        back.SceneObject.AddComponent(new ButtonClickSound());
        return back;
    }

    // A figure of the card: its value over a small caption, centred on x.
    private static UIText Figure(SceneObject card, string name, string caption, float x, float width)
    {
        UIBuild.Label(card, name + "Caption", "", 20, UIPalette.Muted).Localize(caption).Place(new Vector2(0f, 0f), new Vector2(x, 80), new Vector2(width, 28));
        return UIBuild.Label(card, name, "", 28, UIPalette.Text).Place(new Vector2(0f, 0f), new Vector2(x, 42), new Vector2(width, 40));
    }

    /// <summary>
    /// Builds both faces of a slot, the empty button and the save card, stretched over the same
    /// rectangle; SaveSlotRow holds the two.
    /// </summary>
    private static SaveSlotRow Row(SceneObject panel, int index)
    {
        var rowObject = new SceneObject(RowPrefix + index, panel.Transform);
        // Rows are 166 apart (150 plus a gap of 16), so indexes 0, 1 and 2 are placed at 210, 376
        // and 542.
        rowObject.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0f), new Vector2(0, 210 + (index * (RowHeight + 16))), new Vector2(1080, RowHeight));

        var empty = UIBuild.Button(rowObject, "EmptySlot", "", 32).Localize(MainMenuTexts.EmptySlot, index + 1);
        empty.SceneObject.Rect().Stretch(0f);
        empty.SceneObject.AddComponent(new ButtonClickSound());

        var cardObject = UIBuild.Panel(rowObject, "Card", new Engine.Rendering.Colour(28, 38, 50, 235), 0.12f);
        cardObject.Rect().Stretch(0f);
        // Columns across the 1080 wide row: name and team 30 to 410, money 410 to 560, fame 570 to
        // 664, rating 665 to 755, load 755 to 905, delete 915 to 1065. Some touch, so widening one
        // means moving its neighbours.
        var name = UIBuild.Label(cardObject, "PlayerName", "", 40, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0f), new Vector2(220, 38), new Vector2(380, 50));
        var team = UIBuild.Label(cardObject, "Team", "", 28, UIPalette.Accent, TextAlign.Left).Place(new Vector2(0f, 0f), new Vector2(220, 80), new Vector2(380, 36));
        var money = Figure(cardObject, "Money", MainMenuTexts.Money, 485, 150);
        var fame = Figure(cardObject, "Fame", MainMenuTexts.Fame, 617, 94);
        var rating = Figure(cardObject, "Rating", MainMenuTexts.Rating, 710, 90);
        var saved = UIBuild.Label(cardObject, "SavedAt", "", 24, UIPalette.Muted, TextAlign.Left).Place(new Vector2(0f, 0f), new Vector2(330, 118), new Vector2(600, 32));
        var played = UIBuild.Label(cardObject, "PlayTime", "", 24, UIPalette.Muted, TextAlign.Right).Place(new Vector2(1f, 0f), new Vector2(-200, 118), new Vector2(360, 32));
        var load = UIBuild.Button(cardObject, "LoadButton", "", 30).Localize(MainMenuTexts.Load).Place(new Vector2(1f, 0f), new Vector2(-250, 55), new Vector2(150, 70));
        var delete = UIBuild.Button(cardObject, "DeleteButton", "", 30).Localize(MainMenuTexts.Delete).Place(new Vector2(1f, 0f), new Vector2(-90, 55), new Vector2(150, 70));
        load.SceneObject.AddComponent(new ButtonClickSound());
        delete.SceneObject.AddComponent(new ButtonClickSound());
        // The card and the delete button below share this one entry, and DeleteSaveButton.Bind
        // passes its save name on to it, so loading and deleting act on the same save.
        var entry = load.SceneObject.AddComponent(new SaveSlotEntry { Button = load, DateLabel = saved });
        var card = cardObject.AddComponent(new SaveSlotCard
        {
            LoadButton = load,
            DeleteButton = delete,
            Entry = entry,
            Delete = delete.SceneObject.AddComponent(new DeleteSaveButton { Button = delete, Entry = entry }),
            PlayerNameLabel = name,
            TeamLabel = team,
            MoneyLabel = money,
            FameLabel = fame,
            RatingLabel = rating,
            SavedAtLabel = saved,
            PlayTimeLabel = played,
        });
        var row = rowObject.AddComponent(new SaveSlotRow { EmptyButton = empty, Card = card });
        // Comes after the initializer, so the row already has its button and card when it learns
        // its index.
        row.SetIndex(index);
        return row;
    }
}
