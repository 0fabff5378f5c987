/*
 * Builds the gym's treadmill, dumbbell bench and skipping-rope mat as scene objects, and returns
 * for each the action its machine offers the player. Each public builder makes a holder, then the
 * shapes, the trainee figure with its animator, the minigame with its HUD pieces and the cameras,
 * and passes these to Machine. Machine adds what the three have in common: the controller with its
 * panels, the interaction, and the workers for entering and leaving. The minigame has to exist
 * before that call, and the controller can be adjusted only after it.
 */
using UI.Animation;
using UI.Tutorial;
using WorldInteractionSystem;
using WorldSetupSystem;

namespace GymSystem;

/// <summary>The three machines of the gym built from primitives, each with its controller, minigame, HUD and screens.</summary>
public static class GymStations
{
    /// <summary>
    /// These ids name the holders, and Machine reads station.Name back as the controllerId and
    /// passes it to the countdown and both panels. Changing one therefore changes all of these
    /// together.
    /// </summary>
    public const string TreadmillId = "Treadmill";
    public const string DumbbellId = "Dumbbell";
    public const string SkippingRopeId = "SkippingRope";

    /// <summary>The tutorial's signal that the player has used a machine.</summary>
    public const string UsedMachineSignal = "UsedMachine";

    /// <summary>
    /// Differs from the other two builders after the call to Machine: it sets a score format and a
    /// top-score achievement worker on the controller, which does not exist until Machine has
    /// returned.
    /// </summary>
    public static GymEquipmentAction Treadmill(Transform parent, SceneObject screens)
    {
        var station = Holder(parent, TreadmillId, new Vector3(-4.5f, 0f, -2.5f));
        // The cube's centre is at 0.15 and its height is 0.3, so its top lies at 0.3, the height
        // at which the trainee is placed below. A thicker machine needs the figure raised to
        // match.
        var machine = WorldScene.Solid(station.Transform, "Machine", Primitive.Cube, new Vector3(0, 0.15f, 0), new Vector3(1.1f, 0.3f, 2.4f), GymSceneBuilder.Rubber);
        WorldScene.Shape(machine.Transform, "Belt", Primitive.Cube, new Vector3(0, 0.55f, 0), new Vector3(0.8f, 0.1f, 0.95f), new Colour(20, 20, 22));
        foreach (float x in new[] { -0.5f, 0.5f })
            WorldScene.Shape(station.Transform, "Handle", Primitive.Cylinder, new Vector3(x, 0.75f, -1f), new Vector3(0.07f, 1.2f, 0.07f), GymSceneBuilder.Steel);
        WorldScene.Shape(station.Transform, "Console", Primitive.Cube, new Vector3(0, 1.4f, -1.05f), new Vector3(1.1f, 0.3f, 0.15f), new Colour(40, 120, 200));
        var view = GymSceneBuilder.Figure<MinigameCharacterView>(station.Transform, new Vector3(0, 0.3f, 0.2f), 180f);
        view.animator!.Controller = GymTraineeControllers.Treadmill();
        var minigame = station.AddComponent(new TreadmillMinigame
        {
            characterView = view,
            scorePanel = GymHudTemplate.ScorePanel(screens, GymTexts.Treadmill),
            pressBadges = GymHudTemplate.BadgePair(screens),
            comboCounter = GymHudTemplate.ComboCounter(screens, new Vector2(0.5f, 0f), new Vector2(0, 220)),
        });
        var cameras = GymSceneBuilder.Cameras(station.Transform, new Vector3(3.2f, 2.2f, 3.2f), new Vector3(2.6f, 1.6f, 1.8f), new Vector3(0, 1.1f, 0));
        // The minigame was added to the station, so minigame.SceneObject is the station itself.
        // The cube is passed separately as the target, because the interaction and the action go
        // on the solid part and not on the holder.
        var action = Machine(station, machine, screens, minigame.SceneObject, cameras, GymTexts.Treadmill, GymOptions.TreadmillUse, GymDifficultyCatalog.Load().treadmill);
        action.controller!.scoreFormat = GymTexts.Metres;
        var topScore = new SceneObject("TopScoreAchievement", station.Transform);
        topScore.AddComponent(new AchievementProgressWorker { achievement = AchievementSystem.AchievementType.TreadmillMaxPoint });
        action.controller!.topScoreWorkerObjects = [topScore]; // set by Machine just above
        return action;
    }

    /// <summary>
    /// Not to be confused with the private overload below, which makes a single bell. The bells
    /// come in two pairs, one lying on the rack and one at the trainee's hands, and the minigame
    /// receives them as its resting and in-use objects.
    /// </summary>
    public static GymEquipmentAction Dumbbell(Transform parent, SceneObject screens)
    {
        var station = Holder(parent, DumbbellId, new Vector3(0f, 0f, -3.5f));
        var bench = WorldScene.Solid(station.Transform, "Bench", Primitive.Cube, new Vector3(0, 0.25f, 0), new Vector3(0.6f, 0.5f, 1.6f), GymSceneBuilder.Rubber).Static();
        WorldScene.Shape(station.Transform, "Rack", Primitive.Cube, new Vector3(0, 0.45f, -1.6f), new Vector3(2f, 0.9f, 0.4f), GymSceneBuilder.Steel).Static();
        // The rack is 0.9 high with its centre at 0.45, so its top is at 0.9 and the bells' axes
        // at 0.95 lie just above it. The x offsets of 0.45 either way keep both on the rack's
        // width of 2.
        var resting = new List<SceneObject>();
        foreach (float x in new[] { -0.45f, 0.45f })
            resting.Add(Dumbbell(station.Transform, "RackBell", new Vector3(x, 0.95f, -1.6f)));

        // Sitting at the bench's end, the feet on the floor before it.
        var view = GymSceneBuilder.Figure<MinigameCharacterView>(station.Transform, new Vector3(0, 0f, 0.5f), 180f);
        var seated = new AnimatorController("SeatedCurl");
        // The hands are moved by IK goals on top of the curl clip, so the layer is created with
        // its IK pass on; HeldBells sets up those goals.
        var layer = seated.AddLayer("Base", ikPass: true);
        layer.DefaultState = layer.AddState("SeatedDumbbellCurl", HumanoidClips.Get("SeatedDumbbellCurl"));
        view.animator!.Controller = seated;
        // Comes before the minigame, which needs the held bells for its inUseObjects, and after
        // the animator is in place, since HeldBells hands view.animator to the IK controller.
        var lift = HeldBells(view);
        var left = GymHudTemplate.Bar(screens, "LeftGauge", new Vector2(0.5f, 0.5f), new Vector2(-300, 0), new Vector2(70, 420), TimingAxis.Vertical, withMarker: true);
        var right = GymHudTemplate.Bar(screens, "RightGauge", new Vector2(0.5f, 0.5f), new Vector2(300, 0), new Vector2(70, 420), TimingAxis.Vertical, withMarker: true);
        left.SceneObject.AddComponent(new DecayMarkerMover());
        right.SceneObject.AddComponent(new DecayMarkerMover());
        // The gauges start fully transparent but their objects stay active, unlike the rope's bar,
        // which starts as an inactive object.
        left.canvasGroup!.Alpha = 0f;
        right.canvasGroup!.Alpha = 0f;
        var minigame = station.AddComponent(new DumbbellMinigame
        {
            characterView = view,
            scorePanel = GymHudTemplate.ScorePanel(screens, GymTexts.Dumbbell),
            pressBadges = GymHudTemplate.BadgePair(screens),
            comboCounter = GymHudTemplate.ComboCounter(screens, new Vector2(0.5f, 0f), new Vector2(0, 220)),
            instructions = GymHudTemplate.Instructions(screens, GymTexts.DumbbellHowTo, GymHudTemplate.LeftKey, GymHudTemplate.RightKey),
            leftGauge = new GymFillMeter { bar = left, fullEffect = LiftBurst(station.Transform) },
            rightGauge = new GymFillMeter { bar = right, fullEffect = LiftBurst(station.Transform) },
            restingObjects = resting,
            inUseObjects = [lift.leftBell!.SceneObject, lift.rightBell!.SceneObject],
        });
        // The lift and the minigame refer to each other: the minigame was built from the lift's
        // bells, so the lift can learn of the minigame only now.
        lift.minigame = minigame;
        var cameras = GymSceneBuilder.Cameras(station.Transform, new Vector3(2.6f, 2.4f, 3f), new Vector3(0f, 1.7f, 2.6f), new Vector3(0, 1.0f, 0));
        return Machine(station, bench, screens, minigame.SceneObject, cameras, GymTexts.Dumbbell, GymOptions.DumbbellUse, GymDifficultyCatalog.Load().dumbbell);
    }

    /// <summary>
    /// The rope is shown by two shapes, coiled at rest and swinging in use. Only the coiled one
    /// starts active, which matches the idle state in which the station is built.
    /// </summary>
    public static GymEquipmentAction SkippingRope(Transform parent, SceneObject screens)
    {
        var station = Holder(parent, SkippingRopeId, new Vector3(4.5f, 0f, -2.5f));
        // At 0.06 thick and centred at 0.03, the mat has its top at 0.06, which is also the height
        // of the trainee's feet.
        var mat = WorldScene.Solid(station.Transform, "Mat", Primitive.Cube, new Vector3(0, 0.03f, 0), new Vector3(2f, 0.06f, 2f), new Colour(40, 110, 90)).Static();
        var coiled = WorldScene.Shape(station.Transform, "CoiledRope", Primitive.Cylinder, new Vector3(0.7f, 0.1f, 0.7f), new Vector3(0.4f, 0.08f, 0.4f), new Colour(220, 60, 60));
        var swinging = WorldScene.Shape(station.Transform, "SwingingRope", Primitive.Cube, new Vector3(0, 1.1f, 0.1f), new Vector3(1.1f, 2.1f, 0.04f), new Colour(220, 60, 60, 120));
        swinging.SetActive(false);
        var view = GymSceneBuilder.Figure<SkippingRopeCharacterView>(station.Transform, new Vector3(0, 0.06f, 0), 180f);
        view.animator!.Controller = GymTraineeControllers.SkippingRope();
        // Both fields point to one animator, so a parameter set through either reaches the same
        // SkippingRope controller.
        view.ropeAnimator = view.animator;
        // The bar hangs 420 below the top edge and the action badge 280 below it, which puts the
        // badge 140 above the bar. Move them together to keep that gap.
        var bar = GymHudTemplate.Bar(screens, "RopeBar", new Vector2(0.5f, 1f), new Vector2(0, -420), new Vector2(900, 70), TimingAxis.Horizontal, withMarker: false);
        bar.SceneObject.SetActive(false);
        // The cast throws if the template gives a horizontal bar any other kind of track view. A
        // missing markerParent would pass unnoticed here and fail only when RopeMarker makes the
        // first marker, since jumpMarkerTemplate runs later, once per marker.
        var markers = ((AxisTimingTrackView)bar.trackView!).markerParent!; // built so by the template
        var minigame = station.AddComponent(new SkippingRopeMinigame
        {
            characterView = view,
            timingBar = bar,
            scorePanel = GymHudTemplate.ScorePanel(screens, GymTexts.SkippingRope),
            comboCounter = GymHudTemplate.ComboCounter(screens, new Vector2(0.5f, 0f), new Vector2(0, 220)),
            pressBadge = GymHudTemplate.Badge(screens, "ActionBadge", "SPACE", new Vector2(0.5f, 1f), new Vector2(0, -280)),
            jumpMarkerTemplate = () => RopeMarker(markers),
            restingObjects = [coiled],
            inUseObjects = [swinging],
        });
        minigame.pressBadge!.SceneObject.SetActive(false); // built just above; shown while the rope is played
        var cameras = GymSceneBuilder.Cameras(station.Transform, new Vector3(-2.6f, 2.2f, 3.2f), new Vector3(0f, 1.5f, 3.4f), new Vector3(0, 1.0f, 0));
        return Machine(station, mat, screens, minigame.SceneObject, cameras, GymTexts.SkippingRope, GymOptions.SkippingRopeUse, GymDifficultyCatalog.Load().skippingRope);
    }

    /// <summary>
    /// Joins a built station to the game. The controller goes on the station, while the interaction
    /// and the action go on the target, the solid part. The difficulties are spread into a new
    /// list, so the controller owns its list but shares the difficulty objects with the catalogue.
    /// The action gets its controller first, then its workers, and is added to the target last,
    /// when its fields are filled.
    /// </summary>
    private static GymEquipmentAction Machine(SceneObject station, SceneObject target, SceneObject screens, SceneObject minigame, GymCameraSwitcher cameras, string titleKey, string optionName, IEnumerable<MinigameDifficulty> difficulties)
    {
        var controller = station.AddComponent(new GymMinigameController
        {
            controllerId = station.Name,
            resultTitle = titleKey,
            minigameObject = minigame,
            countdownText = GymScreensTemplate.Countdown(screens, station.Name),
            difficultyPanel = GymScreensTemplate.DifficultyPanel(screens, station.Name),
            resultPanel = GymScreensTemplate.ResultPanel(screens, station.Name),
            cameraSwitcher = cameras,
            difficulties = [.. difficulties],
        });
        // A machine in use takes no highlight; leaving it, the player has used a machine, as the tutorial asks, so the
        // machines' highlight goes.
        var action = new GymEquipmentAction { controller = controller };
        var machine = GymSceneBuilder.Station(target, 3f, new Interaction(optionName, action));
        // The highlight, the switch made for its removal and the lock further down all use
        // TutorialSystems.GymMachine on the same machine, so a change of that key has to be made
        // in all three.
        var highlight = StationHighlight.Add(machine, TutorialSystems.GymMachine);
        var workers = new SceneObject("MachineWorkers", station.Transform).Transform;
        var inUse = new SceneObject("HighlightOff", workers);
        inUse.AddComponent(new HighlightWorker { target = highlight, register = false });
        var free = new SceneObject("HighlightOn", workers);
        free.AddComponent(new HighlightWorker { target = highlight });
        var used = new SceneObject("UsedMachineTrigger", workers);
        // The inner AddComponent runs first, so the trigger is already on the object when the
        // worker that refers to it is added.
        used.AddComponent(new TutorialTriggerWorker { trigger = used.AddComponent(new TutorialTrigger { TutorialName = UsedMachineSignal }) });
        var done = new SceneObject("UsedMachineHighlightOff", workers);
        // The switch is made now but acts only when the EventWorker fires its onWork, as one of
        // the exit workers. Entering a machine runs just the temporary HighlightOff, so the
        // tutorial's agent stays until the player leaves.
        var agentOff = StationHighlight.Switch(machine, TutorialSystems.GymMachine);
        done.AddComponent(new EventWorker()).onWork.AddListener(agentOff.RemoveAgent);
        action.enterWorkerObjects = [inUse];
        action.exitWorkerObjects = [free, used, done];
        WorldScene.LockAgent(machine, TutorialSystems.GymMachine);
        target.AddComponent(action);
        return action;
    }

    /// <summary>
    /// Makes one new jump marker under the given rect at each call. The good and bad images are
    /// both stretched over the same 34 by 56 area, so they cover each other, and the marker gets
    /// both to choose between.
    /// </summary>
    private static RopeJumpMarker RopeMarker(UIRect parent)
    {
        var obj = new SceneObject("JumpMarker", parent.Transform);
        obj.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(34, 56));
        UIBuild.Panel(obj, "Good", GymHudTemplate.Good, out var good, 0.5f).Rect().Stretch();
        UIBuild.Panel(obj, "Bad", GymHudTemplate.Bad, out var bad, 0.5f).Rect().Stretch();
        return obj.AddComponent(new RopeJumpMarker { goodImage = good, badImage = bad, effectAnchor = obj.Rect() });
    }

    // The pair in the trainee's hands: each hand reaches for its bell, which its gauge raises, and the head watches the
    // bell at work; all blended in as the session starts and out as it ends.
    private static DumbbellLift HeldBells(MinigameCharacterView view)
    {
        // The parts depend on one another in order: the lift gives the bells' starting positions
        // for a height of 0, the grips need the bells as targets, and the head's aim needs the
        // gaze object.
        var figure = view.SceneObject;
        var lift = figure.AddComponent(new DumbbellLift());
        lift.leftBell = Dumbbell(figure.Transform, "HeldBellLeft", lift.Height(SideDirection.Left, 0f)).Transform;
        lift.rightBell = Dumbbell(figure.Transform, "HeldBellRight", lift.Height(SideDirection.Right, 0f)).Transform;
        lift.gaze = new SceneObject("Gaze", figure.Transform).Transform;
        // Adds a separate IkGoalBlend to the figure for each call, so the two hands blend on their
        // own components but at the same speed.
        IkGoalBlend Grip(AvatarIkGoal goal, Transform bell)
        {
            var part = figure.AddComponent(new IkGoalBlend { goal = goal, target = bell, ChangeSpeed = HoldBlendSpeed });
            part.SetMaxWeights(1f, 0f); // the hand goes to the bar and keeps the clip's turn of the wrist
            return part;
        }

        // Starts at weight 0, so the head follows its clip until RigWeightBlend raises the rig.
        // The head is looked up by the bone's enum name, so the figure's skeleton must have a
        // transform called Head.
        var look = new SceneObject("LookRig", figure.Transform).AddComponent(new Rig { Weight = 0f });
        look.Add(look.SceneObject.AddComponent(new MultiAimConstraint { Constrained = figure.Transform.FindRecursive(nameof(HumanBone.Head)), Target = lift.gaze, MaxAngle = 50f }));
        view.ik = figure.AddComponent(new SmoothIkController
        {
            animator = view.animator,
            rigPart = figure.AddComponent(new RigWeightBlend { rig = look, ChangeSpeed = HoldBlendSpeed }),
            LimbGoalParts = [Grip(AvatarIkGoal.LeftHand, lift.leftBell), Grip(AvatarIkGoal.RightHand, lift.rightBell)],
        });
        return lift;
    }

    /// <summary>Weight units a second at which the trainee takes hold of the bells and lets them go (a quarter of a second).</summary>
    public const float HoldBlendSpeed = 4f;

    /// <summary>
    /// Makes one bell and returns its bar; the plates are children of the bar, so moving the bar
    /// carries the whole bell.
    /// </summary>
    private static SceneObject Dumbbell(Transform parent, string name, Vector3 at)
    {
        var bell = WorldScene.Shape(parent, name, Primitive.Cylinder, at, new Vector3(0.06f, 0.4f, 0.06f), GymSceneBuilder.Steel);
        // A cylinder stands along its y axis, so a quarter turn about z lays the bar along x, and
        // the plates' y offsets then run sideways too.
        bell.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        // Offsets and sizes here are multiples of the bar's own scale: a plate is 2.4 x 0.06 =
        // 0.144 across and sits 0.2 x 0.4 = 0.08 from the middle.
        foreach (float y in new[] { -0.2f, 0.2f })
            WorldScene.Shape(bell.Transform, "Plate", Primitive.Cylinder, new Vector3(0, y, 0), new Vector3(2.4f, 0.15f, 2.4f), GymSceneBuilder.Rubber);
        return bell;
    }

    // Sparks over the figure's hands, from the pool, each time a gauge fills.
    private static Action LiftBurst(Transform station) => () => GymEffects.Play(GymEffects.LiftBurst, station, new Vector3(0f, 1.5f, 0.4f));

    /// <summary>
    /// The position is local to the parent, and everything built under the holder is placed
    /// relative to it, so a whole station is moved by changing this one vector.
    /// </summary>
    private static SceneObject Holder(Transform parent, string name, Vector3 at)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = at;
        return obj;
    }
}
