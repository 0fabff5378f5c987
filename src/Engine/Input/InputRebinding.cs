namespace Engine.Input;

/// <summary>
/// Waits for the player to press a key or button and makes it the path of one binding of an action (see
/// <see cref="InputAction.ApplyBindingOverride"/>). Only controls of the accepted devices count; a control already held
/// when the wait starts counts once it is let go and pressed again. The cancel key ends the wait and changes nothing,
/// and is never bound. The running loop checks the devices once per frame, before the actions are updated.
/// </summary>
public sealed class InputRebinding
{
    private readonly InputDeviceType[] devices;
    private readonly HashSet<InputControl> held = [];
    private readonly long startFrame;

    private InputRebinding(InputAction action, int bindingIndex, InputDeviceType[] devices, Key cancelKey)
    {
        Action = action;
        BindingIndex = bindingIndex;
        this.devices = devices;
        CancelKey = cancelKey;
        startFrame = Time.FrameCount;
    }

    /// <summary>Raised when a control was chosen and applied; <see cref="ChosenPath"/> holds its path.</summary>
    public event Action<InputRebinding>? Completed;

    /// <summary>Raised when the wait ended without a choice: the cancel key or <see cref="Cancel"/>.</summary>
    public event Action<InputRebinding>? Canceled;

    /// <summary>The action being rebound.</summary>
    public InputAction Action { get; }

    /// <summary>The index of the binding being rebound.</summary>
    public int BindingIndex { get; }

    /// <summary>The key that ends the wait without a choice.</summary>
    public Key CancelKey { get; }

    /// <summary>Whether it is still waiting for a press.</summary>
    public bool IsWaiting { get; private set; } = true;

    /// <summary>The path applied when it completed; null while waiting or when canceled.</summary>
    public string? ChosenPath { get; private set; }

    /// <summary>
    /// Starts waiting for a press of a control of <paramref name="acceptedDevices"/> for binding
    /// <paramref name="bindingIndex"/> of <paramref name="action"/>. Presses of the frame it starts in do not count.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">When the action has no binding there.</exception>
    /// <exception cref="InvalidOperationException">When the binding is a composite head, or no loop is running.</exception>
    public static InputRebinding Start(InputAction action, int bindingIndex, IEnumerable<InputDeviceType> acceptedDevices, Key cancelKey = Key.Escape)
    {
        ArgumentNullException.ThrowIfNull(action);
        ArgumentNullException.ThrowIfNull(acceptedDevices);
        ArgumentOutOfRangeException.ThrowIfNegative(bindingIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(bindingIndex, action.Bindings.Count);
        if (action.Bindings[bindingIndex].IsComposite)
            throw new InvalidOperationException($"Binding {bindingIndex} of '{action}' is a composite head; rebind one of its parts.");
        var registry = EngineLoop.Current?.Input
            ?? throw new InvalidOperationException($"No {nameof(EngineLoop)} is running; create one (or a HeadlessHost) before rebinding.");
        var rebinding = new InputRebinding(action, bindingIndex, [.. acceptedDevices.Distinct()], cancelKey);
        if (InputSystem.CurrentDevices is { } current)
            rebinding.TakeHeld(current);
        registry.Add(rebinding);
        return rebinding;
    }

    /// <summary>Stops waiting without a choice; nothing when it is no longer waiting.</summary>
    public void Cancel()
    {
        if (!IsWaiting)
            return;
        IsWaiting = false;
        Raise(Canceled, "canceled");
    }

    /// <summary>Reads this frame's devices; false once it no longer waits, so the loop drops it.</summary>
    internal bool Update(InputDevices current)
    {
        if (!IsWaiting)
            return false;
        if (Time.FrameCount == startFrame)
            return true;
        if (current.Keys.WasPressed(CancelKey))
        {
            Cancel();
            return false;
        }

        foreach (var control in Candidates())
        {
            bool pressed = InputControlCatalog.IsPressed(MathF.Abs(control.Read(current).X));
            if (!pressed)
            {
                held.Remove(control);
                continue;
            }

            if (held.Contains(control) || IsCancel(control))
                continue;
            Choose(control);
            return false;
        }

        return true;
    }

    private IEnumerable<InputControl> Candidates() => devices.SelectMany(InputControlCatalog.Bindable);

    private bool IsCancel(InputControl control) =>
        control.Device == InputDevice.Keyboard && string.Equals(control.Name, CancelKey.ToString(), StringComparison.OrdinalIgnoreCase);

    private void TakeHeld(InputDevices current)
    {
        foreach (var control in Candidates())
        {
            if (InputControlCatalog.IsPressed(MathF.Abs(control.Read(current).X)))
                held.Add(control);
        }
    }

    private void Choose(InputControl control)
    {
        IsWaiting = false;
        ChosenPath = $"<{control.Device.DisplayName}>/{control.Name}";
        Action.ApplyBindingOverride(BindingIndex, ChosenPath);
        Raise(Completed, "completed");
    }

    private void Raise(Action<InputRebinding>? handler, string what)
    {
        try
        {
            handler?.Invoke(this);
        }
        catch (Exception e)
        {
            Log.Exception($"A handler of the rebinding of '{Action}' binding {BindingIndex} failed when it {what}", e);
        }
    }
}
