namespace UI.Hud;

/// <summary>An on-screen touch button: it needs a <see cref="UIButton"/> beside it, and raises <see cref="PressedDown"/> the frame a press lands on it.</summary>
public sealed class TouchButton : TouchWidget
{
    private bool activated = true;
    private bool wasPressed;

    public event Action? PressedDown;

    public override bool Activated
    {
        get => activated;
        set
        {
            activated = value;
            if (GetComponent<UIButton>() is { } button)
                button.Interactable = value;
        }
    }

    /// <summary>Removes every handler of <see cref="PressedDown"/>.</summary>
    public void RemoveAllListeners() => PressedDown = null;

    protected override void Update()
    {
        bool pressed = GetComponent<UIButton>() is { IsPressed: true };
        if (pressed && !wasPressed && Visible && activated)
            PressedDown?.Invoke();
        wasPressed = pressed;
    }
}
