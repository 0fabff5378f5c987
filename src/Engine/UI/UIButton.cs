namespace Engine.UI;

/// <summary>A clickable rectangle: tints its image by state, raises <see cref="Clicked"/> on a left click or a confirm while selected.</summary>
public sealed class UIButton : Selectable, IPointerClickHandler, ISubmitHandler
{
    private UIText? caption;

    /// <summary>Raised when the button is clicked with the left button, or confirmed while selected.</summary>
    public event Action? Clicked;

    /// <summary>Raises <see cref="Clicked"/> as a click would (keyboard submit, tests); ignored while it is not interactable.</summary>
    public void Click()
    {
        if (IsInteractable())
            Clicked?.Invoke();
    }

    /// <summary>Drops every handler of <see cref="Clicked"/>.</summary>
    public void RemoveAllClickHandlers() => Clicked = null;

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        base.LateUpdate();
        // Found once: the caption is built with the button and lives as long as it does.
        if (caption is null || caption.IsDestroyed)
            caption = SceneObject.GetComponentInChildren<UIText>();
        if (caption != null)
            caption.Colour = caption.Colour with { A = Interactable ? (byte)255 : (byte)110 };
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Left)
            Click();
    }

    void ISubmitHandler.OnSubmit() => Click();
}
