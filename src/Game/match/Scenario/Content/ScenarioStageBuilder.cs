using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The pitch where scenarios are tried out of a match: the goal mouth, the shooter's aim interface and kicker, and the
/// scenario rig, with the keyframed shots registered.
/// </summary>
public static class ScenarioStageBuilder
{
    public const string TitleKey = "World/ScenarioStage/Title";
    public const string TryKey = "World/ScenarioStage/Try";

    /// <summary>The scenario the stage's button tries.</summary>
    public const string TriedScenario = "Scenarios/" + ScenarioShots.DirectShot;

    private static readonly Colour grass = new(64, 132, 66);

    public static void Build(Scene scene)
    {
        var world = WorldScene.Root(scene, WorldIds.ScenarioStage);
        var rig = Pitch(scene, world.Transform);
        WorldScene.PauseMenu(scene, world);
        var canvas = WorldScene.HudCanvas(scene, WorldIds.ScenarioStage, TitleKey);
        Launcher(rig, canvas);
    }

    /// <summary>
    /// The stage's launcher on the rig's manager, with its button: pressed, it plays the tried scenario for two random
    /// clubs; the button stands aside while the chain plays, and the chain's end stops the launcher.
    /// </summary>
    public static ScenarioLauncher Launcher(ScenarioRig rig, SceneObject canvas)
    {
        ArgumentNullException.ThrowIfNull(rig);
        var launcher = rig.Manager.SceneObject.AddComponent(new ScenarioLauncher { scenario = ScenarioLibrary.Load(TriedScenario) });
        var button = UIBuild.Button(canvas, "TryScenario", "", 34).Localize(TryKey).Place(new Vector2(0.5f, 1f), new Vector2(0, -140), new Vector2(420, 76));
        button.Clicked += launcher.Launch;
        rig.Manager.ScenarioStarted += () => button.SceneObject.SetActive(false);
        rig.Manager.ChainFinished += _ =>
        {
            launcher.Stop();
            button.SceneObject.SetActive(true);
        };
        return launcher;
    }

    /// <summary>The pitch, the goal mouth, the shooter's interface and kicker, and the scenario rig under <paramref name="t"/>.</summary>
    public static ScenarioRig Pitch(Scene scene, Transform t)
    {
        ScenarioShots.Register();
        WorldScene.CameraAndLight(t, ScenarioShots.BehindCamera, new Vector3(0f, 1.1f, ShotTestSceneBuilder.GoalZ), new Colour(120, 170, 220));
        WorldScene.Solid(t, "Pitch", Primitive.Plane, Vector3.Zero, new Vector3(60f, 1f, 60f), grass);
        ShotTestSceneBuilder.Lines(t);
        var goal = ShotTestSceneBuilder.Goal(t);
        var kicker = Kicker(scene, t);
        var sound = new SceneObject("FootballSound", t).AddComponent(new FootballSoundPlayer());
        return ScenarioRig.Build(scene, t, kicker, goal, sound);
    }

    /// <summary>The shooter's aim interface, kicker and trajectory view of a scenario pitch under <paramref name="t"/>.</summary>
    public static ShotKicker Kicker(Scene scene, Transform t) => ShotTestSceneBuilder.Kicker(scene, t, crossingMarker: false);
}
