/*
 * Passes typed text straight into the reply under construction. Show receives the area's builder
 * and starts listening to the field on the same object; Hide and destruction stop it.
 */
namespace Quarn.PhoneSystem;

/// <summary>A text field whose every change becomes the reply's text; it shows while it is the area's input.</summary>
public sealed class FreeTextInput : AnswerInput
{
    private UIInputField? inputField;
    private MessageBuilder? builder;

    public UIInputField? Field => inputField ??= GetComponent<UIInputField>();

    public override void Show(MessageBuilder builder, IReadOnlyList<object> args)
    {
        ArgumentNullException.ThrowIfNull(builder);
        this.builder = builder;
        SceneObject.SetActive(true);
        if (Field is not { } input)
            return;
        // Detached while the field is emptied, so the empty text does not overwrite the builder's,
        // and a repeated Show does not subscribe twice.
        input.ValueChanged -= OnValueChanged;
        input.Text = "";
        input.ValueChanged += OnValueChanged;
    }

    public override void Hide()
    {
        StopListening();
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        if (Field is { } input)
            input.ValueChanged -= OnValueChanged;
    }

    private void OnValueChanged(string text) => builder?.SetText(text);
}
