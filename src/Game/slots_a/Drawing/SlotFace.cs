namespace Varlo;

/// <summary>
/// The plane a machine's sprites lie in before its orthographic eye: canvas positions in reference pixels (the
/// screen's centre at 0, y running down) map to the plane's local units, so a sprite and a label at one canvas
/// position meet on screen.
/// </summary>
public static class SlotFace
{
    public const float PixelsPerUnit = 100f;

    /// <summary>
    /// A machine's front under <paramref name="root"/>: an orthographic eye <paramref name="eyeDistance"/> before it,
    /// looking along -z and seeing only the slot machine layer; the full-screen rectangle on a canvas that its labels
    /// lie on; and the face, turned to the eye, that its sprites lie on.
    /// </summary>
    public static (SceneObject Canvas, SceneObject Face) Front(SceneObject root, float eyeDistance, int canvasOrder, int eyeDepth)
    {
        ArgumentNullException.ThrowIfNull(root);
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var eye = new SceneObject("Eye", root);
        eye.Transform.LocalPosition = new Vector3(0f, 0f, eyeDistance);
        eye.Transform.LocalRotation = facing;
        var canvas = UIBuild.Canvas(root.Transform, "Canvas", out var layout, sortOrder: canvasOrder).MatchingHeight();
        // The labels lie on a full-screen rectangle under the canvas, which can be scaled with the face.
        var labels = new SceneObject("Labels", canvas);
        labels.AddComponent(new UIRect()).Stretch();
        eye.AddComponent(new Camera { Orthographic = true, OrthographicSize = layout.ReferenceSize.Y / 2f / PixelsPerUnit, Depth = eyeDepth, CullingMask = 1 << Managers.GameLayers.SlotMachine });
        var face = new SceneObject("Face", root);
        face.Transform.LocalRotation = facing;
        return (labels, face);
    }

    /// <summary>The plane's local position of canvas point <paramref name="canvas"/>; <paramref name="towardEye"/> lifts it toward the eye.</summary>
    public static Vector3 World(Vector2 canvas, float towardEye = 0f) => new(canvas.X / PixelsPerUnit, -canvas.Y / PixelsPerUnit, -towardEye);

    /// <summary>A label on the machine's canvas centred on canvas point <paramref name="at"/>, localized by <paramref name="key"/> when given.</summary>
    public static UIText Label(SceneObject canvas, string name, string? key, Vector2 at, Vector2 size, float fontSize, Colour colour)
    {
        var label = UIBuild.Label(canvas, name, "", fontSize, colour);
        if (key is not null)
            label.Localize(key);
        label.Place(new Vector2(0.5f), at, size);
        return label;
    }

    /// <summary>A rounded rectangle of <paramref name="width"/> × <paramref name="height"/> texels, its corners cut sharp so edges stay crisp.</summary>
    public static Sprite Block(string name, int width, int height, Colour colour, int radius) =>
        Sprite.Generate(name, width, height, (x, y) =>
        {
            int cx = Math.Clamp(x, radius, width - 1 - radius), cy = Math.Clamp(y, radius, height - 1 - radius);
            int dx = x - cx, dy = y - cy;
            return (dx * dx) + (dy * dy) <= radius * radius ? colour : Colour.Clear;
        });

    /// <summary>A sprite at canvas point <paramref name="at"/> on the plane <paramref name="parent"/>, one texel to a reference pixel.</summary>
    public static SpriteRenderer SpriteAt(SceneObject parent, string name, Vector2 at, Sprite sprite, int order, float towardEye = 0f)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = World(at, towardEye);
        return obj.AddComponent(new SpriteRenderer { Sprite = sprite, PixelsPerUnit = PixelsPerUnit, SortingOrder = order });
    }

    /// <summary>
    /// A sprite button at canvas point <paramref name="at"/>, its collider covering <paramref name="normal"/>;
    /// <paramref name="towardEye"/> lifts it as in <see cref="World"/>.
    /// </summary>
    public static SpriteButton Button(SceneObject parent, string name, Vector2 at, Sprite normal, Sprite pressed, int order, bool toggle = false, float towardEye = 0f)
    {
        ArgumentNullException.ThrowIfNull(normal);
        var renderer = SpriteAt(parent, name, at, normal, order, towardEye);
        renderer.SceneObject.AddComponent(new BoxCollider2D { Size = new Vector2(normal.Width, normal.Height) / PixelsPerUnit });
        return renderer.SceneObject.AddComponent(new SpriteButton { normalSprite = normal, pressedSprite = pressed, isToggle = toggle });
    }

    /// <summary>The screen ratio the machines' faces are laid out for.</summary>
    public const float LayoutAspect = 16f / 9f;

    /// <summary>How far past the layout's top and bottom edges the covers over a machine's drums run, for the screens down to a square.</summary>
    public const float CoverOverrun = 600f;

    /// <summary>
    /// A full-screen back's scale by screen ratio, once the face is fitted to the screen: on narrower screens the face
    /// shrinks by the ratio and its back grows again to the screen's height; on wider ones it grows to the width.
    /// </summary>
    public static readonly IReadOnlyList<(float Ratio, float Scale)> BackCover =
        [(1f, LayoutAspect), (4f / 3f, LayoutAspect * 3f / 4f), (LayoutAspect, 1f), (7f / 3f, 7f / 3f / LayoutAspect)];

    /// <summary>
    /// Fits <paramref name="face"/> to the screen with <paramref name="scaler"/> (a component that scales its object by the
    /// screen's ratio) and keeps <paramref name="canvas"/> at the face's scale, so labels stay on their sprites.
    /// </summary>
    public static T FitToScreen<T>(SceneObject face, SceneObject canvas, T scaler) where T : Component
    {
        ArgumentNullException.ThrowIfNull(face);
        ArgumentNullException.ThrowIfNull(canvas);
        face.AddComponent(scaler);
        canvas.AddComponent(new FaceScaleFollower { face = face.Transform });
        return scaler;
    }

    /// <summary>Half as bright: a button's pressed look.</summary>
    public static Colour Darker(Colour colour) => new((byte)(colour.R / 2), (byte)(colour.G / 2), (byte)(colour.B / 2), colour.A);
}
