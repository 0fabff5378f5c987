using Managers;
using UI.Input;

namespace UI.KeyBindings;

/// <summary>
/// A key cap: the name of a binding's key in the game's language on a face that the key-icon table draws for the
/// device in use (a keycap, a mouse button, a gamepad's coloured button), redrawn when that device changes. A key the
/// table lacks keeps the plain keycap.
/// </summary>
public sealed class KeyCap : Component
{
    private const float Padding = 18f;
    private const float MinWidth = 56f;
    private const float PlainRoundness = 0.35f;

    private bool registered;

    /// <summary>The face; hidden while there is no key to show.</summary>
    public UIImage? Face { get; set; }

    public UIText? Text { get; set; }

    /// <summary>The icon that draws <see cref="Face"/>.</summary>
    public KeyIconView? Icon { get; set; }

    /// <summary>The binding's display text shown, or null.</summary>
    public string? Display { get; private set; }

    /// <summary>Whether a key is shown.</summary>
    public bool IsShown => !string.IsNullOrEmpty(Display);

    /// <summary>The cap's width in reference pixels for its text; 0 when no key is shown.</summary>
    public float Width => IsShown && Text != null ? MathF.Max(MinWidth, Measure(Text) + (2 * Padding)) : 0f;

    /// <summary>Shows the key of binding display text <paramref name="display"/>; null or empty hides the cap.</summary>
    public void Show(string? display)
    {
        Display = display;
        Face?.SceneObject.SetActive(IsShown);
        if (Text != null)
            Text.Text = KeyCapTexts.Of(display) ?? "";
        if (!IsShown || Icon is null)
            return;
        if (!registered && ServiceLocator.IsRegistered<IKeyUIImageManager>())
        {
            registered = true;
            Icon.Refreshed += Dress;
            Icon.Register();
        }

        Icon.SetKey(display);
        Dress();
    }

    protected override void OnDestroy()
    {
        if (registered && Icon != null)
            Icon.Refreshed -= Dress;
    }

    // The icon has drawn the face, or cleared it for a key it lacks: that key keeps the plain cap.
    private void Dress()
    {
        if (Face is null || Text is null)
            return;
        if (registered && Icon?.Shown is { } icon)
        {
            Text.Colour = icon.LabelColour;
            return;
        }

        Face.Colour = KeyBindingTemplates.Cap;
        Face.Roundness = PlainRoundness;
        Text.Colour = KeyBindingTemplates.CapText;
    }

    /// <summary>The width of <paramref name="text"/>'s text in reference pixels.</summary>
    internal static float Measure(UIText text) =>
        text.Text.Length == 0 ? 0f : (EngineLoop.Current?.Backend.Text.Measure(text.Text, text.FontSize).X ?? text.Text.Length * text.FontSize * 0.55f);
}
