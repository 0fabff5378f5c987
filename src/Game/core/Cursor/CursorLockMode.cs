namespace Managers;

/// <summary>Whether the platform cursor is held at the window centre.</summary>
public enum CursorLockMode
{
    None = 0,
    Locked = 1,
}
