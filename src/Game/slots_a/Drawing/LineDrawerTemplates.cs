namespace Varlo;

/// <summary>
/// The machine's pay-line drawer templates: each builds one drawer object for the lines controller to copy under a
/// line. Sizes are in the line's local units, a hundred reference pixels to a unit on the machine's face; the
/// drawing orders put the lines over the reels' tiles and under the win animations.
/// </summary>
public static class LineDrawerTemplates
{
    public const int LineOrder = 40;

    public static ObjectTemplate Dotted(float dotDistance = 0.25f) =>
        new("DottedLine", parent => Drawer(parent, new DottedLineRenderer { dotDistance = dotDistance, sortingOrder = LineOrder }));

    public static ObjectTemplate Textured(float lineWidth = 0.12f) =>
        new("TexturedLine", parent => Drawer(parent, new TexturedLineRenderer { lineWidth = lineWidth, sortingOrder = LineOrder }));

    public static ObjectTemplate Line(float lineWidth = 0.08f, bool glow = true) =>
        new("LineLine", parent => Drawer(parent, new LineRendererLine { lineWidth = lineWidth, useGlow = glow, sortingOrder = LineOrder }));

    /// <summary>An object named after the drawer's kind, holding the drawer.</summary>
    internal static SceneObject Drawer(ObjectParent parent, LineDrawer drawer)
    {
        var obj = new SceneObject(drawer.GetType().Name, parent);
        obj.AddComponent(drawer);
        return obj;
    }
}
