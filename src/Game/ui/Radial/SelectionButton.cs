namespace UI.Radial;

/// <summary>The base of every button that can carry a <see cref="RadialSelection"/>: it forwards its states to the selection.</summary>
public class SelectionButton : Component
{
    public RadialSelection? Selection { get; private set; }

    public virtual void Bind(RadialSelection selection) => Selection = selection;

    public virtual void Unbind() => Selection = null;

    public virtual void Unhighlight() => Selection?.Unhighlight();

    public virtual void Highlight() => Selection?.Highlight();

    public virtual void Release() => Selection?.Deselect();

    public virtual void Press() => Selection?.Select();

    public virtual void ConfirmSelection() => Selection?.ConfirmSelection();
}
