namespace UI.Radial;

/// <summary>
/// One item placed on one button of a radial menu. It carries the template its button is built from; once the menu has
/// built the ring, <see cref="Button"/> is the live button. Hosting panels listen to its four events.
/// </summary>
public class RadialSelection
{
    public RadialSelection(RadialMenuItem item, string buttonTemplate)
    {
        ArgumentNullException.ThrowIfNull(item);
        ArgumentException.ThrowIfNullOrEmpty(buttonTemplate);
        Item = item;
        ButtonTemplate = buttonTemplate;
    }

    public event Action<RadialSelection>? Highlighted;

    public event Action<RadialSelection>? Unhighlighted;

    public event Action<RadialSelection>? Selected;

    public event Action<RadialSelection>? Deselected;

    public RadialMenuItem Item { get; }

    /// <summary>The resource path of the template the button is built from.</summary>
    public string ButtonTemplate { get; }

    /// <summary>The live button, once the menu has built it.</summary>
    public SelectionButton? Button { get; internal set; }

    /// <summary>Unbinds the button and clears the item.</summary>
    public virtual void Dispose()
    {
        Button?.Unbind();
        Item.Clear();
    }

    public virtual bool IsUnlocked() => Item.IsUnlocked();

    public virtual void Unhighlight() => OnUnhighlighted();

    public virtual void Highlight() => OnHighlighted();

    public virtual void Select() => OnSelected();

    public virtual void Deselect() => OnDeselected();

    public virtual void ConfirmSelection() => Item.ConfirmSelection();

    protected virtual void OnHighlighted() => Highlighted?.Invoke(this);

    protected virtual void OnUnhighlighted() => Unhighlighted?.Invoke(this);

    protected virtual void OnSelected() => Selected?.Invoke(this);

    protected virtual void OnDeselected() => Deselected?.Invoke(this);
}
