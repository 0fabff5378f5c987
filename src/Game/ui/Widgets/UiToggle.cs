namespace UI.Widgets;

/// <summary>An option button with a label and a callback; a click runs the callback, then raises <see cref="Closed"/>.</summary>
public sealed class UiToggle : Component
{
    private Action? callback;

    public UIText? Label { get; set; }

    public event Action? Closed;

    public void Show(string label, Action? onClick)
    {
        if (Label != null)
            Label.Text = label ?? "";
        callback = onClick;
    }

    public void OnClick()
    {
        callback?.Invoke();
        Closed?.Invoke();
    }
}
