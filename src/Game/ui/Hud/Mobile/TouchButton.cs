using Engine.Scenes;
using Engine.UI;

namespace UI.Hud;

/// <summary>
/// An on-screen touch button: <see cref="Visible"/> shows it, <see cref="Activated"/> lets it answer, and
/// <see cref="PressedDown"/> is raised the frame a press lands on it. It needs a <see cref="UIButton"/> and a
/// <see cref="CanvasGroup"/> on its object.
/// </summary>
public sealed class TouchButton : Component
{
    private bool visible = true;
    private bool activated = true;
    private bool wasPressed;

    public event Action? PressedDown;

    public bool Visible
    {
        get => visible;
        set
        {
            visible = value;
            if (GetComponent<CanvasGroup>() is { } group)
            {
                group.Alpha = value ? 1f : 0f;
                group.BlocksRaycasts = value;
            }
        }
    }

    public bool Activated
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
        if (pressed && !wasPressed && visible && activated)
            PressedDown?.Invoke();
        wasPressed = pressed;
    }
}
