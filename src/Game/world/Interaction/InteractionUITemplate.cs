using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Managers;

namespace WorldInteractionSystem;

/// <summary>Builds a world's interaction widgets on its HUD canvas: the focus mark and option hints, and the interaction panel.</summary>
public static class InteractionUITemplate
{
    private static readonly Vector2 rowSize = new(500, 58);

    /// <summary>The option bar (a dot in the view's centre, and the focused object's options beside it) and the panel.</summary>
    public static (InteractionOptionBar Bar, InteractionPanel Panel) Build(SceneObject canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var barRoot = Group(canvas, "InteractionOptionBar");
        var dot = UIBuild.Panel(barRoot, "Crosshair", new Colour(255, 255, 255, 160), roundness: 1f);
        dot.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
        var mark = UIBuild.Panel(barRoot, "FocusMark", Colour.Clear, roundness: 1f);
        mark.GetComponent<UIImage>()!.Outline = UIPalette.Accent; // just built above
        mark.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(34, 34));
        var bar = barRoot.AddComponent(new InteractionOptionBar
        {
            barImage = barRoot,
            focusMark = mark,
            buttons = [.. Enumerable.Range(0, 4).Select(i => Row(barRoot, "Option" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2(300, 10 + (i * 64))))],
        });
        bar.HideFocus();

        var panelRoot = Group(canvas, "InteractionPanel");
        var panel = panelRoot.AddComponent(new InteractionPanel
        {
            optionButtons = [.. Enumerable.Range(0, 4).Select(i => Row(panelRoot, "Option" + (i + 1), new Vector2(0f, 0.5f), new Vector2(300, -120 + (i * 70))))],
            nextPageButton = Row(panelRoot, "NextPage", new Vector2(0f, 0.5f), new Vector2(300, 170)),
            previousPageButton = Row(panelRoot, "PreviousPage", new Vector2(0f, 0.5f), new Vector2(300, -190)),
            backButton = Row(panelRoot, "Back", new Vector2(0f, 1f), new Vector2(300, -130)),
            exitButton = Row(panelRoot, "Exit", new Vector2(0.5f, 1f), new Vector2(0, -130)),
        });
        return (bar, panel);
    }

    private static SceneObject Group(SceneObject canvas, string name)
    {
        var group = new SceneObject(name, canvas.Transform);
        group.AddComponent(new UIRect()).Stretch();
        return group;
    }

    // A dark strip with the key's icon on its left, a lock mark and the label.
    private static InteractionOptionButton Row(SceneObject parent, string name, Vector2 anchor, Vector2 position)
    {
        var row = UIBuild.Panel(parent, name, UIPalette.Panel, roundness: 0.4f);
        row.Rect().Place(anchor, position, rowSize);
        row.GetComponent<UIImage>()!.RaycastTarget = false; // just built above
        var key = UIBuild.Panel(row, "Key", new Colour(236, 240, 244), roundness: 0.3f);
        key.Rect().Place(new Vector2(0f, 0.5f), new Vector2(34, 0), new Vector2(52, 44));
        var glyph = UIBuild.Label(key, "Glyph", "", 24, UIPalette.Night);
        glyph.SceneObject.Rect().Stretch();
        var lockMark = UIBuild.Panel(row, "Lock", UIPalette.Error, roundness: 1f);
        lockMark.Rect().Place(new Vector2(1f, 0.5f), new Vector2(-24, 0), new Vector2(16, 16));
        var label = UIBuild.Label(row, "Label", "", 30, UIPalette.Text, TextAlign.Left);
        label.Place(new Vector2(0f, 0.5f), new Vector2(280, 0), new Vector2(400, 50));
        var button = row.AddComponent(new InteractionOptionButton
        {
            keyIcon = key.GetComponent<UIImage>(),
            keyGlyph = glyph,
            lockMark = lockMark.GetComponent<UIImage>(),
            label = label,
        });
        button.Hide();
        return button;
    }
}
