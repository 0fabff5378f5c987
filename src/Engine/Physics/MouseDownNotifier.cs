namespace Engine.Physics;

/// <summary>
/// Tells the object whose collider is under the pointer that the left button went down on it: the ray goes from the
/// main camera through the pointer (the screen's centre while the cursor is locked); a pointer over the UI tells nobody.
/// </summary>
internal static class MouseDownNotifier
{
    public static void Notify(EngineLoop loop, PhysicsWorld physics)
    {
        if (!loop.Devices.MouseButtons.WasPressed(MouseButton.Left) || loop.Rendering.MainCamera is not { } camera)
            return;
        var window = loop.Backend.Window;
        var at = window.CursorLocked ? window.Size / 2f : loop.Devices.MousePosition;
        if (loop.UI.IsPointerOverUI(at) || !physics.Raycast(camera.ScreenPointToRay(at, window.Size), out var hit))
            return;
        foreach (var receiver in hit.Collider.SceneObject.Components.OfType<IMouseDownReceiver>().ToArray())
            receiver.OnMouseDown();
    }
}
