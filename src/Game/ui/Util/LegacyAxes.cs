namespace UI.Util;

/// <summary>
/// The platform's plain pointer axes that a few view helpers read directly, outside the input groups: "Mouse X" and
/// "Mouse Y" (this frame's pointer movement, y up, at the platform's 0.1 per pixel) and "Mouse ScrollWheel".
/// </summary>
public static class LegacyAxes
{
    public const float PixelsToAxis = 0.1f;

    public static float MouseX => (InputSystem.CurrentDevices?.MouseDelta.X ?? 0f) * PixelsToAxis;

    public static float MouseY => -(InputSystem.CurrentDevices?.MouseDelta.Y ?? 0f) * PixelsToAxis;

    public static float ScrollWheel => InputSystem.CurrentDevices?.MouseScroll.Y ?? 0f;

    /// <summary>Whether <paramref name="key"/> is down, unless a text field being edited has the keyboard.</summary>
    public static bool IsKeyHeld(Key key) => InputSystem.CurrentDevices is { } devices && devices.Keys.IsHeld(key) && devices.ReachesActions(key);

    public static bool PointerWentDown => InputSystem.CurrentDevices?.MouseButtons.WasPressed(MouseButton.Left) ?? false;

    public static bool PointerWentUp => InputSystem.CurrentDevices?.MouseButtons.WasReleased(MouseButton.Left) ?? false;

    public static System.Numerics.Vector2 PointerPosition => InputSystem.CurrentDevices?.MousePosition ?? default;
}
