namespace UI.Input;

/// <summary>The screen area in which an action's prompt is placed.</summary>
public enum PromptAnchor
{
    TopLeft = 0,
    BottomLeft = 1,
    Bottom = 2,
    BottomCenter = 3,
    CenterLeft = 4,
}
