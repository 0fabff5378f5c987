using Managers;
using UI.Input;

namespace UI.Radial;

/// <summary>
/// How a radial menu reads the player: the pointer from the device, the aim and select actions from the input service's
/// shared actions (live only while their map is enabled). Of pointer and stick, the one moved last drives.
/// </summary>
internal sealed class RadialInput
{
    /// <summary>The default select action: the left button, the gamepad's south button, Enter or Space.</summary>
    public const string SelectAction = "UI/RadialSelect";

    /// <summary>The default aim action: either stick, the d-pad or the arrow keys.</summary>
    public const string AimAction = "UI/RadialAim";

    /// <summary>How far a stick must lean before it points at an entry.</summary>
    public const float DeadZone = 0.5f;

    private readonly Dictionary<string, InputAction?> found = new(StringComparer.Ordinal);
    private object? foundIn;
    private Vector2 lastPointer = new(float.NaN);
    private bool stickDriving;

    public static bool IsDeflected(Vector2 aim) => aim.LengthSquared() >= DeadZone * DeadZone;

    /// <summary>Forgets who drove, so that a new opening starts with the pointer.</summary>
    public void Reset()
    {
        lastPointer = new Vector2(float.NaN);
        stickDriving = false;
    }

    public Vector2 Aim(string action) => Find(action, "Vector2") is { } found ? found.ReadValue<Vector2>() : Vector2.Zero;

    /// <summary>Whether the stick drives now (it is deflected, or was last and the pointer has not moved since); gives the pointer.</summary>
    public bool StickDrives(Vector2 aim, out Vector2 pointer)
    {
        pointer = InputSystem.CurrentDevices?.MousePosition ?? Vector2.Zero;
        bool moved = pointer != lastPointer;
        lastPointer = pointer;
        if (IsDeflected(aim))
            stickDriving = true;
        else if (moved)
            stickDriving = false;
        return stickDriving;
    }

    public (bool Pressed, bool Released) Select(string action) =>
        Find(action, "Button") is { } found ? (found.WasPressedThisFrame(), found.WasReleasedThisFrame()) : (false, false);

    // A name that finds no action of the expected kind reads as no input. The actions a name found are kept while the
    // service's actions stay the same: a look-up by path cuts the name into new strings, and the menu looks up each frame.
    private InputAction? Find(string action, string controlType)
    {
        if (string.IsNullOrEmpty(action) || !ServiceLocator.TryGet<IInputManager>(out var service))
            return null;
        if (!ReferenceEquals(service.Actions, foundIn))
        {
            found.Clear();
            foundIn = service.Actions;
        }

        if (!found.TryGetValue(action, out var known))
            found[action] = known = service.Actions?.FindAction(action);
        return known?.ExpectedControlType == controlType ? known : null;
    }
}
