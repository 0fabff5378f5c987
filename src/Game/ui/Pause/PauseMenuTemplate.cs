using Managers;
using UI.MainMenu;

namespace UI;

/// <summary>Builds the pause menu: the world dimmed behind a centred column of a heading and the menu's buttons.</summary>
public static class PauseMenuTemplate
{
    public const string Path = "Prefabs/UI/PauseMenu";

    /// <summary>Over the HUD and panels, under the confirmation popups it may open.</summary>
    public const int SortOrder = 400;

    private static readonly Vector2 buttonSize = new(520, 88);
    private const float ButtonStep = 108f;

    public static SceneObject Build(ObjectParent parent)
    {
        var canvas = UIBuild.Canvas(parent, nameof(PauseMenu), SortOrder);
        var root = new SceneObject("Root", canvas.Transform);
        root.AddComponent(new UIRect()).Stretch();
        UIBuild.Panel(root, "Backdrop", new Colour(4, 8, 12, 190)).Rect().Stretch();
        var column = UIBuild.Panel(root, "Column", new Colour(16, 24, 34, 245), out var columnImage, roundness: 0.06f);
        column.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(640, 640));
        columnImage.Outline = new Colour(120, 220, 140, 90);
        UIBuild.Label(column, "Heading", "", 60, UIPalette.Accent).Localize(PauseTexts.Heading)
            .Place(new Vector2(0.5f, 0f), new Vector2(0, 80), new Vector2(560, 80));

        var menu = canvas.AddComponent(new PauseMenu());
        var resume = Button(column, "ResumeButton", PauseTexts.Resume, primary: true);
        var map = Button(column, "MapButton", PauseTexts.Map);
        var reload = Button(column, "ReloadButton", PauseTexts.Reload);
        var settingsButton = Button(column, "SettingsButton", PauseTexts.Settings);
        var controlsButton = Button(column, "ControlsButton", PauseTexts.Controls);
        var mainMenu = Button(column, "MainMenuButton", PauseTexts.MainMenu);
        resume.Clicked += menu.Hide;
        settingsButton.Clicked += menu.ShowSettings;
        controlsButton.Clicked += menu.ShowControls;
        map.Clicked += menu.GoToMap;
        reload.Clicked += menu.ReloadWorld;
        mainMenu.Clicked += menu.QuitToMainMenu;
        WarnOnHover(mainMenu);

        menu.Hint = UIBuild.Label(column, "Hint", "", 26, UIPalette.Muted)
            .Place(new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(560, 40));
        menu.Profile = ProfileCard(root);

        // Over the menu, on a canvas of its own, so that navigation and going back stay inside it while it is open.
        var settings = SettingsPanelTemplate.Build(root, "Settings", SortOrder + 50, new Vector2(370, 60), new Vector2(-370, -60), dimBehind: true);
        menu.Bind(root, map.SceneObject, mainMenu.SceneObject, reload.SceneObject, []);
        menu.BindSettings(settings, settingsButton, controlsButton);
        UIButton[] ordered = [resume, map, reload, controlsButton, settingsButton, mainMenu];
        menu.ButtonsChanged = () => Restack(column.Rect(), ordered);
        root.SetActive(false);
        return canvas;
    }

    // The shown buttons close up under the heading and the column fits them, so a hidden option leaves no gap.
    // Top left: who is playing and the money he has, as the career's card in the saves list shows them.
    private static ProfileAvatarView ProfileCard(SceneObject root)
    {
        var card = UIBuild.Panel(root, "Profile", new Colour(16, 24, 34, 245), out var cardImage, roundness: 0.2f);
        cardImage.Outline = new Colour(120, 220, 140, 90);
        card.Rect().Place(Vector2.Zero, new Vector2(260, 90), new Vector2(440, 120));
        UIBuild.Panel(card, "Rim", Colour.White, out var rim, 1f).Rect().Place(new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(92, 92));
        UIBuild.Panel(card, "Avatar", Colour.White, out var avatar, 1f).Rect().Place(new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(80, 80));
        var glyph = UIBuild.Label(avatar.SceneObject, "Glyph", "", 40, Colour.White);
        glyph.SceneObject.Rect().Stretch();
        var nickname = UIBuild.Label(card, "Nickname", "", 32, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(285, -20), new Vector2(290, 44));
        var money = UIBuild.Label(card, "Money", "", 28, UIPalette.Accent, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(285, 22), new Vector2(290, 40));
        var dim = UIBuild.Panel(card, "Dim", Colour.Clear, out var dimImage, 0.2f);
        dim.Rect().Stretch();
        dimImage.RaycastTarget = false;
        return card.AddComponent(new ProfileAvatarView { Avatar = avatar, AvatarGlyph = glyph, Rim = rim, Nickname = nickname, Money = money, DimOverlay = dimImage });
    }

    private static void Restack(UIRect column, UIButton[] buttons)
    {
        float y = 190f;
        foreach (var button in buttons)
        {
            if (!button.SceneObject.ActiveSelf)
                continue;
            button.SceneObject.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, y), buttonSize);
            y += ButtonStep;
        }

        column.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(640, y + 30f));
    }

    // Leaving the career reddens its caption under the pointer; the menu opens with it white again.
    private static void WarnOnHover(UIButton button)
    {
        var caption = button.SceneObject.GetComponentInChildren<UIText>();
        var hook = caption!.SceneObject.AddComponent(new UI.Widgets.EnableHook { Text = caption, ColourA = new Colour(255, 120, 100), ColourB = caption.Colour });
        var hover = button.SceneObject.AddComponent(new UI.Widgets.HoverHandler());
        hover.PointerEntered += hook.SetColorA;
        hover.PointerExited += hook.SetColorB;
    }

    private static UIButton Button(SceneObject column, string name, string key, bool primary = false)
    {
        var button = UIBuild.Button(column, name, "", 34).Localize(key).Place(new Vector2(0.5f, 0f), Vector2.Zero, buttonSize);
        return primary ? DialogBox.Primary(button) : button;
    }
}
