namespace Varlone;

/// <summary>
/// Gives a screen button's label its pressed look while the button is held. The engine's text has a style and a colour
/// where a font asset and a material would be, so those are the looks it switches.
/// </summary>
public sealed class PressedTextButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public UIText? label;
    public FontStyle normalFont = FontStyle.Regular;
    public FontStyle pressedFont = FontStyle.Bold;
    public Colour normalMaterial = Colour.White;
    public Colour pressedMaterial = new(255, 214, 90);

    private UIButton? button;

    protected override void Awake()
    {
        button = GetComponent<UIButton>();
        label ??= SceneObject.GetComponentInChildren<UIText>();
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Left && button is not null && button.IsInteractable() && label is not null)
            Apply(pressedFont, pressedMaterial);
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Left && label is not null)
            Apply(normalFont, normalMaterial);
    }

    private void Apply(FontStyle font, Colour material)
    {
        label!.FontStyle = font;
        label.Colour = material;
    }
}
