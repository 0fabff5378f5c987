using Managers;

namespace WorldInteractionSystem;

/// <summary>Builds a world's interaction widgets on its HUD canvas: the focus mark and option hints, and the interaction panel.</summary>
public static class InteractionUITemplate
{
    /// <summary>The option bar (a dot in the view's centre, ringed while an object is focused) and the panel.</summary>
    public static (InteractionOptionBar Bar, InteractionPanel Panel) Build(SceneObject canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        var barRoot = Group(canvas, "InteractionOptionBar");
        // The dot and its ring mark the view's centre; they must not take the clicks aimed through it.
        var dot = UIBuild.Panel(barRoot, "Crosshair", new Colour(255, 255, 255, 160), out var dotImage, roundness: 1f);
        dotImage.RaycastTarget = false;
        dot.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
        var mark = UIBuild.Panel(barRoot, "FocusMark", Colour.Clear, out var markImage, roundness: 1f);
        markImage.Outline = UIPalette.Accent;
        markImage.RaycastTarget = false;
        mark.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(34, 34));
        var bar = barRoot.AddComponent(new InteractionOptionBar
        {
            barImage = barRoot,
            focusMark = mark,
        });
        bar.HideFocus();

        var panelRoot = Group(canvas, "InteractionPanel");
        // The key-hint display shows the panel's options and keys, low in the middle clear of the HUD; the panel keeps no buttons of its own.
        var panel = panelRoot.AddComponent(new InteractionPanel { hintAnchor = UI.Input.PromptAnchor.BottomCenter, summaryText = SummaryCard(panelRoot) });
        return (bar, panel);
    }

    // Over the option hints: what the options would cost, in up to two lines.
    private static UIText SummaryCard(SceneObject panelRoot)
    {
        var card = UIBuild.Panel(panelRoot, "Summary", new Colour(14, 20, 30, 230), out var image, 0.3f);
        image.RaycastTarget = false;
        card.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -250), new Vector2(1100, 96));
        var text = UIBuild.Label(card, "Text", "", 28, UIPalette.Text);
        text.SceneObject.Rect().Stretch(16);
        text.Wrap = true;
        card.SetActive(false);
        return text;
    }

    private static SceneObject Group(SceneObject canvas, string name)
    {
        var group = new SceneObject(name, canvas.Transform);
        group.AddComponent(new UIRect()).Stretch();
        return group;
    }
}
