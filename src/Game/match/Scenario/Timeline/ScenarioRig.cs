namespace FootbalSystem.MatchEngine;

/// <summary>The scene objects that play match scenarios: the manager on the director's object, its three handlers, the choice-panel spawner and the fade panel.</summary>
public sealed record ScenarioRig(
    FootballGameplayManager Manager,
    ScenarioTimelineSetup Setup,
    TimelineDirector Director,
    ShotSequenceHandler Shot,
    MinigameSequenceHandler Minigame,
    FillerSequenceHandler Filler,
    ScenarioUiSpawner Spawner,
    ScenarioFadePanel Fade)
{
    /// <summary>
    /// Builds the rig under <paramref name="parent"/>, with its overlays on a canvas of <paramref name="scene"/>; the
    /// kicker and target area are the scene's own (either may be null).
    /// </summary>
    public static ScenarioRig Build(Scene scene, Transform parent, ShotKicker? kicker, ScenarioShotResultBase? targetArea, FootballSoundPlayer? soundPlayer = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var root = new SceneObject("ScenarioPlayer", parent);
        var director = root.AddComponent(new TimelineDirector());
        var setup = root.AddComponent(new ScenarioTimelineSetup { soundPlayer = soundPlayer });
        var manager = root.AddComponent(new FootballGameplayManager());
        setup.gameplayManager = manager;
        ScenarioSignals.Wire(manager);
        root.AddComponent(new ScenarioEventHooks()); // for the scenarios' authored events to target

        // Above the radial menu (its celebration choice shows the skip hint beside it).
        var canvas = UIBuild.Canvas(scene, "ScenarioCanvas", sortOrder: UI.Radial.RadialMenuTemplates.SortOrder + 10);
        canvas.Rect().Stretch();
        var spawner = new SceneObject("Panels", canvas.Transform).AddComponent(new ScenarioUiSpawner { catalog = ScenarioPanels.Catalog() });
        spawner.SceneObject.AddComponent(new UIRect()).Stretch();
        var fadeObject = UIBuild.Panel(canvas, "Fade", Colour.Black);
        fadeObject.Rect().Stretch();
        var group = fadeObject.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        var fade = fadeObject.AddComponent(new ScenarioFadePanel { canvasGroup = group });

        var shot = new SceneObject("ShotHandler", root).AddComponent(new ShotSequenceHandler { kicker = kicker });
        var minigame = new SceneObject("MinigameHandler", root).AddComponent(new MinigameSequenceHandler());
        var filler = new SceneObject("FillerHandler", root).AddComponent(new FillerSequenceHandler { spawner = spawner });
        manager.ShotHandler = shot;
        manager.MinigameHandler = minigame;
        manager.FillerHandler = filler;
        manager.FadePanel = fade;
        manager.TargetArea = targetArea;
        manager.CornerTargetArea = targetArea is null ? null : CornerReaction(targetArea);
        manager.TimelineSetup = setup;
        return new ScenarioRig(manager, setup, director, shot, minigame, filler, spawner, fade);
    }

    // The same goal mouth, scoring its corners: its targets, banner and colours are the plain one's.
    private static ScenarioGoalReaction CornerReaction(ScenarioShotResultBase plain) =>
        plain.SceneObject.AddComponent(new ScenarioGoalReaction
        {
            Targets = plain.Targets,
            resultBanner = plain.resultBanner,
            goalColor = plain.goalColor,
            missColor = plain.missColor,
        });
}
