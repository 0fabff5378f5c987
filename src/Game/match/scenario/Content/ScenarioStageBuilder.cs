using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using QuestSystem.ReminderBoard;
using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The pitch where scenarios are tried out of a match: the goal mouth, the shooter's aim interface and kicker, and the
/// scenario rig, with the keyframed shots registered.
/// </summary>
public static class ScenarioStageBuilder
{
    public const string TitleKey = "World/ScenarioStage/Title";

    private static readonly Colour grass = new(64, 132, 66);

    public static void Build(Scene scene)
    {
        var world = WorldScene.Root(scene, WorldIds.ScenarioStage);
        world.SceneObject.AddComponent(new ReminderBoardHider());
        Pitch(scene, world.Transform);
        WorldScene.PauseMenu(scene, world);
        WorldScene.HudCanvas(scene, WorldIds.ScenarioStage, TitleKey);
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
