namespace Engine.UI;

/// <summary>
/// A modal window: a message, a confirm and a cancel button. It fades in when opened and out when closed,
/// on unscaled time so that it also animates while the game is paused; its buttons only answer while it is open.
/// </summary>
public sealed class UIModalWindow : Component
{
    private UIButton? confirmButton;
    private UIButton? cancelButton;
    private float shown; // 0 hidden .. 1 fully shown, before easing
    private bool closing;

    /// <summary>The text the window's message is written to.</summary>
    public UIText? Message { get; private set; }

    /// <summary>Seconds of unscaled time the fade in or out takes; 0 switches at once.</summary>
    public float FadeSeconds { get; set; } = 0.15f;

    /// <summary>Whether the window is open (from <see cref="Open"/> until <see cref="Close"/>).</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Raised when the confirm button is clicked while the window is open.</summary>
    public event Action? Confirmed;

    /// <summary>Raised when the cancel button is clicked while the window is open.</summary>
    public event Action? Cancelled;

    /// <summary>Sets the window's message text and buttons; buttons bound before are released.</summary>
    public void Bind(UIText message, UIButton confirm, UIButton cancel)
    {
        ArgumentNullException.ThrowIfNull(message);
        ArgumentNullException.ThrowIfNull(confirm);
        ArgumentNullException.ThrowIfNull(cancel);
        if (confirmButton != null)
            confirmButton.Clicked -= OnConfirm;
        if (cancelButton != null)
            cancelButton.Clicked -= OnCancel;
        Message = message;
        confirmButton = confirm;
        cancelButton = cancel;
        confirmButton.Clicked += OnConfirm;
        cancelButton.Clicked += OnCancel;
    }

    /// <summary>Activates the window and fades it in from transparent.</summary>
    public void Open()
    {
        IsOpen = true;
        closing = false;
        shown = FadeSeconds > 0f ? 0f : 1f;
        SceneObject.SetActive(true);
        var group = Group();
        group.Interactable = true;
        group.Alpha = Eased(shown);
    }

    /// <summary>Stops the buttons answering and fades the window out; it deactivates itself when the fade ends.</summary>
    public void Close()
    {
        IsOpen = false;
        closing = true;
        Group().Interactable = false;
        if (FadeSeconds <= 0f)
            Finish();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!closing && shown >= 1f)
            return;
        float step = FadeSeconds > 0f ? Time.UnscaledDelta / FadeSeconds : 1f;
        shown = Math.Clamp(shown + (closing ? -step : step), 0f, 1f);
        Group().Alpha = Eased(shown);
        if (closing && shown <= 0f)
            Finish();
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (confirmButton != null)
            confirmButton.Clicked -= OnConfirm;
        if (cancelButton != null)
            cancelButton.Clicked -= OnCancel;
    }

    private void Finish()
    {
        closing = false;
        shown = 0f;
        Group().Alpha = 0f;
        SceneObject.SetActive(false);
    }

    private CanvasGroup Group() => GetComponent<CanvasGroup>() ?? SceneObject.AddComponent(new CanvasGroup());

    // Ease out: quick to appear, gentle to settle.
    private static float Eased(float t) => 1f - ((1f - t) * (1f - t));

    private void OnConfirm()
    {
        if (IsOpen)
            Confirmed?.Invoke();
    }

    private void OnCancel()
    {
        if (IsOpen)
            Cancelled?.Invoke();
    }
}
