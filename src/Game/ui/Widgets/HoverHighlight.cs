/*
 * Finds the text once at start, on its object or else below it, and lets the pointer relay's
 * events switch its colour.
 */
namespace UI.Widgets;

/// <summary>Tints the text on its object while the pointer is over it.</summary>
public sealed class HoverHighlight : Component
{
    private UIText? text;
    private Colour rest;

    public Colour HoverColour { get; set; } = new(120, 220, 140);

    protected override void Start()
    {
        text = GetComponent<UIText>() ?? SceneObject.GetComponentInChildren<UIText>();
        // Taken once, so leaving restores this colour even if the text was recoloured since.
        rest = text?.Colour ?? Colour.White;
        var relay = GetComponent<PointerRelay>() ?? SceneObject.AddComponent(new PointerRelay());
        relay.PointerEntered += _ => SetColour(HoverColour);
        relay.PointerExited += _ => SetColour(rest);
    }

    private void SetColour(Colour colour)
    {
        if (text != null)
            text.Colour = colour;
    }
}
