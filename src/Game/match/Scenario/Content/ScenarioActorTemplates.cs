/*
 * Maps string keys to builder functions in Resources, so that a scenario asks for an actor by key
 * and gets a root object with its components attached. Register has to run before a key is asked
 * for. Each builder takes the parent and returns the root it made. The welcome's own figures go
 * through Figure, which adds the prop component, and three of them then through a helper that
 * hangs an accessory on a bone or socket. Nothing is shared between builds except the constant
 * keys and names.
 */
using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>The pool templates of scenario actors: the ball, the keeper, the player, a team footballer, a prop and a virtual camera.</summary>
public static class ScenarioActorTemplates
{
    public const string Ball = "Scenario/Actors/Ball";
    public const string Keeper = "Scenario/Actors/Keeper";
    public const string Player = "Scenario/Actors/Player";
    public const string TeamFootballer = "Scenario/Actors/TeamFootballer";
    public const string Camera = "Scenario/Actors/Camera";
    public const string Linesman = "Scenario/Actors/Linesman";
    public const string WelcomeCoach = "Scenario/Actors/WelcomeCoach";
    public const string WelcomeFan = "Scenario/Actors/WelcomeFan";
    public const string WelcomePresident = "Scenario/Actors/WelcomePresident";
    public const string WelcomePress = "Scenario/Actors/WelcomePress";

    /// <summary>The welcome's speakers in speaking order: the coach, a fan, a team-mate of the club, the president and the press.</summary>
    public static readonly IReadOnlyList<string> WelcomeFigures = [WelcomeCoach, WelcomeFan, TeamFootballer, WelcomePresident, WelcomePress];

    /// <summary>The linesman's flag: his first child, raised and lowered by its own track.</summary>
    public const string LinesmanFlag = "Flag";

    /// <summary>
    /// Hands over builders, not finished objects, so each build creates its own components and no
    /// two actors share one. A new key above resolves only after it is paired with a builder here.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(Ball, BuildBall);
        Resources.RegisterTemplate(Keeper, BuildKeeper);
        // AddComponent returns the component, so SceneObject leads back to the root that the
        // builder must return. The initializer sets the spawn flag before the component is
        // attached, so attaching already sees it as false.
        Resources.RegisterTemplate(Player, static p => Spawner(p, "ScenarioPlayer").AddComponent(new ScenarioPlayerActor { spawnOnWorldInitialize = false }).SceneObject);
        Resources.RegisterTemplate(TeamFootballer, BuildTeamFootballer);
        Resources.RegisterTemplate(Linesman, BuildLinesman);
        // The look reads skin, hair, shirt, trousers, socks, shoes, height. Shirt, trousers and
        // socks share one colour here, which makes the coach a single dark blue outfit, 1.82 tall.
        Resources.RegisterTemplate(WelcomeCoach, static p => Figure(p, "WelcomeCoach", new(new(141, 85, 60), new(40, 34, 30), new(28, 44, 84), new(28, 44, 84), new(28, 44, 84), new(236, 236, 236), 1.82f)));
        Resources.RegisterTemplate(WelcomeFan, static p => Scarf(Figure(p, "WelcomeFan", new(232, 190, 150), new(196, 150, 80), new(190, 40, 46), new(60, 78, 120), new(60, 78, 120), new(40, 40, 40), 1.74f)));
        Resources.RegisterTemplate(WelcomePresident, static p => Tie(Figure(p, "WelcomePresident", new(new(214, 170, 130), new(150, 150, 150), new(52, 54, 60), new(52, 54, 60), new(52, 54, 60), new(24, 20, 18), 1.78f))));
        Resources.RegisterTemplate(WelcomePress, static p => Microphone(Figure(p, "WelcomePress", new(new(120, 80, 56), new(20, 18, 18), new(196, 176, 130), new(70, 66, 60), new(70, 66, 60), new(90, 60, 40), 1.7f))));
        Resources.RegisterTemplate(Camera, static p =>
        {
            var obj = new SceneObject("ScenarioCamera", p);
            obj.AddComponent(new VirtualCamera { FieldOfView = 50f });
            obj.AddComponent(new ScenarioCameraActor());
            return obj;
        });
    }

    private static SceneObject BuildBall(ObjectParent parent)
    {
        var obj = new SceneObject("ScenarioBall", parent);
        // The scale is a diameter, hence twice the radius. The look and the collider both derive
        // from BallRadius, so changing that constant keeps the visible ball and the one physics
        // touches the same size.
        WorldScene.Shape(obj.Transform, "Look", Primitive.Sphere, Vector3.Zero, new Vector3(ShotTestSceneBuilder.BallRadius * 2f), Colour.White);
        obj.AddComponent(new SphereCollider { Radius = ShotTestSceneBuilder.BallRadius });
        // Kinematic, so gravity and forces leave the ball alone while the scenario places it. The
        // mass counts only once the body is made dynamic.
        obj.AddComponent(new Rigidbody { Mass = 0.45f, IsKinematic = true });
        obj.AddComponent(new ScenarioSplineFollower());
        obj.AddComponent(new ScenarioActorBall());
        return obj;
    }

    private static SceneObject BuildKeeper(ObjectParent parent)
    {
        var obj = new SceneObject("ScenarioKeeper", parent);
        // The centre is half the height, 1.9 / 2 = 0.95, so the box stands on y = 0 and the root's
        // origin lies at the keeper's feet. Change both numbers together.
        obj.AddComponent(new BoxCollider { Size = new Vector3(0.9f, 1.9f, 0.45f), Center = new Vector3(0f, 0.95f, 0f) });
        obj.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        obj.AddComponent(new ScenarioGoalkeeperActor { diveTimingPercent = 100f, handReach = 3f, kickClipId = "FootballKick" });
        return obj;
    }

    // The head rig turns the installed model's head towards the ball; the actor's own animator applies it.
    private static SceneObject BuildTeamFootballer(ObjectParent parent)
    {
        var obj = Spawner(parent, "ScenarioFootballer");
        obj.AddComponent(new Animator());
        var look = new SceneObject("LookTarget", obj.Transform);
        // At rest the target sits at head height, 5 ahead of the footballer, so the aim points
        // straight forward until the target is moved.
        look.Transform.LocalPosition = new Vector3(0f, 1.7f, 5f);
        var head = new SceneObject("HeadRig", obj.Transform);
        // Weight 0 leaves the head to the animation until the weight is raised. The constraint and
        // BallLookAtRig must get the same target transform, otherwise moving the one would not
        // turn the head.
        var rig = head.AddComponent(new Rig { Weight = 0f });
        rig.Add(head.AddComponent(new MultiAimConstraint { Target = look.Transform, MaxAngle = 70f }));
        head.AddComponent(new BallLookAtRig { rig = rig, LookTarget = look.Transform });
        obj.AddComponent(new ScenarioTeamActor { spawnOnWorldInitialize = false });
        return obj;
    }

    // A linesman on the goal line, a prop of the scenario: his own track places him, his flag's track raises it.
    private static SceneObject BuildLinesman(ObjectParent parent)
    {
        var obj = new SceneObject("Linesman", parent);
        // The flag is made before the body and head so that it stays the first child; shapes added
        // ahead of it would take that place.
        var flag = new SceneObject(LinesmanFlag, obj.Transform);
        flag.Transform.LocalPosition = new Vector3(0.3f, 1.25f, 0f);
        // Stick and cloth hang under the flag object, below its pivot, so one rotation of the flag
        // swings both. Unrotated, the cloth's centre is at 1.25 - 0.5 = 0.75 above the ground.
        WorldScene.Shape(flag.Transform, "Stick", Primitive.Cylinder, new Vector3(0f, -0.3f, 0f), new Vector3(0.03f, 0.6f, 0.03f), new Colour(30, 30, 30));
        WorldScene.Shape(flag.Transform, "Cloth", Primitive.Cube, new Vector3(0f, -0.5f, 0.12f), new Vector3(0.02f, 0.2f, 0.22f), new Colour(250, 210, 30));
        WorldScene.Shape(obj.Transform, "Body", Primitive.Capsule, new Vector3(0f, 0.9f, 0f), new Vector3(0.5f, 0.9f, 0.4f), new Colour(20, 20, 24));
        WorldScene.Shape(obj.Transform, "Head", Primitive.Sphere, new Vector3(0f, 1.7f, 0f), new Vector3(0.26f), new Colour(214, 170, 130));
        obj.AddComponent(new ScenarioPropActor());
        return obj;
    }

    // A townsperson of the welcome, a prop of the cut-scene: a figure in its own clothes (trousers as long as its socks).
    private static SceneObject Figure(ObjectParent parent, string name, CharacterLook look)
    {
        var obj = PrimitiveCharacter.Build(parent, name, look);
        obj.AddComponent(new ScenarioPropActor());
        return obj;
    }

    /// <summary>
    /// Packs loose values into a look. The six colours have the same type, so a swapped pair
    /// compiles and shows only as wrong clothes.
    /// </summary>
    private static SceneObject Figure(ObjectParent parent, string name, Colour skin, Colour hair, Colour shirt, Colour trousers, Colour socks, Colour shoes, float height) =>
        Figure(parent, name, new CharacterLook(skin, hair, shirt, trousers, socks, shoes, height));

    // The fan's scarf in the stands' colours, round the neck and hanging down the chest.
    private static SceneObject Scarf(SceneObject figure)
    {
        // The bone is found by its enum name. A figure without it is returned unchanged, with no
        // scarf and no error. Shapes parented to the bone move with the chest.
        if (figure.Transform.FindRecursive(nameof(HumanBone.Chest)) is { } chest)
        {
            WorldScene.Shape(chest, "Scarf", Primitive.Cube, new Vector3(0f, 0.24f, 0.02f), new Vector3(0.34f, 0.07f, 0.24f), new Colour(250, 250, 250));
            // The hanging end has the same red as the fan's shirt, so its forward offset of 0.13
            // is what sets it off from the chest.
            WorldScene.Shape(chest, "ScarfEnd", Primitive.Cube, new Vector3(0.08f, 0.06f, 0.13f), new Vector3(0.07f, 0.3f, 0.02f), new Colour(190, 40, 46));
        }

        return figure;
    }

    // The president's white shirt front and tie under the suit.
    private static SceneObject Tie(SceneObject figure)
    {
        if (figure.Transform.FindRecursive(nameof(HumanBone.Chest)) is { } chest)
        {
            WorldScene.Shape(chest, "ShirtFront", Primitive.Cube, new Vector3(0f, 0.12f, 0.125f), new Vector3(0.12f, 0.22f, 0.02f), new Colour(240, 240, 240));
            // The tie must stand proud of the shirt front: the shirt's face is at 0.125 + 0.01 =
            // 0.135, the tie's at 0.137 + 0.005 = 0.142. A smaller offset would sink it into the
            // shirt.
            WorldScene.Shape(chest, "Tie", Primitive.Cube, new Vector3(0f, 0.1f, 0.137f), new Vector3(0.04f, 0.2f, 0.01f), new Colour(150, 24, 30));
        }

        return figure;
    }

    // The reporter's microphone, held out in the right hand.
    private static SceneObject Microphone(SceneObject figure)
    {
        // Looked up by a literal name, not a HumanBone, so renaming the socket drops the
        // microphone silently.
        if (figure.Transform.FindRecursive("RightHandSocket") is { } hand)
        {
            WorldScene.Shape(hand, "MicrophoneGrip", Primitive.Cylinder, new Vector3(0f, 0.06f, 0f), new Vector3(0.035f, 0.18f, 0.035f), new Colour(30, 30, 34));
            WorldScene.Shape(hand, "Microphone", Primitive.Sphere, new Vector3(0f, 0.17f, 0f), new Vector3(0.07f), new Colour(80, 80, 86));
        }

        return figure;
    }

    /// <summary>
    /// Makes only a bare named object, with no shape or collider; the callers add the components.
    /// </summary>
    private static SceneObject Spawner(ObjectParent parent, string name) => new(name, parent);
}
