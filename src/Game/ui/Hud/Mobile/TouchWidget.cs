namespace UI.Hud;

/// <summary>A widget of the touch-controls kit: <see cref="Visible"/> shows it and lets it catch touches, through the <see cref="CanvasGroup"/> on its object.</summary>
public abstract class TouchWidget : Component
{
    private bool visible = true;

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

    /// <summary>Whether it answers the player.</summary>
    public abstract bool Activated { get; set; }
}
