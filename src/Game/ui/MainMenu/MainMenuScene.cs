using System.Numerics;
using Engine.Loop;
using Engine.Scenes;
using Engine.UI;
using Managers;
using UI.Audio;
using WorldSetupSystem;

namespace UI.MainMenu;

/// <summary>The main menu: the title and the menu's buttons over the pitch.</summary>
public static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        MenuBackdrop.Build();
        var canvas = UIBuild.Canvas("MainMenuCanvas");
        var panel = UIBuild.Panel(canvas, "MenuPanel", UiPalette.Panel);
        panel.Rect().AnchorMin = new Vector2(0f, 0f);
        panel.Rect().AnchorMax = new Vector2(0f, 1f);
        panel.Rect().OffsetMax = new Vector2(620, 0);

        UIBuild.Label(panel, "Title", "TOUCHLINE", 96, UiPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 190), new Vector2(580, 120));
        UIBuild.Label(panel, "Tagline", "a football life", 34, UiPalette.Accent).Place(new Vector2(0.5f, 0f), new Vector2(0, 270), new Vector2(580, 50));

        string[] captions = ["Continue", "New Career", "Load Career", "Settings", "Quit"];
        var buttons = new Dictionary<string, UIButton>();
        for (int i = 0; i < captions.Length; i++)
        {
            var button = UIBuild.Button(panel, captions[i].Replace(" ", "", StringComparison.Ordinal) + "Button", captions[i])
                .Place(new Vector2(0.5f, 0f), new Vector2(0, 420 + (i * 110)), new Vector2(440, 86));
            button.SceneObject.AddComponent(new ButtonClickSound());
            buttons[captions[i]] = button;
        }

        // The saves list and the settings come with their own screens; until then those buttons stay unavailable.
        foreach (var caption in new[] { "Load Career", "Settings" })
            buttons[caption].Interactable = false;
        buttons["Quit"].Clicked += () => EngineLoop.Current?.RequestQuit();
        var status = UIBuild.Label(panel, "Status", "", 24, UiPalette.Muted).Place(new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(580, 40));
        var world = WorldScene.Root(WorldIds.MainMenuSetup);
        world.SceneObject.AddComponent(new SceneMusic { SourceName = SoundIds.MainMenuSource, SoundId = SoundIds.MainMenuMusic });
        world.SceneObject.AddComponent(new MainMenuController
        {
            ContinueButton = buttons["Continue"],
            NewCareerButton = buttons["New Career"],
            Status = status,
        });

        UIBuild.Label(canvas, "Version", $"Version {GameVersion.Text}", 24, UiPalette.Muted, TextAlign.Right)
            .Place(new Vector2(1f, 1f), new Vector2(-220, -40), new Vector2(400, 40));
    }
}
