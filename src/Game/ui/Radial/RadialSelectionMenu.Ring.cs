/*
 * Builds and tears down the ring's scene objects for the menu. Build finds the named child parts
 * once, clears the old ring, then instantiates, places and binds a button per selection, with an
 * optional separator. The buttons list it fills is what pointer tracking indexes and the layout
 * draws, so Clear also resets the highlighted and pressed references into it.
 */
namespace UI.Radial;

public partial class RadialSelectionMenu
{
    /// <summary>Replaces the ring with one button per selection, each built from the template the selection carries.</summary>
    public void Build(IReadOnlyList<RadialSelection> selections)
    {
        ArgumentNullException.ThrowIfNull(selections);
        FindPartsIfNeeded();
        Clear();
        int count = selections.Count;
        if (count == 0)
            return;
        Cursor?.SetFillAmount(SegmentFill(count));
        float step = SegmentAngle(count);
        for (int i = 0; i < count; i++)
        {
            var selection = selections[i];
            if (BuildButton(selection, i, step) is not { } button)
                continue;
            if (Separators && SeparatorTemplate != null && SeparatorRoot != null)
                BuildSeparator(step * i);
            buttons.Add(button);
            // Bound first, because SelectionButton forwards Unhighlight to its selection, which
            // then raises Unhighlighted.
            button.Bind(selection);
            button.Unhighlight();
        }

        // The layout skips its work while scale, cursor angle and summed button scales are
        // unchanged, and a rebuilt ring can match all three.
        layout.Invalidate();
    }

    public IReadOnlyList<RadialSelection> SetSelections(IReadOnlyList<RadialSelection> selections)
    {
        Build(selections);
        return selections;
    }

    /// <summary>Destroys every button and separator and forgets the highlighted and pressed buttons.</summary>
    public void Clear()
    {
        foreach (var button in buttons)
        {
            layout.Forget(button);
            SceneObject.Destroy(button.SceneObject);
        }

        buttons.Clear();
        if (SeparatorRoot != null)
        {
            // Runs backwards so that a child leaving the list cannot shift those still to visit.
            for (int i = SeparatorRoot.Children.Count - 1; i >= 0; i--)
                SceneObject.Destroy(SeparatorRoot.Children[i].SceneObject);
        }

        // Set through the field, since the HighlightedButton setter ignores null.
        highlightedButton = null;
        PressedButton = null;
    }

    private RadialMenuButton? BuildButton(RadialSelection selection, int index, float step)
    {
        if (ButtonRoot is null)
            return null;
        var obj = Resources.Instantiate(selection.ButtonTemplate, ButtonRoot);
        if (obj?.GetComponent<RadialMenuButton>() is not { } button)
        {
            Log.Error($"The radial button template '{selection.ButtonTemplate}' builds no {nameof(RadialMenuButton)}; the entry '{selection.Item.Title}' is left out.");
            SceneObject.Destroy(obj);
            return null;
        }

        selection.Button = button;
        // Half a step centres the button in its segment: with a step of 90 and no offset, index 1
        // sits at 45 + 90 = 135.
        float theta = (step / 2f) + (step * index) + AngleOffset;
        var at = RadialGeometry.PointAt(theta, ButtonRadius);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        obj.Transform.LocalScale = Vector3.One;
        obj.Name = (step * index).ToString(CultureInfo.InvariantCulture);
        return button;
    }

    private void BuildSeparator(float angle)
    {
        var separator = Resources.Instantiate(SeparatorTemplate!, SeparatorRoot!); // both checked by the caller
        if (separator is null)
            return;
        separator.Transform.LocalScale = Vector3.One;
        separator.Transform.LocalPosition = Vector3.Zero;
        // Only the turn is stored; RadialRingLayout derives the on-screen position from it and
        // ButtonRadius.
        separator.Transform.LocalRotation = RadialGeometry.ZRotation(angle);
    }

    private void FindPartsIfNeeded()
    {
        if (IsInitialized)
            return;
        // Parts the host assigned beforehand are kept; a child missing now is not searched for
        // again.
        Cursor ??= Transform.Find(CursorName)?.SceneObject.GetComponent<RadialMenuCursor>();
        Backdrop ??= Transform.Find(BackgroundName)?.SceneObject.GetComponent<UIImage>();
        SeparatorRoot ??= Transform.Find(SeparatorName);
        ButtonRoot ??= Transform.Find(ButtonsName);
        IsInitialized = true;
    }
}
