/*
 * Builds the free-training world in one pass: ground and fences, goal, ball, keeper and kicker,
 * then the trainer, the hints and the exit button. The order matters because later pieces take
 * references to earlier ones: the ball needs the goal, the mover needs the head and the character
 * controller, and the FreeTrainingController, added near the end, ties them together. Ball and
 * Keeper are helpers for Build, while the ground, goal and kicker come from builders that the
 * shooting levels also use.
 */
using FootbalSystem.MatchEngine;
using Managers;
using UI.Cameras;
using UI.Input;
using UI.Widgets;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// The free-training pitch: an open pitch with a goal and its keeper, a free ball, and the first-person trainer with its
/// reach sphere; a hint of the two buttons and a way back to the training ground.
/// </summary>
public static class FreeTrainingSceneBuilder
{
    public static readonly Vector3 TrainerSpot = new(0f, 0f, -8f);
    /// <summary>
    /// Lies 3 m ahead of TrainerSpot along Z; the head's starting tilt is matched to this distance
    /// and height.
    /// </summary>
    public static readonly Vector3 BallStart = new(0f, 0.3f, -5f);


    public static void Build(Scene scene)
    {
        string id = TrainingWorldIds.FreeTraining;
        var world = WorldScene.Root(scene, id);
        var t = world.Transform;
        ShootingLevelSceneBuilder.Ground(t, new Vector3(70f, 1f, 70f));
        // Each tuple is a wall's centre X and Z, then its size X and Z. The centres at 35 are half
        // the 70 m pitch, so resizing the ground means changing these too. Centred at height 1 and
        // 2 m tall, the walls stand on the ground.
        foreach (var (x, z, sx, sz) in new[] { (0f, -35f, 70f, 1f), (0f, 35f, 70f, 1f), (-35f, 0f, 1f, 70f), (35f, 0f, 1f, 70f) })
            WorldScene.Barrier(t, "Fence", new Vector3(x, 1f, z), new Vector3(sx, 2f, sz));
        var goal = ShotTestSceneBuilder.Goal(t);
        var ball = Ball(t, goal);
        var keeper = Keeper(t);
        var kicker = ShotTestSceneBuilder.Kicker(scene, t);

        var trainer = new SceneObject("Trainer", t);
        trainer.Transform.Position = TrainerSpot;
        var controller = trainer.AddComponent(new CharacterController());
        // The mover turns its look about this pivot, apart from the body, and the camera hangs
        // under it and so follows.
        var head = new SceneObject("Head", trainer.Transform);
        head.Transform.LocalPosition = new Vector3(0f, 1.7f, 0f);
        // From 1.7 m up, 25 degrees down reaches height 0.3 after 1.4 / tan 25° = 3 m, which is
        // where the ball starts.
        head.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 25f * MathF.PI / 180f); // looking down at the ball
        var camera = new SceneObject("Camera", head.Transform);
        camera.AddComponent(new VirtualCamera { FieldOfView = 65f, Priority = WorldScene.ViewPriority });
        camera.AddComponent(new CameraBackground { Colour = new Colour(120, 170, 220) });
        var reach = new SceneObject("Reach", trainer.Transform);
        reach.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        reach.AddComponent(new SphereCollider { IsTrigger = true });
        var trigger = reach.AddComponent(new FreeTrainingBallTrigger());
        var footsteps = trainer.AddComponent(new FootstepSoundPlayer());
        var mover = trainer.AddComponent(new FreeTrainingPlayerMover { LookPivot = head.Transform, Controller = controller, Footsteps = footsteps });

        var canvas = WorldScene.HudCanvas(scene, id, TechniqueTexts.FreeTraining);
        var hint = UIBuild.Label(canvas, "Hint", "", 30, Colour.White).Localize(TechniqueTexts.FreeHint).Place(new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(1400, 50));
        // Offset by 50 from the hint, one label height, so both lines can show without
        // overlapping.
        var pullHint = UIBuild.Label(canvas, "PullHint", "", 30, UIPalette.Accent).Localize(TechniqueTexts.PullHint).Place(new Vector2(0.5f, 0f), new Vector2(0, 170), new Vector2(1400, 50));
        // The trainer's view holds the cursor, so the way out answers its key too.
        var leave = UI.Hud.ShortcutButton.Build(canvas, "LeaveButton", TrainingTexts.Exit, new Vector2(1f, 1f), new Vector2(-220, -70), new Vector2(360, 76)).Button!;
        leave.SceneObject.AddComponent(new WorldSwitchButton { SetupId = ShellWorlds.Training });

        // Added once every piece it refers to exists. The overrides give the Player actions Emote1
        // and Emote2 the display names PullBall and Shoot.
        trainer.AddComponent(new FreeTrainingController
        {
            HintObject = hint.SceneObject,
            PullHint = pullHint.SceneObject,
            Kicker = kicker,
            GoalArea = goal,
            Ball = ball,
            Goalkeeper = keeper,
            BallTrigger = trigger,
            Controller = controller,
            Mover = mover,
            OverrideInputActions = new()
            {
                ["Player"] =
                [
                    new InputActionOverride { actionName = "Emote1", useDisplayName = true, displayName = "PullBall" },
                    new InputActionOverride { actionName = "Emote2", useDisplayName = true, displayName = "Shoot" },
                ],
            },
        });
        world.listenerRoots.Add(trainer);
        WorldScene.PauseMenu(scene, world);
    }

    // A free physical ball that answers to the goal.
    private static FreeTrainingBall Ball(Transform t, ScenarioShotResultBase goal)
    {
        var obj = WorldScene.Shape(t, "Ball", Primitive.Sphere, BallStart, new Vector3(ShotTestSceneBuilder.BallRadius * 2f), Colour.White);
        obj.AddComponent(new SphereCollider());
        // Not kinematic, so physics moves the ball, unlike the keeper's body.
        obj.AddComponent(new Rigidbody { Mass = 0.45f, IsKinematic = false });
        var ball = obj.AddComponent(new FreeTrainingBall());
        ball.SetTarget(goal);
        return ball;
    }

    private static FreeTrainingGoalkeeper Keeper(Transform t)
    {
        var obj = new SceneObject("Goalkeeper", t);
        obj.Transform.Position = ShotTestSceneBuilder.KeeperSpot;
        // Half a turn about Y faces the keeper down negative Z, towards the ball and the trainer.
        obj.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        // The centre is half the 1.9 m height, so the box stands on the object's origin at the
        // feet.
        obj.AddComponent(new BoxCollider { Size = new Vector3(0.9f, 1.9f, 0.45f), Center = new Vector3(0f, 0.95f, 0f) });
        obj.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        var keeper = obj.AddComponent(new FreeTrainingGoalkeeper { diveTimingPercent = 100f, handReach = 3f, kickClipId = "FootballKick" });
        keeper.SetModel(GoalkeeperModel.Build(obj.Transform));
        return keeper;
    }
}
