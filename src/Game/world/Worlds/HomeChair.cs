using UI.Animation;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldSetupSystem;

/// <summary>
/// The chair facing the TV: the player sits down, reaches for the remote (which turns the TV on), and watches an hour,
/// fast-forwards (the clock and the picture run faster until he gets up) or dozes off until the morning; standing up
/// flies the view back out.
/// </summary>
public static class HomeChair
{
    /// <summary>What fast-forwarding does: the game clock's speed and the engine's time scale while sitting.</summary>
    public const float FastClockSpeed = 4f;
    public const float FastTimeScale = 2f;

    /// <summary>The hours one watch moves the clock on.</summary>
    public const int WatchHours = 1;

    /// <summary>The IK animation of the hand reaching for the remote on the armrest.</summary>
    public const string RemoteAnimation = "Remote";

    /// <summary>Real seconds the screen stays black while the player dozes.</summary>
    public const float DozeSeconds = 1f;

    public static void Build(Transform t, TvVideoScreen tv)
    {
        var chair = WorldScene.Solid(t, "Chair", Primitive.Cube, new Vector3(2.6f, 0.25f, -1.5f), new Vector3(0.9f, 0.5f, 0.9f), new Colour(90, 120, 90)).Static();
        WorldScene.Shape(chair.Transform, "Back", Primitive.Cube, new Vector3(-0.45f, 0.9f, 0f), new Vector3(0.12f, 1.4f, 1f), new Colour(80, 110, 80)).Static();
        var seat = new SceneObject("Seat", chair.Transform);
        seat.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        seat.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        var workers = HomeStations.Holder(t, "ChairWorkers");
        var (remote, hand) = Remote(t);
        var reach = HomeStations.Worker(workers, new PoseAnimWorker { ikPlayer = remote, animationName = RemoteAnimation, doneAction = () => TurnOn(tv) });
        var letGo = HomeStations.Worker(workers, new PoseAnimStopWorker { ikPlayer = remote });
        var enter = ChairPose(t, seat.Transform, hand);
        enter.settleWorkerObjects = [reach];
        var pose = HomeStations.Worker(workers, enter);
        var back = HomeStations.Worker(workers, new ReturnRootWorker());
        var watch = new InteractionStateGraph { openUIImmediately = false, enterWorkerObjects = [HomeStations.Worker(workers, new AddTimeWorker { hours = WatchHours }), back] };
        var fast = new InteractionStateGraph
        {
            openUIImmediately = false,
            enterWorkerObjects = [HomeStations.Worker(workers, new ClockSpeedWorker { speed = FastClockSpeed }), HomeStations.Worker(workers, new TimeScaleWorker { scale = FastTimeScale }), back],
        };
        var root = new InteractionStateGraph(
            [
                new InteractionOnObjs(watch, HomeOptions.TvWatchHour),
                new InteractionOnObjs(fast, HomeOptions.TvFastForward),
                new InteractionOnObjs(Doze(workers, back), HomeOptions.ChairDozeOff),
                new InteractionOnObjs(StandUp(workers, enter.transitionProfile, letGo), HomeOptions.ChairStandUp),
            ], null)
        {
            // The panel opens once the view has settled in the chair.
            openUIImmediately = false,
            enterWorkerObjects = [pose],
            // However the player leaves, the clock and the picture are back at their pace and the hand lets go.
            exitWorkerObjects = [HomeStations.Worker(workers, new ClockSpeedWorker { speed = 1f }), HomeStations.Worker(workers, new TimeScaleWorker { scale = 1f }), letGo],
            noBack = true,
        };
        HomeStations.Station(chair, 3f, new Interaction(HomeOptions.ChairSit, root));
    }

    private static void TurnOn(TvVideoScreen tv)
    {
        if (!tv.IsPlaying)
            tv.TurnOn();
    }

    // Dozing off: the clock stands while the screen goes black, the night passes without the bed's checks, and the player wakes in the chair.
    private static InteractionStateGraph Doze(Transform workers, SceneObject back)
    {
        var sleep = HomeStations.Worker(workers, new SleepWorker());
        var resume = HomeStations.Worker(workers, new ResumeClockWorker());
        var dark = HomeStations.Worker(workers, new FadeSequenceWorker
        {
            fadeOutDuration = HomeStations.SleepFadeSeconds,
            fadeInDuration = HomeStations.SleepFadeSeconds,
            firstList = [new TimedWorkerEntry { workerObject = sleep, delay = DozeSeconds }, new TimedWorkerEntry { workerObject = resume }],
            secondList = [new TimedWorkerEntry { workerObject = back }],
        });
        return new InteractionStateGraph { openUIImmediately = false, enterWorkerObjects = [HomeStations.Worker(workers, new PauseClockWorker()), dark] };
    }

    // Standing up: the hand lets go, the view flies back out behind the chair and then the station is left.
    private static InteractionStateGraph StandUp(Transform workers, CameraProfile flight, SceneObject letGo)
    {
        var exit = HomeStations.Worker(workers, new PoseExitWorker { profile = flight });
        var leave = HomeStations.Worker(workers, new ExitStateWorker());
        var left = HomeStations.Worker(workers, new DelayedWorkerRunner { delay = HomeStations.ChairFlightSeconds + 0.1f, workerObjects = [leave] });
        return new InteractionStateGraph { openUIImmediately = false, enterWorkerObjects = [letGo, exit, left] };
    }

    // The remote on the right armrest and the path the right hand takes to it and up towards the TV.
    private static (IkAnimationPlayer Player, IkTarget Hand) Remote(Transform t)
    {
        var armrest = new Vector3(2.75f, 0.72f, -1.88f);
        WorldScene.Shape(t, "RemoteControl", Primitive.Cube, armrest + new Vector3(0f, -0.02f, 0f), new Vector3(0.16f, 0.025f, 0.05f), new Colour(28, 28, 32));
        var path = new SceneObject("RemotePath", t).AddComponent(new SplineContainer());
        path.Spline = new Spline([armrest + new Vector3(-0.25f, 0.05f, 0.15f), armrest, armrest + new Vector3(0.3f, 0.3f, 0.1f)]);
        var handObject = new SceneObject("RemoteHand", t);
        handObject.Transform.LocalPosition = path.Spline.Knots[0];
        var point = handObject.AddComponent(new IkPoint { name = "RemoteHand" });
        var hand = handObject.AddComponent(new IkTarget { Goal = AvatarIkGoal.RightHand });
        var player = new SceneObject("RemoteReach", t).AddComponent(new IkAnimationPlayer
        {
            points = [point],
            splines = [new IkSpline { name = "ToRemote", spline = path, duration = 0.7f, loopMode = SplineLoopMode.Once }],
            animations = [new IkAnimation { name = RemoteAnimation, moves = [new IkPointMove { pointName = point.name, splineName = "ToRemote" }] }],
        });
        return (player, hand);
    }

    // Sitting down: the view flies from behind the chair's back down to a sitter's eyes, facing the TV, and looks around from there.
    private static PoseEnterWorker ChairPose(Transform t, Transform seat, IkTarget hand)
    {
        var eyes = seat.Position + new Vector3(0.05f, 0.65f, 0f);
        var tv = new Vector3(4.4f, 1.15f, -1.5f);
        // The track stands still in the room; the camera on it moves.
        var track = new SceneObject("ChairTrack", t).AddComponent(new Engine.Cameras.CameraPath());
        track.Waypoints.AddRange([eyes + new Vector3(-0.9f, 0.75f, 0f), eyes]);
        var flight = new SceneObject("ChairFlight", t);
        flight.Transform.Rotation = Engine.Maths.Rotations.LookRotation(tv - eyes);
        var flightCamera = flight.AddComponent(new Engine.Cameras.VirtualCamera { FieldOfView = 60f });
        flight.AddComponent(new Engine.Cameras.CameraDolly { Path = track });
        var view = new SceneObject("ChairView", t);
        view.Transform.Position = eyes;
        var settled = view.AddComponent(new Engine.Cameras.VirtualCamera { FieldOfView = 60f });
        view.AddComponent(new Engine.Cameras.CameraPanTilt());
        return new PoseEnterWorker
        {
            pose = new PlayerPoseSettings { bodyTarget = seat, limbTargets = [hand] },
            entry = new PlayerPoseEntry { virtualCamera = flightCamera, duration = HomeStations.ChairFlightSeconds },
            transitionProfile = new CameraProfile { mode = CameraMode.LockOnInterection, virtualCamera = flightCamera },
            settledProfile = new CameraProfile { mode = CameraMode.LockOnInterection, virtualCamera = settled },
        };
    }
}
