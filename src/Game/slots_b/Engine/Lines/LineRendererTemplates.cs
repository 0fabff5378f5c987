using ObjectTemplate = Varlo.ObjectTemplate;

namespace Varlone;

/// <summary>
/// The machine's pay-line drawer templates, one per kind, for the lines controller to copy under each line. Sizes
/// are world units on the machine's face (a hundred reference pixels to a unit); the order puts the lines over the
/// reels' tiles and under the win animations.
/// </summary>
public static class LineRendererTemplates
{
    public const int LineOrder = 40;

    public static ObjectTemplate Dotted(float dotDistance = 0.25f) =>
        new("DottedLine", parent => Drawer(parent, new DottedLineRenderer { dotDistance = dotDistance, sortingOrder = LineOrder }));

    public static ObjectTemplate Textured() =>
        new("TexturedLine", parent => Drawer(parent, new TexturedLineRenderer { sortingOrder = LineOrder }));

    public static ObjectTemplate Line(float width = 0.15f, bool halo = true) =>
        new("LineLine", parent => Drawer(parent, new LineRendererLine { width = width, useHalo = halo, sortingOrder = LineOrder }));

    private static SceneObject Drawer(ObjectParent parent, LineRendererBase drawer) => Varlo.LineDrawerTemplates.Drawer(parent, drawer);
}
