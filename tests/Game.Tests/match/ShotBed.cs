/*
 * Builds a small headless scene for the shot tests and hands its parts out as properties. The
 * constructor registers the signal bus and input manager first, then places camera, floor, goal,
 * ball and kicker under one root, and ends with a single host step so that a test starts from a
 * scene that has already run a frame. The ball's goal and result events feed one shared list,
 * which keeps outcomes in the order they happened. Dispose shuts the input down before the host,
 * so a bed belongs in a using declaration.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using FootbalSystem.MatchEngine;
using Managers;
using UI.Input;
using WorldSetupSystem;

namespace Game.Tests.Match;

/// <summary>The shooting practice's goal, ball and keeper on a floor, a camera behind the spot, and a kicker with its aim interface.</summary>
internal sealed class ShotBed : IDisposable
{
    public ShotBed(bool withKeeper = false)
    {
        Host = HeadlessHost.Create();
        ServiceLocator.Register(new SignalBusService());
        Input = new InputManager();
        ServiceLocator.Register<IInputManager>(Input);
        Input.Initialize();
        Input.PushInputGroup(InputGroupNames.PlayerFootballGroup);
        var root = new SceneObject("Practice", Host.Scene);
        var camera = new SceneObject("Camera", root);
        camera.Transform.Position = new Vector3(0f, 1.6f, -4.5f);
        // The view direction is the target point minus the camera's position, so the position has
        // to be set before this line.
        camera.Transform.Rotation = Rotations.LookRotation(new Vector3(0f, 1.1f, ShotTestSceneBuilder.GoalZ) - camera.Transform.Position);
        camera.AddComponent(new Camera { FieldOfView = 55f });
        var floor = new SceneObject("Floor", root);
        // The box is 1 unit high and centred here, which puts the floor's top at y = 0.
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent(new BoxCollider { Size = new Vector3(100f, 1f, 100f) });
        Goal = ShotTestSceneBuilder.Goal(root.Transform);
        Ball = ShotTestSceneBuilder.Ball(root.Transform, Goal);
        if (withKeeper)
            Keeper = ShotTestSceneBuilder.Keeper(root.Transform);
        var kickerObject = new SceneObject("Kicker", root);
        // The fixed seed makes the controller's random draws repeat from run to run.
        Controller = kickerObject.AddComponent(new ShotController { Random = new Random(7) });
        Kicker = kickerObject.AddComponent(new ShotKicker
        {
            controller = Controller,
            AccuracySettings = new ShotAccuracySettings { maxRingSize = 200f, minRingSize = 40f, lowPowerShrink = 0.4f },
            CurveSettings = new ShotCurveSettings { controlFraction = 0.5f, minBend = 0.5f, maxBend = 3f, bendSpeed = 0.02f },
            kickSettings = new ShotKickSettings { overshoot = 1.5f, powerCycle = 2f },
        });
        Kicker.trajectoryView = new SceneObject("View", root).AddComponent(new ShotTrajectoryView());
        Ball.HitPosition += p => Events.Add("goal " + p);
        Ball.Result += o => Events.Add(o.ToString());
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public InputManager Input { get; }

    public ScenarioShotResultBase Goal { get; }

    public ScenarioBall Ball { get; }

    /// <summary>
    /// Null unless the bed was built with withKeeper set.
    /// </summary>
    public ScenarioGoalkeeper? Keeper { get; }

    public ShotController Controller { get; }

    public ShotKicker Kicker { get; }

    /// <summary>The ball's results in order: "goal {points}" or the miss outcome.</summary>
    public List<string> Events { get; } = [];

    public Rigidbody Body => Ball.GetComponent<Rigidbody>()!;

    /// <summary>Launches the ball from <paramref name="from"/> along a straight shot to <paramref name="to"/>.</summary>
    public void Shoot(Vector3 from, Vector3 to, float speed = 20f)
    {
        // The reset comes before the new position and speed, so it can't undo them. The control
        // point is the midpoint, which leaves the path without a bend: from (0, 0.5, 0) to (0, 1,
        // 13) it is (0, 0.75, 6.5).
        Ball.Reset();
        Ball.Transform.Position = from;
        Ball.speed = speed;
        Ball.LaunchAlong(new ShotTrajectory { speed = speed, start = from, control = (from + to) / 2f, end = to });
    }

    public void Dispose()
    {
        Input.Deinitialize();
        Host.Dispose();
    }
}
