/*
 * Builds the 3D scenery behind the main menu from primitive shapes under one root object. Build
 * places the pitch, goal, ball and stands, then a light and a virtual camera that OrbitingCamera
 * moves each frame. The pieces share one coordinate frame with the ground at y = 0 and the goal
 * line at z = -30, so moving one of them usually means adjusting its neighbours.
 */
using UI.Cameras;
using WorldSetupSystem;

namespace UI.MainMenu;

/// <summary>A floodlit pitch with a goal and a ball, seen by a slowly circling camera, behind the main menu.</summary>
public static class MenuBackdrop
{
    private static readonly Colour grassLight = new(70, 150, 70);
    private static readonly Colour grassDark = new(58, 132, 60);
    private static readonly Colour line = new(235, 240, 235);
    private static readonly Colour stand = new(96, 106, 126);

    public static void Build(Scene scene)
    {
        var root = new SceneObject("Backdrop", scene);
        BuildPitch(root.Transform);
        BuildGoal(root.Transform, new Vector3(0, 0, -30));
        // A size of 0.7 gives a radius of 0.35, so a centre at y = 0.35 rests the ball on the
        // grass.
        WorldScene.Shape(root.Transform, "Ball", Primitive.Sphere, new Vector3(1.5f, 0.35f, -21f), new Vector3(0.7f), Colour.White);
        // Side takes the values -1 and 1, giving a mirrored pair. The inner faces are at x = ±27,
        // just outside the pitch's edges at ±25.
        for (int side = -1; side <= 1; side += 2)
            WorldScene.Shape(root.Transform, "Stand", Primitive.Cube, new Vector3(side * 30f, 3f, 0), new Vector3(6f, 6f, 70f), stand).Static();
        // The width of 66 reaches x = ±33, level with the outer faces of the side stands.
        WorldScene.Shape(root.Transform, "StandEnd", Primitive.Cube, new Vector3(0, 4f, -38f), new Vector3(66f, 8f, 4f), stand).Static();

        var light = new SceneObject("Sun", root.Transform);
        light.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0.9f, 0f);
        light.AddComponent(new DirectionalLight { Ambient = 0.45f, Colour = new Colour(255, 246, 230) });

        var cameraObject = new SceneObject("MenuCamera", root.Transform);
        cameraObject.AddComponent(new VirtualCamera { FieldOfView = 50f, Priority = WorldScene.ViewPriority });
        cameraObject.AddComponent(new CameraBackground { Colour = new Colour(22, 30, 46) });
        // No start position is needed, as the component sets it. At mid-swing the camera is at
        // (-2, 8, -7), and at ±25° its z is about -8.6, so it stays in front of the goal.
        cameraObject.AddComponent(new OrbitingCamera { Target = new Vector3(-2f, 0.5f, -24f), Radius = 17f, Height = 7.5f });
    }

    private static void BuildPitch(Transform parent)
    {
        for (int i = 0; i < 12; i++)
        {
            var colour = i % 2 == 0 ? grassLight : grassDark;
            // Centres run from z = -30 to 36 in steps of 6, equal to the stripe's depth, so the
            // stripes meet without gaps from -33 to 39.
            WorldScene.Shape(parent, "Stripe", Primitive.Plane, new Vector3(0, 0, -33 + (i * 6) + 3), new Vector3(50f, 1f, 6f), colour).Static();
        }

        // Lines are centred at y = 0.02, just above the grass, so the two surfaces do not flicker
        // through each other.
        WorldScene.Shape(parent, "PenaltyLine", Primitive.Cube, new Vector3(0, 0.02f, -14f), new Vector3(40f, 0.02f, 0.15f), line).Static();
        WorldScene.Shape(parent, "GoalLine", Primitive.Cube, new Vector3(0, 0.02f, -30f), new Vector3(50f, 0.02f, 0.15f), line).Static();
        // Centred at z = -22 and 16 long, each side joins the goal line at -30 to the penalty line
        // at -14.
        for (int side = -1; side <= 1; side += 2)
            WorldScene.Shape(parent, "BoxSide", Primitive.Cube, new Vector3(side * 20f, 0.02f, -22f), new Vector3(0.15f, 0.02f, 16f), line).Static();
    }

    private static void BuildGoal(Transform parent, Vector3 at)
    {
        for (int side = -1; side <= 1; side += 2)
            WorldScene.Shape(parent, "Post", Primitive.Cylinder, at + new Vector3(side * 3.66f, 1.22f, 0), new Vector3(0.15f, 2.44f, 0.15f), line).Static();
        // The length of 7.47 is the 7.32 between the post centres plus one post thickness of 0.15.
        // The cylinder stands along Y, so a quarter turn about Z lays it flat.
        var bar = WorldScene.Shape(parent, "Crossbar", Primitive.Cylinder, at + new Vector3(0, 2.44f, 0), new Vector3(0.15f, 7.47f, 0.15f), line);
        bar.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        WorldScene.Shape(parent, "Net", Primitive.Cube, at + new Vector3(0, 1.22f, -1.2f), new Vector3(7.3f, 2.4f, 0.05f), new Colour(210, 215, 220, 255)).Static();
    }
}
