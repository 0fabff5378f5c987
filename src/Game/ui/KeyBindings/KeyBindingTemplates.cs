using Managers;
using UI.Input;

namespace UI.KeyBindings;

/// <summary>Builds the key-binding hints panel, with an area for each prompt position, and its row: a key cap and a name on a dark pill.</summary>
public static class KeyBindingTemplates
{
    public const string PanelPath = "Prefabs/UI/KeyBindingPanel";
    public const string RowPath = "Prefabs/UI/KeyBindingRow";

    /// <summary>Over the world's HUD and the panels (the hints are those of the panel open now), under the popups.</summary>
    public const int SortOrder = 400;

    private static readonly Colour pill = new(10, 14, 20, 185);
    /// <summary>A key cap's face and its text, as every hint and shortcut button shows a key.</summary>
    public static readonly Colour Cap = new(236, 240, 244, 240);
    public static readonly Colour CapText = new(16, 22, 30);

    // Each position: where its area sits (anchor, centre, size) and whether its rows run side by side.
    private static readonly (PromptAnchor Anchor, Vector2 ScreenAnchor, Vector2 Centre, Vector2 Size, bool Horizontal)[] areas =
    [
        (PromptAnchor.TopLeft, new Vector2(0f, 0f), new Vector2(340, 270), new Vector2(600, 300), false),
        (PromptAnchor.CenterLeft, new Vector2(0f, 0.5f), new Vector2(340, 0), new Vector2(600, 300), false),
        (PromptAnchor.BottomLeft, new Vector2(0f, 1f), new Vector2(340, -260), new Vector2(600, 300), false),
        (PromptAnchor.BottomCenter, new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(1600, 60), true),
        (PromptAnchor.Bottom, new Vector2(0.5f, 1f), new Vector2(0, -92), new Vector2(1600, 60), true), // over the notification bell
    ];

    public static void RegisterAll()
    {
        Resources.RegisterTemplate(PanelPath, BuildPanel);
        Resources.RegisterTemplate(RowPath, BuildRow);
    }

    public static SceneObject BuildPanel(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, nameof(KeyBindingPanel), out var canvas, SortOrder);
        // Hints never catch the pointer: the world and the HUD beneath stay clickable.
        canvas.Interactive = false;
        var panel = root.AddComponent(new KeyBindingPanel());
        foreach (var (anchor, screenAnchor, centre, size, horizontal) in areas)
        {
            var area = new SceneObject(anchor + "Hints", root.Transform);
            area.AddComponent(new UIRect()).Place(screenAnchor, centre, size);
            area.AddComponent(new KeyBindingArea { Horizontal = horizontal, Spacing = horizontal ? 28f : 10f });
            panel.PlacementParents[anchor] = area.Transform;
        }

        return root;
    }

    public static SceneObject BuildRow(ObjectParent parent)
    {
        var root = new SceneObject(nameof(KeyBindingRow), parent);
        root.AddComponent(new UIRect());
        root.AddComponent(new UIImage { Colour = pill, Roundness = 0.5f, RaycastTarget = false });
        var key = UIBuild.Panel(root, "Key", Cap, out var keyImage, roundness: 0.35f);
        keyImage.RaycastTarget = false;
        var cap = KeyCapParts(key, keyImage, 24);
        var label = UIBuild.Label(root, "Label", "", 26, UIPalette.Text, TextAlign.Left);
        root.AddComponent(new KeyBindingRow { Cap = cap, Label = label });
        return root;
    }

    /// <summary>Makes <paramref name="face"/> on <paramref name="key"/> a key cap: its text and the icon that draws the face.</summary>
    public static KeyCap KeyCapParts(SceneObject key, UIImage face, int fontSize)
    {
        var text = UIBuild.Label(key, "KeyText", "", fontSize, CapText);
        text.SceneObject.Rect().Stretch();
        var icon = key.AddComponent(new KeyIconView { Image = face });
        return key.AddComponent(new KeyCap { Face = face, Text = text, Icon = icon });
    }
}
