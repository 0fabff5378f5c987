/*
 * Builds three small props from primitives and ties each to the one InspectionController that
 * Build creates first and returns. A prop takes three steps: Keepsake makes a root with a single
 * BoxCollider, Shape calls hang the visible parts under it, and Inspectable attaches the
 * InspectableObject with the views it offers. Inspectable reads the collider back from the root,
 * so Keepsake has to run before it. Part positions are local to the root, whose origin is at the
 * prop's feet.
 */
using InspectionSystem;

namespace WorldSetupSystem;

/// <summary>
/// The keepsakes of the home that a click holds up close: a youth cup and a signed ball on the shelf by the TV, and a
/// framed shirt on the back wall. One inspection controller serves them all.
/// </summary>
public static class HomeInspectables
{
    private static readonly Colour gold = new(228, 184, 64);
    private static readonly Colour wood = new(150, 108, 72);

    // The keepsakes are small: held 1.1 m away at most they fill the view.
    public static InspectionController Build(Transform t)
    {
        var controller = new SceneObject("Inspection", t).AddComponent(new InspectionController { MaxDistance = 1.1f, MinDistance = 0.45f, ZoomSpeed = 6f });
        // The board's top is at 1.0 + 0.08 / 2 = 1.04, the height at which the trophy and the ball
        // have their roots. Moving the shelf means moving both of them too, as they are not its
        // children.
        WorldScene.Solid(t, "Shelf", Primitive.Cube, new Vector3(3.2f, 1.0f, -4.7f), new Vector3(1.8f, 0.08f, 0.45f), wood.Shade(0.85f)).Static();
        Trophy(t, controller);
        SignedBall(t, controller);
        FramedShirt(t, controller);
        return controller;
    }

    private static void Trophy(Transform t, InspectionController controller)
    {
        // The click box is centred at half its height, so it runs from the feet to 0.62, above the
        // rim. Its half width of 0.17 is just where the handles end (0.15 + 0.02).
        var root = Keepsake(t, "Trophy", new Vector3(2.7f, 1.04f, -4.7f), new Vector3(0.34f, 0.62f, 0.34f), new Vector3(0f, 0.31f, 0f));
        WorldScene.Shape(root.Transform, "Base", Primitive.Cube, new Vector3(0f, 0.06f, 0f), new Vector3(0.26f, 0.12f, 0.26f), new Colour(40, 40, 44));
        // The base's front face is at z 0.13 and the plaque's at 0.136, so the plaque stands 6 mm
        // proud instead of sharing a plane with the base.
        WorldScene.Shape(root.Transform, "Plaque", Primitive.Cube, new Vector3(0f, 0.06f, 0.131f), new Vector3(0.16f, 0.06f, 0.01f), new Colour(210, 210, 200));
        WorldScene.Shape(root.Transform, "Stem", Primitive.Cylinder, new Vector3(0f, 0.22f, 0f), new Vector3(0.06f, 0.2f, 0.06f), gold);
        WorldScene.Shape(root.Transform, "Cup", Primitive.Sphere, new Vector3(0f, 0.43f, 0f), new Vector3(0.24f, 0.26f, 0.24f), gold);
        WorldScene.Shape(root.Transform, "Rim", Primitive.Cylinder, new Vector3(0f, 0.55f, 0f), new Vector3(0.25f, 0.03f, 0.25f), gold.Shade(1.1f));
        WorldScene.Shape(root.Transform, "HandleLeft", Primitive.Cube, new Vector3(-0.15f, 0.45f, 0f), new Vector3(0.04f, 0.14f, 0.03f), gold);
        WorldScene.Shape(root.Transform, "HandleRight", Primitive.Cube, new Vector3(0.15f, 0.45f, 0f), new Vector3(0.04f, 0.14f, 0.03f), gold);
        Inspectable(root, controller, Front(), Back(), Top());
    }

    private static void SignedBall(Transform t, InspectionController controller)
    {
        // The ball's lowest point is 0.19 - 0.15 = 0.04, the top of its stand. The box ends at
        // 0.36, which takes in the ball's top at 0.34 and the patch that rises to 0.355.
        var root = Keepsake(t, "SignedBall", new Vector3(3.65f, 1.04f, -4.7f), new Vector3(0.3f, 0.36f, 0.3f), new Vector3(0f, 0.18f, 0f));
        WorldScene.Shape(root.Transform, "Stand", Primitive.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.16f, 0.04f, 0.16f), new Colour(40, 40, 44));
        WorldScene.Shape(root.Transform, "Ball", Primitive.Sphere, new Vector3(0f, 0.19f, 0f), new Vector3(0.3f), Colour.White);
        // Dark patches on the leather and the pen's signature across one side.
        WorldScene.Shape(root.Transform, "PatchFront", Primitive.Sphere, new Vector3(0f, 0.2f, 0.125f), new Vector3(0.09f, 0.09f, 0.06f), new Colour(30, 30, 34));
        WorldScene.Shape(root.Transform, "PatchTop", Primitive.Sphere, new Vector3(0f, 0.325f, 0f), new Vector3(0.09f, 0.06f, 0.09f), new Colour(30, 30, 34));
        WorldScene.Shape(root.Transform, "PatchSide", Primitive.Sphere, new Vector3(0.125f, 0.18f, -0.04f), new Vector3(0.06f, 0.09f, 0.09f), new Colour(30, 30, 34));
        WorldScene.Shape(root.Transform, "Signature", Primitive.Cube, new Vector3(-0.15f, 0.21f, 0f), new Vector3(0.01f, 0.03f, 0.14f), new Colour(30, 60, 170));
        // The signature is on the ball's -x side, and a yaw of 90 turns that side to the camera. A
        // yaw of -90 would show the +x side with PatchSide instead.
        Inspectable(root, controller, Front(), Side(InspectionTexts.SideSignature, 0f, 90f), Top());
    }

    private static void FramedShirt(Transform t, InspectionController controller)
    {
        // The back wall's face is at z -4.9. With the root at -4.86 the hook, the rearmost part,
        // ends at -4.895, so the frame hangs 5 mm clear of the wall.
        var root = Keepsake(t, "FramedShirt", new Vector3(0.3f, 1.35f, -4.86f), new Vector3(0.9f, 1.05f, 0.06f), new Vector3(0f, 0.52f, 0f));
        WorldScene.Shape(root.Transform, "Frame", Primitive.Cube, new Vector3(0f, 0.52f, 0f), new Vector3(0.9f, 1.05f, 0.05f), new Colour(40, 30, 24));
        // From here each layer's front lies further out than the one it covers: frame 0.025, mount
        // 0.031, shirt 0.040, collar 0.046, number 0.0475. Keep that order when changing a depth,
        // or a layer disappears behind its neighbour.
        WorldScene.Shape(root.Transform, "Mount", Primitive.Cube, new Vector3(0f, 0.52f, 0.026f), new Vector3(0.8f, 0.95f, 0.01f), new Colour(236, 232, 222));
        var shirt = new Colour(200, 40, 50);
        WorldScene.Shape(root.Transform, "Body", Primitive.Cube, new Vector3(0f, 0.47f, 0.035f), new Vector3(0.4f, 0.55f, 0.01f), shirt);
        WorldScene.Shape(root.Transform, "SleeveLeft", Primitive.Cube, new Vector3(-0.26f, 0.66f, 0.035f), new Vector3(0.16f, 0.16f, 0.01f), shirt);
        WorldScene.Shape(root.Transform, "SleeveRight", Primitive.Cube, new Vector3(0.26f, 0.66f, 0.035f), new Vector3(0.16f, 0.16f, 0.01f), shirt);
        WorldScene.Shape(root.Transform, "Collar", Primitive.Cube, new Vector3(0f, 0.73f, 0.041f), new Vector3(0.14f, 0.04f, 0.01f), Colour.White);
        WorldScene.Shape(root.Transform, "NumberTop", Primitive.Cube, new Vector3(0f, 0.58f, 0.045f), new Vector3(0.14f, 0.025f, 0.005f), Colour.White);
        // The stem's outer edge, 0.055 + 0.015 = 0.07, is flush with the end of the top bar, so
        // the two bars read as one figure.
        WorldScene.Shape(root.Transform, "NumberStem", Primitive.Cube, new Vector3(0.055f, 0.47f, 0.045f), new Vector3(0.03f, 0.22f, 0.005f), Colour.White);
        WorldScene.Shape(root.Transform, "Hook", Primitive.Cube, new Vector3(0f, 0.52f, -0.03f), new Vector3(0.3f, 0.04f, 0.01f), new Colour(120, 120, 124));
        // A flat frame has nothing to show from above, so it offers two views and no top.
        Inspectable(root, controller, Front(), Back());
    }

    // An empty holder at the keepsake's feet, so its parts keep their own sizes, with one box to click.
    private static SceneObject Keepsake(Transform t, string name, Vector3 position, Vector3 size, Vector3 centre)
    {
        var root = new SceneObject(name, t);
        root.Transform.LocalPosition = position;
        root.AddComponent(new BoxCollider { Size = size, Center = centre });
        return root;
    }

    /// <summary>
    /// The centre comes from the click box, for example (0, 0.31, 0) for the trophy, so it is the
    /// middle of the object and not its feet. A root without a BoxCollider falls back to its own
    /// origin.
    /// </summary>
    private static void Inspectable(SceneObject root, InspectionController controller, params InspectionSide[] sides) =>
        root.AddComponent(new InspectableObject { Controller = controller, Sides = sides, Centre = root.GetComponent<BoxCollider>()?.Center ?? Vector3.Zero });

    // The camera looks at the object's front (+z towards the room), so a side's angles face that side to it.
    private static InspectionSide Front() => Side(InspectionTexts.SideFront, 0f, 0f);

    private static InspectionSide Back() => Side(InspectionTexts.SideBack, 0f, 180f);

    /// <summary>
    /// A pitch of 70 stops 20 degrees short of straight down, which keeps a little of the front in
    /// view.
    /// </summary>
    private static InspectionSide Top() => Side(InspectionTexts.SideTop, 70f, 0f);

    /// <summary>
    /// The key is translated here, while the scene is built, and not when the side is shown. Roll
    /// stays 0 for each side.
    /// </summary>
    private static InspectionSide Side(string key, float pitch, float yaw) => new(Localization.Translate(key), new Vector3(pitch, yaw, 0f));
}
