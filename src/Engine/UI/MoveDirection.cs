namespace Engine.UI;

/// <summary>A direction of keyboard or gamepad navigation.</summary>
public enum MoveDirection
{
    /// <summary>Up the screen.</summary>
    Up,
    /// <summary>Down the screen.</summary>
    Down,
    /// <summary>To the left.</summary>
    Left,
    /// <summary>To the right.</summary>
    Right,
}
