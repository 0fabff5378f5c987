namespace UI;

/// <summary>The group a panel belongs to, for closing a whole kind at once.</summary>
public enum UIKind
{
    Menu = 0,
    HUD = 1,
    Panel = 2,
    Popup = 3,
}
