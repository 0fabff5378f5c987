using Managers;

namespace Developer;

/// <summary>
/// "-devtestscene" replaces the main menu with the developers' test scene: a first-person rig (W/A/S/D, mouse, Shift,
/// Space, Control, right button) on a floor; a formation box that lines up the "Player"-tagged test figures in it,
/// and a copier that puts them back where they stood; a block that the Up and Down arrows spin; a figure looping the
/// wave; and a screen with the frame counter, a random number, the shot buttons, the arrange and scatter buttons, the
/// log window's button and a debug property slider; the keys 1 to 4 switch between the rig, a free-fly look
/// camera, a viewer that turns and zooms a figure and a pointer look, and a click on the ground sends a figure there. Its help labels are built as legacy
/// labels and turned into rich text labels, and every UI rebuild is logged to the log window.
/// </summary>
public static partial class DeveloperTestScene
{
    public const string Switch = "-devtestscene";

    public const string SceneName = "DeveloperTestScene";

    /// <summary>The tagged test figures, scattered in the box until it arranges them.</summary>
    public const int Figures = 5;

    public static readonly Vector3 BoxCentre = new(-1f, 0f, 5f);

    // Where the figures stand before the box lines them up: every one inside the box, out of rows.
    private static readonly Vector2[] scattered = [new(-3.5f, 7.4f), new(1.2f, 2.6f), new(-3.4f, 2.5f), new(0.9f, 7.2f), new(-0.1f, 6.3f)];

    /// <summary>The box's turn, which the figures take: facing the rig.</summary>
    public static readonly Quaternion Facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    /// <summary>A slab 1.6 m over the floor: the rig passes under it only crouched, and stays crouched there.</summary>
    public static readonly Vector3 LowCeilingAt = new(-6f, 1.75f, 0f);

    private static readonly Colour floor = new(88, 140, 80);

    public static void RunFromArguments(IReadOnlyList<string> args) => Show().Forget("showing the developer test scene");

    public static void Register(SceneManager scenes) => scenes.Register(SceneName, Build);

    /// <summary>Builds the test scene into <paramref name="scene"/>; <see cref="Prepare"/> then runs what the editor would ask for.</summary>
    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var root = new SceneObject(SceneName, scene);
        var ground = Shape(root, "Floor", Primitive.Cube, new Vector3(0f, -0.5f, 0f), new Vector3(30f, 1f, 30f), floor);
        ground.AddComponent(new BoxCollider());
        var sun = new SceneObject("Sun", root);
        sun.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.9f, 0f);
        sun.AddComponent(new DirectionalLight { Ambient = 0.45f, Colour = new Colour(255, 246, 230) });

        var rig = Rig(root);
        var (box, scatter) = Formation(root);
        Spinner(root);
        var ceiling = Shape(root, "LowCeiling", Primitive.Cube, LowCeilingAt, new Vector3(3f, 0.3f, 3f), new Colour(150, 150, 170));
        ceiling.AddComponent(new BoxCollider());
        var waving = PrimitiveCharacter.Build(root, "LoopingFigure", CharacterLook.Townsperson);
        waving.Transform.LocalPosition = new Vector3(4.5f, 0f, 8f);
        waving.Transform.LocalRotation = Facing;
        waving.AddComponent(new LoopClipPlayer { clip = HumanoidClips.Wave });
        Screen(root, box, scatter);
        Views(root, rig);
    }

    /// <summary>What a developer asks for once the scene is up: the legacy labels converted, then the formation arranged.</summary>
    public static void Prepare(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        foreach (var converter in scene.GetComponents<LegacyTextConverter>())
        {
            converter.Collect();
            converter.Convert();
        }

        foreach (var box in scene.GetComponents<FormationBox>())
            box.Arrange();
    }

    private static async Task Show()
    {
        await UI.Util.UIShowcase.ReplaceMainMenu(SceneName, Build);
        await Wait.Seconds(0.2f); // the colliders are in the physics world after the first step
        if (EngineLoop.Current?.Scenes.GetByName(SceneName) is { } scene)
            Prepare(scene);
    }

    // Stands behind the box and the spinner, looking at them.
    private static SceneObject Rig(SceneObject root)
    {
        var obj = new SceneObject("FirstPersonRig", root);
        obj.Transform.LocalPosition = new Vector3(0f, 1.05f, -5f);
        obj.AddComponent(new CapsuleCollider { Radius = 0.4f, Height = 2f });
        obj.AddComponent(new Rigidbody());
        var joint = new SceneObject("Joint", obj);
        joint.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        var camera = new SceneObject("Camera", joint).AddComponent(new Camera { Depth = 100, Background = new Colour(120, 160, 200) });
        // Above the crouched head, below the standing one's reach: scaled with the rig as it crouches (1.5 of the 2 m).
        var head = new SceneObject("HeadroomSensor", obj);
        head.Transform.LocalPosition = new Vector3(0f, 1.367f, 0f);
        head.AddComponent(new BoxCollider { Size = new Vector3(0.6f, 0.6f, 0.6f), IsTrigger = true });
        head.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        var headroom = head.AddComponent(new WorldInteractionSystem.ObstacleSensor());
        // The cursor stays free so the screen's buttons can be clicked.
        obj.AddComponent(new FirstPersonTestController { playerCamera = camera, joint = joint.Transform, lockCursor = false, headroom = headroom });
        return obj;
    }

    // The box and its figures; the scattered places are markers too, that the copier puts the figures back on.
    private static (FormationBox Box, Test Scatter) Formation(SceneObject root)
    {
        var obj = new SceneObject("FormationBox", root);
        obj.Transform.LocalPosition = BoxCentre;
        obj.Transform.LocalRotation = Facing; // the lined-up figures face the rig
        var box = obj.AddComponent(new FormationBox { boxSize = new Vector3(6f, 2f, 6f), columns = 3, spacing = 1.5f });
        UIBuild.Label(UIBuild.Canvas(obj, "FormationLabel"), "Label", "", 30f, Colour.White).Place(new Vector2(0.3f, 0.62f), Vector2.Zero, new Vector2(300f, 40f));
        box.Label = "Formation";
        var figures = new Transform?[Figures];
        var marks = new Transform?[Figures];
        for (int i = 0; i < Figures; i++)
        {
            var figure = PrimitiveCharacter.Build(root, "TestFigure" + i, CharacterLook.Footballer);
            figure.Tag = FormationBox.PlayerTag;
            figure.Transform.LocalPosition = new Vector3(scattered[i].X, 0f, scattered[i].Y);
            figure.AddComponent(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f) });
            var mark = new SceneObject("ScatterMark" + i, root);
            mark.Transform.LocalPosition = figure.Transform.LocalPosition;
            (figures[i], marks[i]) = (figure.Transform, mark.Transform);
        }

        // Inside the box without the tag: left where it stands.
        var referee = PrimitiveCharacter.Build(root, "Referee", CharacterLook.Townsperson);
        referee.Transform.LocalPosition = new Vector3(1.4f, 0f, 5.6f);
        referee.AddComponent(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f) });
        return (box, obj.AddComponent(new Test { TransformsA = figures, TransformsB = marks }));
    }

    private static void Spinner(SceneObject root)
    {
        var obj = Shape(root, "TorqueBlock", Primitive.Cube, new Vector3(3.2f, 1.3f, 1.5f), new Vector3(1.2f, 0.6f, 1.2f), new Colour(220, 120, 40));
        obj.AddComponent(new BoxCollider());
        obj.AddComponent(new Rigidbody { UseGravity = false });
        obj.AddComponent(new TorqueTestMover { torque = 20f, renderer = obj.GetComponent<MeshRenderer>() });
    }

    private static void Screen(SceneObject root, FormationBox box, Test scatter)
    {
        var canvasObject = UIBuild.Canvas(root, "TestScreen", out var canvas, 10);
        canvasObject.AddComponent(new FindUIRebuild());
        var counter = UIBuild.Label(canvasObject, "FrameCounter", "", 30f, Colour.White, TextAlign.Left).Place(new Vector2(0f, 0f), new Vector2(190f, 40f), new Vector2(340f, 44f));
        counter.SceneObject.AddComponent(new FrameCounterLabel { label = counter });
        var number = UIBuild.Label(canvasObject, "RandomNumber", "", 30f, new Colour(255, 220, 90)).Place(new Vector2(1f, 0f), new Vector2(-110f, 40f), new Vector2(180f, 44f));
        number.SceneObject.AddComponent(new RandomNumberLabel());

        var football = canvasObject.AddComponent(new FootballUISystem { canvas = canvas });
        football.straightShotBtn = UIBuild.Button(canvasObject, "StraightShot", "", out _, out var straight, 26f).Place(new Vector2(0f, 1f), new Vector2(150f, -60f), new Vector2(260f, 64f)).Localize(DeveloperTexts.StraightShot);
        football.curveShotBtn = UIBuild.Button(canvasObject, "CurveShot", "", out _, out var curve, 26f).Place(new Vector2(0f, 1f), new Vector2(430f, -60f), new Vector2(260f, 64f)).Localize(DeveloperTexts.CurveShot);
        (football.straightShotText, football.curveShotText) = (straight, curve);

        var toggle = canvasObject.AddComponent(new LogWindowToggle());
        UIBuild.Button(canvasObject, "LogWindow", "", 26f).Place(new Vector2(1f, 1f), new Vector2(-150f, -60f), new Vector2(260f, 64f)).Localize(DeveloperTexts.LogWindow).Clicked += toggle.Toggle;

        UIBuild.Button(canvasObject, "Arrange", "", 26f).Place(new Vector2(0.5f, 1f), new Vector2(-140f, -60f), new Vector2(260f, 64f)).Localize(DeveloperTexts.Arrange).Clicked += box.Arrange;
        UIBuild.Button(canvasObject, "Scatter", "", 26f).Place(new Vector2(0.5f, 1f), new Vector2(140f, -60f), new Vector2(260f, 64f)).Localize(DeveloperTexts.Scatter).Clicked += scatter.DoIt;

        var logger = canvasObject.AddComponent(new DebugPropertyLogger());
        UIBuild.Label(canvasObject, "PropertyCaption", "", 24f, Colour.White).Place(new Vector2(1f, 1f), new Vector2(-450f, -95f), new Vector2(300f, 36f)).Localize(DeveloperTexts.DebugProperty);
        UIWidgets.Slider(canvasObject, "Property").Place(new Vector2(1f, 1f), new Vector2(-450f, -55f), new Vector2(300f, 40f)).ValueChanged += v => logger.Value = v;

        // The help, built as legacy labels for the converter to replace.
        var help = new SceneObject("Help", canvasObject);
        help.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(1100f, 140f));
        help.AddComponent(new LegacyTextConverter());
        LegacyLabel(help, "MoveHelp", DeveloperTexts.MoveHelp, 25f);
        LegacyLabel(help, "SpinHelp", DeveloperTexts.SpinHelp, 70f);
        LegacyLabel(help, "ViewHelp", DeveloperTexts.ViewHelp, 115f);
    }

    private static void LegacyLabel(SceneObject parent, string name, string key, float y)
    {
        var label = UIBuild.Label(parent, name, "", 26f, new Colour(235, 235, 235), TextAlign.Left).Place(new Vector2(0.5f, 0f), new Vector2(0f, y), new Vector2(1100f, 40f));
        label.RichText = false;
        label.Localize(key);
    }

    private static SceneObject Shape(SceneObject parent, string name, Primitive mesh, Vector3 position, Vector3 scale, Colour colour)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        obj.AddComponent(new MeshRenderer { Mesh = mesh, Colour = colour });
        return obj;
    }
}
