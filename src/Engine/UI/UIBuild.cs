namespace Engine.UI;

/// <summary>
/// Shorthands that build common UI objects: canvases, panels, labels and buttons. Each returns what callers place or
/// build into; an overload with <c>out</c> parameters also hands back the components it added, so a caller that
/// styles them never looks them up.
/// </summary>
public static class UIBuild
{
    /// <summary>An object with a canvas at <paramref name="sortOrder"/>, at the root of a scene or under a parent (a template's parent).</summary>
    public static SceneObject Canvas(ObjectParent parent, string name, int sortOrder = 0) => Canvas(parent, name, out _, sortOrder);

    /// <summary>A <see cref="Canvas(ObjectParent, string, int)"/> that also hands back its <paramref name="canvas"/>.</summary>
    public static SceneObject Canvas(ObjectParent parent, string name, out Canvas canvas, int sortOrder = 0)
    {
        var root = new SceneObject(name, parent);
        canvas = root.AddComponent(new Canvas { SortOrder = sortOrder });
        root.AddComponent(new UIRect());
        return root;
    }

    /// <summary>Scales <paramref name="canvasRoot"/>'s canvas by the screen's height alone (see <see cref="Canvas.MatchHeight"/>).</summary>
    public static SceneObject MatchingHeight(this SceneObject canvasRoot)
    {
        canvasRoot.GetComponent<Canvas>()!.MatchHeight = true;
        return canvasRoot;
    }

    /// <summary>A coloured rectangle under <paramref name="parent"/>.</summary>
    public static SceneObject Panel(SceneObject parent, string name, Colour colour, float roundness = 0f) => Panel(parent, name, colour, out _, roundness);

    /// <summary>A <see cref="Panel(SceneObject, string, Colour, float)"/> that also hands back its <paramref name="image"/>.</summary>
    public static SceneObject Panel(SceneObject parent, string name, Colour colour, out UIImage image, float roundness = 0f)
    {
        var panel = new SceneObject(name, parent.Transform);
        panel.AddComponent(new UIRect());
        image = panel.AddComponent(new UIImage { Colour = colour, Roundness = roundness });
        return panel;
    }

    /// <summary>A text label under <paramref name="parent"/>; it does not block the pointer.</summary>
    public static UIText Label(SceneObject parent, string name, string text, float size, Colour colour, TextAlign align = TextAlign.Centre)
    {
        var label = new SceneObject(name, parent.Transform);
        label.AddComponent(new UIRect());
        return label.AddComponent(new UIText { Text = text, FontSize = size, Colour = colour, Align = align });
    }

    /// <summary>A button with a centred caption under <paramref name="parent"/>.</summary>
    public static UIButton Button(SceneObject parent, string name, string caption, float fontSize = 34f) =>
        Button(parent, name, caption, out _, out _, fontSize);

    /// <summary>
    /// A <see cref="Button(SceneObject, string, string, float)"/> that also hands back its <paramref name="image"/> (which
    /// it tints by state) and its <paramref name="label"/> (the caption's text).
    /// </summary>
    public static UIButton Button(SceneObject parent, string name, string caption, out UIImage image, out UIText label, float fontSize = 34f)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.AddComponent(new UIRect());
        image = obj.AddComponent(new UIImage { Roundness = 0.3f });
        var button = obj.AddComponent(new UIButton());
        label = Label(obj, "Caption", caption, fontSize, Colour.White);
        return button;
    }

    /// <summary>The rect of <paramref name="obj"/>, for placing it.</summary>
    public static UIRect Rect(this SceneObject obj) =>
        obj.GetComponent<UIRect>() ?? throw new InvalidOperationException($"'{obj.Name}' has no {nameof(UIRect)}; build it with {nameof(UIBuild)}.");

    /// <summary>Places <paramref name="component"/>'s object: see <see cref="UIRect.Place"/>.</summary>
    public static T Place<T>(this T component, Vector2 anchor, Vector2 position, Vector2 size) where T : Component
    {
        component.SceneObject.Rect().Place(anchor, position, size);
        return component;
    }
}
