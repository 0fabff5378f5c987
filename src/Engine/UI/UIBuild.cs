using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Shorthands that build common UI objects: canvases, panels, labels and buttons.</summary>
public static class UIBuild
{
    /// <summary>An object with a canvas at <paramref name="sortOrder"/>, at the root of a scene or under a parent (a template's parent).</summary>
    public static SceneObject Canvas(ObjectParent parent, string name, int sortOrder = 0)
    {
        var root = new SceneObject(name, parent);
        root.AddComponent(new Canvas { SortOrder = sortOrder });
        root.AddComponent(new UIRect());
        return root;
    }

    /// <summary>A coloured rectangle under <paramref name="parent"/>.</summary>
    public static SceneObject Panel(SceneObject parent, string name, Colour colour, float roundness = 0f)
    {
        var panel = new SceneObject(name, parent.Transform);
        panel.AddComponent(new UIRect());
        panel.AddComponent(new UIImage { Colour = colour, Roundness = roundness });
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
    public static UIButton Button(SceneObject parent, string name, string caption, float fontSize = 34f)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.AddComponent(new UIRect());
        obj.AddComponent(new UIImage { Roundness = 0.3f });
        var button = obj.AddComponent(new UIButton());
        Label(obj, "Caption", caption, fontSize, Colour.White);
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
