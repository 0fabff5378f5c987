using Managers;
using WorldInteractionSystem;
using WorldProps;

namespace WorldSetupSystem;

/// <summary>
/// The garage's props: the engine tester by the back wall, whose gauges, lamps and read-outs climb and fall in a
/// two-second cycle, the mechanic beside it, and the ceiling fan turning over the parked car with its lamp hanging level.
/// </summary>
public static class GarageProps
{
    /// <summary>Where the tester stands, against the back wall, facing the room.</summary>
    public static readonly Vector3 TesterSpot = new(-3.4f, 0f, -5f);

    public static void Place(Transform t, SceneObject canvas)
    {
        Tester(t, canvas);
        CeilingFan(t);
        Mechanic(t);
    }

    // The mechanic by the tester, thinking over the car; Space holds him still on one frame of his gesture.
    private static AnimatorFrameSetter Mechanic(Transform t)
    {
        var look = CharacterLook.Footballer with { Shirt = new Colour(40, 70, 140), Shorts = new Colour(40, 70, 140) };
        var figure = PrimitiveCharacter.Build(t, "Mechanic", look, out var animator);
        figure.Transform.LocalPosition = TesterSpot + new Vector3(1.2f, 0f, 0.6f);
        figure.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.85f);
        var controller = new AnimatorController("Mechanic");
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState("Think", HumanoidClips.Get("Think"));
        animator.Controller = controller;
        return figure.AddComponent(new AnimatorFrameSetter { animator = animator });
    }

    private static DashboardCycleAnimator Tester(Transform t, SceneObject canvas)
    {
        var tester = new SceneObject("EngineTester", t);
        tester.Transform.LocalPosition = TesterSpot;
        var body = tester.Transform;
        WorldScene.Solid(body, "Cabinet", Primitive.Cube, new Vector3(0f, 0.8f, 0f), new Vector3(1.1f, 1.6f, 0.5f), new Colour(54, 60, 72));
        var faceUp = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        Transform Gauge(string name, float x)
        {
            var dial = WorldScene.Shape(body, name + "Dial", Primitive.Cylinder, new Vector3(x, 1.25f, 0.26f), new Vector3(0.4f, 0.02f, 0.4f), new Colour(236, 236, 226));
            dial.Transform.LocalRotation = faceUp;
            var pivot = new SceneObject(name + "Needle", body);
            pivot.Transform.LocalPosition = new Vector3(x, 1.25f, 0.285f);
            WorldScene.Shape(pivot.Transform, "Hand", Primitive.Cube, new Vector3(0f, 0.08f, 0f), new Vector3(0.015f, 0.16f, 0.01f), new Colour(220, 40, 30));
            return pivot.Transform;
        }

        var needle1 = Gauge("Speed", -0.25f);
        var needle2 = Gauge("Revs", 0.25f);
        var rising = Lamp(body, "RisingLamp", new Vector3(-0.2f, 0.9f, 0.26f), new Colour(80, 230, 110));
        var second = Lamp(body, "SecondLamp", new Vector3(0.2f, 0.9f, 0.26f), new Colour(255, 176, 40));
        // Three vanes on the cabinet's top that lean with the level.
        var vanes = new Transform[3];
        for (int i = 0; i < vanes.Length; i++)
        {
            var vane = new SceneObject("Vane" + i, body);
            vane.Transform.LocalPosition = new Vector3(-0.35f + (i * 0.35f), 1.6f, 0f);
            WorldScene.Shape(vane.Transform, "Blade", Primitive.Cube, new Vector3(0f, 0.15f, 0f), new Vector3(0.04f, 0.3f, 0.2f), new Colour(180, 186, 196));
            vanes[i] = vane.Transform;
        }

        var (speed, revs, revsBar) = ReadOut(canvas);
        var animator = tester.AddComponent(new DashboardCycleAnimator
        {
            risingIndicator = rising,
            secondIndicator = second,
            needle1 = needle1,
            needle2 = needle2,
            needle1Range = new Vector2(120f, -120f),
            needle2Range = new Vector2(120f, -120f),
            needleSpeed = 6f,
            tiltParts = vanes,
            number1 = speed,
            number2 = revs,
            slider = revsBar,
        });

        // A bead of light rides on the speed needle's tip; it follows the tip's place without taking on the hand's thin scale.
        var tip = new SceneObject("Tip", needle1);
        tip.Transform.LocalPosition = new Vector3(0f, 0.17f, 0.01f);
        WorldScene.Shape(t, "TipGlow", Primitive.Sphere, tip.Transform.Position, new Vector3(0.035f), new Colour(255, 120, 90), out var glow)
            .AddComponent(new FollowTransform { target = tip.Transform });
        glow.Emissive = true;
        return animator;
    }

    private static SceneObject Lamp(Transform body, string name, Vector3 at, Colour colour)
    {
        var lamp = WorldScene.Shape(body, name, Primitive.Sphere, at, new Vector3(0.09f), colour, out var renderer);
        renderer.Emissive = true;
        return lamp;
    }

    // The tester's read-outs on the garage's screen: speed, revs and a bar of the revs.
    private static (UIText Speed, UIText Revs, UISlider Bar) ReadOut(SceneObject canvas)
    {
        var card = UIBuild.Panel(canvas, "TesterReadOut", UIPalette.Panel, 0.1f);
        card.Rect().Place(new Vector2(0f, 0.5f), new Vector2(190, 0), new Vector2(300, 230));
        UIBuild.Label(card, "Title", "", 26, UIPalette.Muted).Localize(GarageTexts.Tester).Place(new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(280, 36));
        UIBuild.Label(card, "SpeedCaption", "", 22, UIPalette.Muted, TextAlign.Left).Localize(GarageTexts.Speed).Place(new Vector2(0f, 0f), new Vector2(90, 75), new Vector2(150, 32));
        var speed = UIBuild.Label(card, "Speed", "0", 30, UIPalette.Text, TextAlign.Right).Place(new Vector2(1f, 0f), new Vector2(-80, 75), new Vector2(130, 36));
        UIBuild.Label(card, "RevsCaption", "", 22, UIPalette.Muted, TextAlign.Left).Localize(GarageTexts.Revs).Place(new Vector2(0f, 0f), new Vector2(90, 120), new Vector2(150, 32));
        var revs = UIBuild.Label(card, "Revs", "0", 30, UIPalette.Text, TextAlign.Right).Place(new Vector2(1f, 0f), new Vector2(-80, 120), new Vector2(130, 36));
        var track = UIBuild.Panel(card, "RevsBar", new Colour(30, 34, 42), 0.4f);
        track.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 180), new Vector2(260, 22));
        var fill = UIBuild.Panel(track, "Fill", new Colour(255, 150, 50), 0.4f);
        fill.Rect().Stretch(3f);
        var bar = track.AddComponent(new UISlider { Fill = fill.Rect(), Interactable = false });
        bar.Min = 0f;
        bar.Max = 2000f;
        return (speed, revs, bar);
    }

    // The fan turns about its own up axis; the lamp under it is its child but keeps its world rotation level.
    private static void CeilingFan(Transform t)
    {
        var fan = new SceneObject("CeilingFan", t);
        fan.Transform.LocalPosition = new Vector3(0f, 3.3f, 0f);
        WorldScene.Shape(fan.Transform, "Hub", Primitive.Cylinder, Vector3.Zero, new Vector3(0.25f, 0.1f, 0.25f), new Colour(70, 70, 76));
        for (int i = 0; i < 4; i++)
        {
            var arm = new SceneObject("Arm" + i, fan.Transform);
            arm.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * MathF.PI / 2f);
            WorldScene.Shape(arm.Transform, "Blade", Primitive.Cube, new Vector3(0.7f, 0f, 0f), new Vector3(1f, 0.02f, 0.18f), new Colour(150, 120, 90));
        }

        fan.AddComponent(new PropAnimationPlayer { spin = true, spinSpeed = 140f });
        var lamp = new SceneObject("FanLamp", fan.Transform);
        lamp.Transform.LocalPosition = new Vector3(0f, -0.25f, 0f);
        WorldScene.Shape(lamp.Transform, "Shade", Primitive.Cube, Vector3.Zero, new Vector3(0.36f, 0.22f, 0.18f), new Colour(230, 200, 120), out var shade);
        shade.Emissive = true;
        lamp.AddComponent(new WorldRotationLock());
    }
}

/// <summary>Localization keys of the garage's props.</summary>
[LocalizationKeys]
public static class GarageTexts
{
    public const string Tester = "UI/Garage/Tester";
    public const string Speed = "UI/Garage/Tester/Speed";
    public const string Revs = "UI/Garage/Tester/Revs";
}
