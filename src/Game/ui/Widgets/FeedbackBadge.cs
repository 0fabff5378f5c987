/*
 * Keeps two independent states, lit and pressed: Activate and Deactivate recolour the background
 * and icon through Paint, while Press and Release move only the icon. The two meet in Press, which
 * reads IsActive to decide whether the effect plays. Missing parts are skipped, yet the flags
 * still change.
 */
namespace UI.Widgets;

/// <summary>A key or button badge of minigames and training: lit or dimmed, pressed or released.</summary>
public class FeedbackBadge : Component
{
    public UIImage? Icon { get; set; }

    public UIImage? Background { get; set; }

    public UIText? Label { get; set; }

    public BadgeColours IconColours { get; set; } = new();

    public BadgeColours BackgroundColours { get; set; } = new();

    public Vector3 PressedPosition { get; set; }

    public Vector3 ReleasedPosition { get; set; }

    /// <summary>Played on a press of a lit badge; optional.</summary>
    public Action? PlayEffect { get; set; }

    /// <summary>
    /// Starts false without painting, so the parts keep their own colours until the first Activate
    /// or Deactivate.
    /// </summary>
    public bool IsActive { get; private set; }

    public bool IsPressed { get; private set; }

    public virtual void SetLabel(string text)
    {
        if (Label != null)
            Label.Text = text ?? "";
    }

    public virtual void Activate()
    {
        Paint(BackgroundColours.Active, IconColours.Active);
        IsActive = true;
    }

    public virtual void Deactivate()
    {
        Paint(BackgroundColours.Inactive, IconColours.Inactive);
        IsActive = false;
    }

    public virtual void Press()
    {
        if (Icon != null)
        {
            Icon.Transform.LocalPosition = PressedPosition;
            // Runs before IsPressed is set, so on a first press the callback still reads it as
            // false. Without an icon a lit badge plays nothing.
            if (IsActive)
                PlayEffect?.Invoke();
        }

        IsPressed = true;
    }

    public virtual void Release()
    {
        if (Icon != null)
            Icon.Transform.LocalPosition = ReleasedPosition;
        IsPressed = false;
    }

    private void Paint(Colour background, Colour icon)
    {
        if (Background != null)
            Background.Colour = background;
        if (Icon != null)
            Icon.Colour = icon;
    }
}

/// <summary>A badge part's lit and dimmed colours.</summary>
public sealed record BadgeColours
{
    public Colour Active { get; init; } = Colour.White;

    public Colour Inactive { get; init; } = new(128, 128, 128);
}
