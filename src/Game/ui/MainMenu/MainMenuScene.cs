/*
 * Builds the main menu's object tree in code and wires its parts together. Build lays down the 3D
 * backdrop, then a left-hand panel with the title and a button for each row of the table, then the
 * quit question, the saves and settings panels, and last the version label and the store corner.
 * The order matters because the components refer to one another: later ones pick the buttons out
 * of a dictionary by name, and the controller is created after the panels it is given. Once Build
 * returns, the menu runs through those components and their events.
 */
using Managers;
using UI.Audio;
using UI.Widgets;
using WorldSetupSystem;

namespace UI.MainMenu;

/// <summary>The main menu: the title and the menu's buttons over the pitch.</summary>
public static class MainMenuScene
{
    /// <summary>
    /// Each value equals its own identifier and serves both as the button's object name and as its
    /// key in Build's dictionary, so renaming a constant renames the scene object too.
    /// </summary>
    public const string ContinueButton = nameof(ContinueButton);
    public const string NewCareerButton = nameof(NewCareerButton);
    public const string LoadCareerButton = nameof(LoadCareerButton);
    public const string SettingsButton = nameof(SettingsButton);
    public const string QuitButton = nameof(QuitButton);

    // Top to bottom: each button's object name and the key of its caption.
    private static readonly (string Name, string Caption)[] buttonRows =
    [
        (ContinueButton, MainMenuTexts.Continue),
        (NewCareerButton, MainMenuTexts.NewCareer),
        (LoadCareerButton, MainMenuTexts.LoadCareer),
        (SettingsButton, MainMenuTexts.Settings),
        (QuitButton, CommonTexts.Quit),
    ];

    public static void Build(Scene scene)
    {
        MenuBackdrop.Build(scene);
        // Save cards write CardIcon.Tag into their fame and rating texts, so the icon is
        // registered before the saves panel is built. Without a running engine loop this step is
        // skipped and the menu is still built.
        if (EngineLoop.Current is { } loop)
            CardIcon.Register(loop.UI.Sprites);
        var canvas = UIBuild.Canvas(scene, "MainMenuCanvas");
        var panel = UIBuild.Panel(canvas, "MenuPanel", UIPalette.Panel);
        // The anchors stretch the panel over the full height of the left edge; the offset puts its
        // right edge 620 units in.
        panel.Rect().AnchorMin = new Vector2(0f, 0f);
        panel.Rect().AnchorMax = new Vector2(0f, 1f);
        panel.Rect().OffsetMax = new Vector2(620, 0);

        UIBuild.Label(panel, "Title", "", 96, UIPalette.Text).Localize(CommonTexts.GameTitle).Place(new Vector2(0.5f, 0f), new Vector2(0, 190), new Vector2(580, 120));
        UIBuild.Label(panel, "Tagline", "", 34, UIPalette.Accent).Localize(CommonTexts.Tagline).Place(new Vector2(0.5f, 0f), new Vector2(0, 270), new Vector2(580, 50));

        // The buttons take their colours from the group: the one whose panel is open stays marked.
        var hover = panel.AddComponent(new HoverGroup());
        var buttons = new Dictionary<string, UIButton>();
        for (int i = 0; i < buttonRows.Length; i++)
        {
            var (name, caption) = buttonRows[i];
            // Offsets count down from the top: the rows sit at 420, 530, 640, 750 and 860, and a
            // height of 86 leaves 24 units between neighbours.
            buttons[name] = UIBuild.Button(panel, name, "", out var image, out _).Localize(caption)
                .Place(new Vector2(0.5f, 0f), new Vector2(0, 420 + (i * 110)), new Vector2(440, 86));
            // With the button's own tinting off, the hover group alone decides the image's colour,
            // which starts as the idle one.
            buttons[name].TintsImage = false;
            image.Colour = hover.IdleColour;
            buttons[name].SceneObject.AddComponent(new ButtonClickSound());
            buttons[name].SceneObject.AddComponent(new HoverItem { Group = hover });
        }

        var world = WorldScene.Root(scene, WorldIds.MainMenuSetup);
        var (question, stay, quitForGood) = MainMenuPanels.BuildQuit(scene);
        // Starts disabled, yet the clicks wired below still reach it, since an event calls its
        // delegate whatever Enabled says. The menu's Quit button and the question's confirming
        // button share the same Quit method.
        var escape = world.SceneObject.AddComponent(new EscapeQuitHandler { target = question.SceneObject, Enabled = false });
        buttons[QuitButton].Clicked += escape.Quit;
        quitForGood.Clicked += escape.Quit;
        stay.Clicked += question.Hide;
        var status = UIBuild.Label(panel, "Status", "", 20, UIPalette.Muted).Place(new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(580, 40));
        world.SceneObject.AddComponent(new SceneMusic { SourceName = SoundIds.MainMenuSource, SoundId = SoundIds.MainMenuMusic });
        var saves = MainMenuPanels.BuildSaves(scene, MainMenuController.MaxSaves);
        // The initializer runs before the outer AddComponent, so the CanvasGroup is on the panel
        // first. Menu stays unset until the controller exists.
        var buttonsPanel = panel.AddComponent(new SaveSlotMenu
        {
            NewGameButton = buttons[NewCareerButton],
            SavesButton = buttons[LoadCareerButton],
            Clicks = panel.AddComponent(new CanvasGroup()),
            Highlight = hover,
        });
        var settings = MainMenuPanels.BuildSettings(scene);
        // Without this the Settings button would stay marked after its panel has closed.
        settings.Closed += hover.ClearSelection;
        // List is set in the initializer because MainMenuSubPanel.Init subscribes to the list's
        // Closed event only when List is already there; that event is what brings the buttons
        // back.
        var panelSwitch = world.SceneObject.AddComponent(new MainMenuPanelSwitch
        {
            Menu = buttonsPanel,
            SubPanel = saves.SceneObject.AddComponent(new MainMenuSubPanel { List = saves }),
            QuitQuestion = question,
        });
        // The controller needs the buttons panel and the buttons panel needs the controller, so
        // this second link can only be set now. StoreCorner below is reached through it.
        buttonsPanel.Menu = world.SceneObject.AddComponent(new MainMenuController
        {
            ContinueButton = buttons[ContinueButton],
            NewCareerButton = buttons[NewCareerButton],
            LoadCareerButton = buttons[LoadCareerButton],
            SettingsButton = buttons[SettingsButton],
            Status = status,
            Saves = saves,
            Settings = settings,
            ButtonsPanel = buttonsPanel,
            PanelSwitch = panelSwitch,
            Escape = escape,
            StayButton = stay,
        });

        var version = UIBuild.Label(canvas, "Version", "", 24, UIPalette.Muted, TextAlign.Right)
            .Place(new Vector2(1f, 1f), new Vector2(-220, -40), new Vector2(400, 40));
        version.SceneObject.AddComponent(new VersionLabel());
        // The settings panel lets the menu show through it: the corner makes way while it is open.
        var corner = MoreCorner(canvas);
        corner.SetActive(false); // until the menu finds a career saved
        buttonsPanel.Menu.StoreCorner = corner;
        settings.Opened += () => corner.SetActive(false);
    }

    public const string StorePageButtonName = "StorePageButton";
    public const string StoreAppButtonName = "StoreAppButton";

    // Top right: the game's page on the store, in the browser or in the store's own client.
    private static SceneObject MoreCorner(SceneObject canvas)
    {
        var corner = UIBuild.Panel(canvas, "More", UIPalette.Panel, 0.2f);
        corner.Rect().Place(new Vector2(1f, 0f), new Vector2(-190, 110), new Vector2(340, 180));
        (string Name, string Caption, Component Link)[] links =
        [
            (StorePageButtonName, MainMenuTexts.StorePage, new StorePageButton()),
            (StoreAppButtonName, MainMenuTexts.StoreApp, new StorePageLink()),
        ];
        for (int i = 0; i < links.Length; i++)
        {
            var (name, caption, link) = links[i];
            // Rows at 50 and 130 with a height of 64 leave 16 units between the two buttons.
            var button = UIBuild.Button(corner, name, "", 26).Localize(caption)
                .Place(new Vector2(0.5f, 0f), new Vector2(0, 50 + (i * 80)), new Vector2(300, 64));
            button.SceneObject.AddComponent(new ButtonClickSound());
            button.SceneObject.AddComponent(link);
            // These buttons are outside the menu's hover group, so each one gets a highlight of
            // its own.
            button.SceneObject.AddComponent(new HoverHighlight { HoverColour = UIPalette.Accent });
        }

        return corner;
    }
}
