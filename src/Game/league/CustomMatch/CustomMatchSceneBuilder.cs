/*
 * Assembles the custom match scene in code. Build creates the world root and the pitch, then a
 * launcher that holds the loaded scenarios, then a canvas whose CustomMatchPanelSequence owns the
 * panels. The launcher comes before the panels because their buttons call its methods, and it
 * receives the sequence only once that is filled. Panel builds one panel and varies its title and
 * buttons by position.
 */
using FootbalSystem.MatchEngine;
using Managers;
using WorldSetupSystem;

namespace CustomMatchSystem;

/// <summary>The custom match world: the scenario pitch and a panel before each scenario and after the last.</summary>
public static class CustomMatchSceneBuilder
{
    public const string TitleKey = "UI/CustomMatch/Title";
    public const string IntroKey = "UI/CustomMatch/Intro";
    public const string PlayKey = "UI/CustomMatch/Play";
    public const string ExitKey = "UI/CustomMatch/Exit";
    public const string DoneKey = "UI/CustomMatch/Done";

    /// <summary>The scenarios played, in order: a shot, the one-on-one, a run past a defender, a pass or a run alone, and the penalty.</summary>
    public static readonly IReadOnlyList<string> ScenarioPaths =
        [.. new[] { ScenarioShots.DirectShot, ScenarioShots.OneOnOne, ScenarioShots.NeedleMinigame, ScenarioShots.FillerChoice, ScenarioShots.Penalty }.Select(name => "Scenarios/" + name)];

    public static void Build(Scene scene)
    {
        var world = WorldScene.Root(scene, WorldIds.CustomMatch);
        var rig = ScenarioStageBuilder.Pitch(scene, world.Transform);
        var launcherObject = new SceneObject("CustomMatch", world.Transform);
        world.listenerRoots.Add(launcherObject);
        var launcher = launcherObject.AddComponent(new CustomMatchLauncher
        {
            scenarioPlayer = rig.Manager,
            fadePanel = rig.Fade,
            scenarios = [.. ScenarioPaths.Select(ScenarioLibrary.Load).OfType<ScenarioData>()],
        });
        var canvas = UIBuild.Canvas(scene, "CustomMatchCanvas", sortOrder: 30);
        canvas.Rect().Stretch();
        var sequence = canvas.AddComponent(new CustomMatchPanelSequence());
        // The count follows the scenarios that loaded, not ScenarioPaths, since OfType drops a
        // null result. Five loaded scenarios give panels 0 to 5, and panel 5 is the last.
        for (int i = 0; i <= launcher.scenarios.Count; i++)
            sequence.panels.Add(Panel(canvas, launcher, i, last: i == launcher.scenarios.Count));
        // Panel 0 stays active, which matches the sequence's starting PanelIndex of 0.
        for (int i = 1; i < sequence.panels.Count; i++)
            sequence.panels[i].SetActive(false);
        launcher.panelSequence = sequence;
        WorldScene.PauseMenu(scene, world);
        WorldScene.HudCanvas(scene, WorldIds.CustomMatch, TitleKey);
    }

    private static SceneObject Panel(SceneObject canvas, CustomMatchLauncher launcher, int index, bool last)
    {
        var panel = UIBuild.Panel(canvas, "Panel" + index, UIPalette.Panel, 0.08f);
        panel.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(760, 420));
        // The first position wins over the last: with no scenario loaded, the single panel 0
        // carries the intro title, yet has no Play button.
        var title = UIBuild.Label(panel, "Title", "", 44, UIPalette.Text).Localize(index == 0 ? IntroKey : last ? DoneKey : TitleKey);
        title.SceneObject.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 70), new Vector2(700, 60));
        // The line is blank until CustomMatchResultPanel.SetResult writes to it.
        var result = UIBuild.Label(panel, "Result", "", 36, UIPalette.Accent);
        result.SceneObject.Rect().Place(new Vector2(0.5f), new Vector2(0, -20), new Vector2(700, 60));
        panel.AddComponent(new CustomMatchResultPanel { resultText = result });
        // No scenario follows the last panel, so it offers only the exit.
        if (!last)
        {
            var play = UIBuild.Button(panel, "Play", "", 34).Localize(PlayKey).Place(new Vector2(0.5f, 1f), new Vector2(-150, -70), new Vector2(260, 76));
            play.Clicked += launcher.Play;
        }

        // Alone, the button sits in the middle; otherwise it mirrors Play. Centres at -150 and 150
        // with widths of 260 leave a gap of 40.
        var exit = UIBuild.Button(panel, "Exit", "", 34).Localize(ExitKey).Place(new Vector2(0.5f, 1f), new Vector2(last ? 0 : 150, -70), new Vector2(260, 76));
        exit.Clicked += () => launcher.Exit().Forget("leaving the custom match");
        return panel;
    }
}
