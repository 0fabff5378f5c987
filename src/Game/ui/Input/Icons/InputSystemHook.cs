namespace UI.Input;

/// <summary>Keeps the on-screen virtual cursor at one size whatever the reference transform's scale, and inside the screen.</summary>
public sealed class InputSystemHook : Component
{
    /// <summary>The transform whose x scale the cursor's own scale undoes.</summary>
    public Transform? Reference { get; set; }

    protected override void Update()
    {
        float s = Reference?.LocalScale.X ?? 1f;
        if (s != 0f)
            Transform.LocalScale = new Vector3(1f / s);
    }

    protected override void LateUpdate()
    {
        if (InputSystem.CurrentDevices is not { } devices || EngineLoop.Current is not { } loop)
            return;
        var screen = loop.Backend.Window.Size;
        devices.VirtualMousePosition = Vector2.Clamp(devices.VirtualMousePosition, Vector2.Zero, screen);
    }
}
