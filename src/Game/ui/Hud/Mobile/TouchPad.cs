using Engine.Scenes;
using Engine.UI;

namespace UI.Hud;

/// <summary>The on-screen area the player drags on to look around: shown and answering by its two flags, drawn by its own image.</summary>
public sealed class TouchPad : Component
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

    public bool Activated { get; set; } = true;

    /// <summary>The pad's own image, switched on and off apart from the pad itself.</summary>
    public UIImage? Image { get; set; }
}
