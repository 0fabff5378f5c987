using System.Numerics;
using Engine.Backend;
using Engine.Input;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>A desktop window through the library; reads keyboard, mouse and the first gamepad.</summary>
public sealed class RaylibWindow : IWindow, IDisposable
{
    private bool? cursorLocked;
    private bool? cursorVisible;

    /// <summary>
    /// Opens a resizable window of <paramref name="width"/> × <paramref name="height"/>; a <paramref name="targetFps"/> of 0
    /// paces nothing (no cap, no vertical sync). <paramref name="multisample"/> asks for 4× multisampling, which makes
    /// every frame far dearer on software rendering, so it is off unless a graphics-quality setting asks for it.
    /// </summary>
    /// <exception cref="WindowUnavailableException">No window could be opened (no display, no graphics driver); see <see cref="DisplayCheck"/>.</exception>
    public RaylibWindow(int width, int height, string title, int targetFps = 60, bool multisample = false)
    {
        if (DisplayCheck.Problem() is { } problem)
            throw new WindowUnavailableException(problem);
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (multisample)
            flags |= ConfigFlags.Msaa4xHint;
        if (targetFps > 0)
            flags |= ConfigFlags.VSyncHint;
        Rl.SetConfigFlags(flags);
        Rl.InitWindow(width, height, title);
        // A failed open leaves no graphics context; any later draw or font load would crash the process.
        if (!Rl.IsWindowReady())
            throw new WindowUnavailableException("No window could be opened: the display or its graphics driver is not available.");
        Rl.SetExitKey(KeyboardKey.Null);
        Rl.SetTargetFPS(targetFps);
    }

    /// <inheritdoc/>
    public Vector2 Size => new(Rl.GetScreenWidth(), Rl.GetScreenHeight());

    /// <inheritdoc/>
    public bool CloseRequested => Rl.WindowShouldClose();

    /// <inheritdoc/>
    public bool IsVisible => true;

    /// <summary>Seconds the last frame took, as measured by the library.</summary>
    public static float FrameTime => Rl.GetFrameTime();

    /// <inheritdoc/>
    public void Poll(InputDevices devices)
    {
        foreach (var (ours, theirs) in RaylibKeys.Keys)
            devices.Keys.Set(ours, Rl.IsKeyDown(theirs));
        devices.MousePosition = Rl.GetMousePosition();
        devices.MouseDelta = Rl.GetMouseDelta();
        devices.MouseScroll = Rl.GetMouseWheelMoveV();
        devices.MouseButtons.Set(Engine.Input.MouseButton.Left, Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Left));
        devices.MouseButtons.Set(Engine.Input.MouseButton.Right, Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Right));
        devices.MouseButtons.Set(Engine.Input.MouseButton.Middle, Rl.IsMouseButtonDown(Raylib_cs.MouseButton.Middle));
        for (int c = Rl.GetCharPressed(); c != 0; c = Rl.GetCharPressed())
            devices.TypedCharacters.Add((char)c);
        PollGamepad(devices);
    }

    /// <inheritdoc/>
    public void ApplyCursor(bool locked, bool visible)
    {
        if (cursorLocked != locked)
        {
            cursorLocked = locked;
            if (locked)
            {
                Rl.DisableCursor();
            }
            else
            {
                Rl.EnableCursor();
                cursorVisible = null; // enabling shows the cursor; apply the wanted visibility again
            }
        }

        if (!locked && cursorVisible != visible)
        {
            cursorVisible = visible;
            if (visible)
                Rl.ShowCursor();
            else
                Rl.HideCursor();
        }
    }

    /// <inheritdoc/>
    public void Dispose() => Rl.CloseWindow();

    private static void PollGamepad(InputDevices devices)
    {
        devices.GamepadConnected = Rl.IsGamepadAvailable(0);
        if (!devices.GamepadConnected)
        {
            // A pad unplugged mid-press must not leave its buttons held.
            foreach (var (ours, _) in RaylibKeys.Pad)
                devices.GamepadButtons.Set(ours, false);
            devices.LeftStick = devices.RightStick = Vector2.Zero;
            devices.LeftTrigger = devices.RightTrigger = 0f;
            return;
        }

        foreach (var (ours, theirs) in RaylibKeys.Pad)
            devices.GamepadButtons.Set(ours, Rl.IsGamepadButtonDown(0, theirs));
        // The library reports stick Y downwards; ours points up.
        devices.LeftStick = new Vector2(Rl.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Rl.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
        devices.RightStick = new Vector2(Rl.GetGamepadAxisMovement(0, GamepadAxis.RightX), -Rl.GetGamepadAxisMovement(0, GamepadAxis.RightY));
        devices.LeftTrigger = (Rl.GetGamepadAxisMovement(0, GamepadAxis.LeftTrigger) + 1f) / 2f;
        devices.RightTrigger = (Rl.GetGamepadAxisMovement(0, GamepadAxis.RightTrigger) + 1f) / 2f;
    }
}
