/*
 * Builds the test scene's free look, figure viewer and pointer look, each with a camera of its
 * own, and the figure that walks to a clicked point. Views runs last in Build because it needs the
 * finished rig, which becomes the first view. The TestViewSwitcher added at the end ties the four
 * views and the walker together.
 */
using UI.Util;
using WorldProps;

namespace Developer;

public static partial class DeveloperTestScene
{
    /// <summary>Where the viewer's camera stands, looking down -z at its figure, which the wheel moves along z.</summary>
    public static readonly Vector3 ViewerEye = new(9f, 1f, 0f);

    /// <summary>Where the figure that walks to a clicked point starts.</summary>
    public static readonly Vector3 WalkerStart = new(6f, 0f, 3f);

    private static readonly Colour sky = new(120, 160, 200);

    private static void Views(SceneObject root, SceneObject rig)
    {
        var freeLook = new SceneObject("FreeLookView", root);
        freeLook.Transform.LocalPosition = new Vector3(-6f, 2.5f, -6f);
        var eye = new SceneObject("Eye", freeLook);
        eye.AddComponent(new Camera { Depth = 100, Background = sky });
        freeLook.AddComponent(new MouseLookCamera { LookTarget = eye.Transform });

        var viewer = new SceneObject("FigureView", root);
        var viewerEye = new SceneObject("Eye", viewer);
        viewerEye.Transform.LocalPosition = ViewerEye;
        // Half a turn about the vertical axis swings the view from +z to -z, where the figure
        // stands.
        viewerEye.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI); // towards -z
        viewerEye.AddComponent(new Camera { Depth = 100, Background = sky });
        var figure = PrimitiveCharacter.Build(viewer, "ViewedFigure", CharacterLook.Footballer);
        // Shares the eye's x and stands 5 units in front of it, matching the zoom's starting
        // Distance of 5; change the two together.
        figure.Transform.LocalPosition = new Vector3(ViewerEye.X, 0f, -5f);
        figure.AddComponent(new ScrollZoomCamera { Distance = 5f });

        var pointer = new SceneObject("PointerView", root);
        pointer.Transform.LocalPosition = new Vector3(0f, 3f, -9f);
        pointer.AddComponent(new Camera { Depth = 100, Background = sky });
        pointer.AddComponent(new MouseAxisRotator());

        var walker = PrimitiveCharacter.Build(root, "ClickWalker", CharacterLook.Townsperson);
        walker.Transform.LocalPosition = WalkerStart;
        walker.AddComponent(new NavAgent());
        var sends = walker.AddComponent(new ClickToMoveAgent());
        // 28 by 28 on a floor of 30 by 30, which leaves a margin of 1 at each edge.
        new SceneObject("WalkArea", root).AddComponent(new NavSurface { Size = new Vector3(28f, 6f, 28f) });

        // The order is that of the keys 1 to 4, with the rig first.
        root.AddComponent(new TestViewSwitcher { views = [rig, freeLook, viewer, pointer], walker = sends });
    }
}
