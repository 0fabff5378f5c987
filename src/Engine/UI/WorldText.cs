namespace Engine.UI;

/// <summary>
/// Text standing at its object in the world: drawn on a canvas of its scene over the 3D view, facing the screen, at the
/// size it has at its distance from the main camera, and hidden behind the camera.
/// </summary>
public sealed class WorldText : Component
{
    /// <summary>The name of the canvas a scene's world texts are drawn on.</summary>
    public const string CanvasName = "World Texts";

    // A 10-point line stands 0.1 m high.
    private const float MetresPerPoint = 0.01f;
    private UIText? label;

    /// <summary>The words shown.</summary>
    public string Text { get; set; } = "";

    /// <summary>The glyph size in points: a point is a centimetre in the world.</summary>
    public float FontSize { get; set; } = 36f;

    /// <summary>The colour of the glyphs.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The distance between lines, in line heights.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Whether the size may shrink to fit; never below <see cref="MinSize"/>.</summary>
    public bool AutoSize { get; set; }

    /// <summary>The smallest size auto sizing may use, in points.</summary>
    public float MinSize { get; set; }

    /// <summary>How the lines sit about the object's position.</summary>
    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>The label drawn for this text, once it was first placed; null before.</summary>
    public UIText? Label => label;

    /// <summary>Places the label after every object has moved this frame.</summary>
    protected override void LateUpdate()
    {
        if (EngineLoop.Current is not { } loop || loop.Rendering.MainCamera is not { } camera)
            return;
        label ??= MakeLabel();
        var screen = loop.Backend.Window.Size;
        var canvas = label.SceneObject.GetComponentInParent<Canvas>();
        float scale = canvas?.ScaleFor(screen) ?? 1f;
        float depth = Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        var at = Vector2.Zero;
        bool shown = depth > 0.05f && camera.TryWorldToScreenPoint(Transform.Position, screen, out at);
        label.SceneObject.SetActive(shown);
        if (!shown || scale <= 0f)
            return;
        float pixelsPerMetre = camera.Orthographic
            ? screen.Y / (2f * camera.OrthographicSize)
            : screen.Y / (2f * depth * MathF.Tan(camera.FieldOfView * MathF.PI / 360f));
        label.Text = Text;
        label.Colour = Colour;
        label.Align = Align;
        label.FontSize = FontSize * MetresPerPoint * pixelsPerMetre / scale;
        var box = new Vector2(Math.Max(1, Text.Length) * label.FontSize, label.FontSize * LineSpacing * 1.4f);
        label.SceneObject.Rect().Place(Vector2.Zero, at / scale, box);
    }

    /// <summary>Shows the label again when the text comes back; it is placed at the next late update.</summary>
    protected override void OnEnable() => label?.SceneObject.SetActive(true);

    /// <summary>Hides the label while the text is disabled.</summary>
    protected override void OnDisable() => label?.SceneObject.SetActive(false);

    /// <summary>Takes the label away with the text.</summary>
    protected override void OnDestroy() => SceneObject.Destroy(label?.SceneObject);

    private UIText MakeLabel()
    {
        var canvas = SceneObject.Scene.RootObjects.FirstOrDefault(r => r.Name == CanvasName && r.GetComponent<Canvas>() != null)
            ?? UIBuild.Canvas(SceneObject.Scene, CanvasName, sortOrder: -10);
        return UIBuild.Label(canvas, SceneObject.Name, Text, FontSize, Colour, Align);
    }
}
