namespace Engine.Input;

/// <summary>
/// A named action driven by its ordered bindings. While enabled it is updated once per frame, after the devices are
/// polled, and reports its phases through <see cref="Started"/>, <see cref="Performed"/> and <see cref="Canceled"/>
/// (and <see cref="InputSystem.ActionChanged"/>). A button already held when it is enabled does not perform until it is
/// pressed again, unless the action checks its initial state; value actions always do.
/// </summary>
public sealed class InputAction
{
    private readonly IReadOnlyList<BindingEntry> entries;
    private readonly IReadOnlyList<InputProcessor> processors;
    private readonly ControlValueKind valueKind;
    private Vector2[] passThroughLast = [];
    private InputControl?[] passThroughControls = [];
    private Vector2 value;
    private bool pressed;
    private bool heldAtEnable;
    private long performedFrame = -1;
    private long pressedFrame = -1;
    private long releasedFrame = -1;
    private long baselineFrame = -1;

    internal InputAction(string name, InputActionType type, string expectedControlType, string processors, bool initialStateCheck, IReadOnlyList<InputBinding> bindings, InputActionMap? map)
    {
        Name = name;
        Type = type;
        ExpectedControlType = expectedControlType;
        ProcessorsText = processors;
        InitialStateCheck = initialStateCheck;
        Bindings = bindings;
        ActionMap = map;
        valueKind = expectedControlType is "Vector2" or "Stick" or "Dpad" ? ControlValueKind.Vector2 : ControlValueKind.Axis;
        this.processors = InputProcessor.ParseList(processors, $"action '{this}'");
        entries = BuildEntries(bindings, ToString());
    }

    /// <summary>Raised when an actuation begins.</summary>
    public event Action<InputActionContext>? Started;

    /// <summary>Raised when the action performs.</summary>
    public event Action<InputActionContext>? Performed;

    /// <summary>Raised when an actuation ends, or when the action is disabled mid-way.</summary>
    public event Action<InputActionContext>? Canceled;

    /// <summary>The action's name within its map.</summary>
    public string Name { get; }

    /// <summary>How it turns control values into phases.</summary>
    public InputActionType Type { get; }

    /// <summary>The control type it expects ("Button", "Vector2", …).</summary>
    public string ExpectedControlType { get; }

    /// <summary>Its action-level processors as written.</summary>
    public string ProcessorsText { get; }

    /// <summary>Whether a control already actuated when it is enabled counts at once.</summary>
    public bool InitialStateCheck { get; }

    /// <summary>Its bindings in order; a composite head and each of its parts are one entry each.</summary>
    public IReadOnlyList<InputBinding> Bindings { get; }

    /// <summary>The map it belongs to; null for a clone.</summary>
    public InputActionMap? ActionMap { get; }

    /// <summary>Whether it is enabled.</summary>
    public bool Enabled { get; private set; }

    /// <summary>Its current phase.</summary>
    public InputActionPhase Phase { get; private set; }

    /// <summary>The control that drives it now; null at rest.</summary>
    public InputControl? ActiveControl { get; private set; }

    /// <summary>Enables the action; it reacts from the next frame's update.</summary>
    public void Enable()
    {
        if (Enabled)
            return;
        Enabled = true;
        ResetState();
        if (InputSystem.CurrentDevices is { } devices && !InitialStateCheck && Type != InputActionType.Value)
            TakeBaseline(devices);
        InputSystem.Add(this);
        InputSystem.Raise(this, InputActionChange.ActionEnabled);
    }

    /// <summary>Disables the action; an actuation in progress is canceled first.</summary>
    public void Disable()
    {
        if (!Enabled)
            return;
        if (Phase is InputActionPhase.Started or InputActionPhase.Performed)
        {
            ActiveControl = null;
            value = Vector2.Zero;
            Raise(InputActionPhase.Canceled);
        }

        Enabled = false;
        ResetState();
        InputSystem.Remove(this);
        InputSystem.Raise(this, InputActionChange.ActionDisabled);
    }

    /// <summary>Whether its value is past the press point now.</summary>
    public bool IsPressed() => Enabled && pressed;

    /// <summary>Whether it performed during this frame's update.</summary>
    public bool WasPerformedThisFrame() => Enabled && performedFrame == Time.FrameCount;

    /// <summary>Whether its value crossed the press point this frame.</summary>
    public bool WasPressedThisFrame() => Enabled && pressedFrame == Time.FrameCount;

    /// <summary>Whether its value fell below the press point this frame.</summary>
    public bool WasReleasedThisFrame() => Enabled && releasedFrame == Time.FrameCount;

    /// <summary>
    /// Its current value: <see cref="float"/> for buttons and axes, <see cref="Vector2"/> for vector actions, zero at rest
    /// or when disabled. Vector3 and Quaternion actions have no device here and read as their default.
    /// </summary>
    /// <exception cref="InvalidOperationException">When <typeparamref name="T"/> does not match the action's control type.</exception>
    public T ReadValue<T>() where T : struct
    {
        if (typeof(T) == typeof(Vector2) && valueKind == ControlValueKind.Vector2)
            return (T)(object)value;
        if (typeof(T) == typeof(float) && valueKind != ControlValueKind.Vector2)
            return (T)(object)value.X;
        if ((typeof(T) == typeof(Vector3) && ExpectedControlType == "Vector3") || (typeof(T) == typeof(Quaternion) && ExpectedControlType == "Quaternion"))
            return default;
        string expected = valueKind == ControlValueKind.Vector2 ? "Vector2" : "float";
        throw new InvalidOperationException($"Action '{this}' gives a {ExpectedControlType} value; read it as {expected}, not {typeof(T).Name}.");
    }

    /// <summary>The display text of binding <paramref name="bindingIndex"/>, or null when the action has no binding there.</summary>
    public string? GetBindingDisplayString(int bindingIndex) =>
        bindingIndex >= 0 && bindingIndex < Bindings.Count ? Bindings[bindingIndex].DisplayString : null;

    /// <summary>
    /// The index of the first binding that reaches a device <paramref name="device"/> accepts, through the path in force;
    /// a composite counts by its parts and is given by its head. -1 when no binding does.
    /// </summary>
    public int FindBindingIndex(Func<InputDevice, bool> device)
    {
        ArgumentNullException.ThrowIfNull(device);
        for (int i = 0; i < Bindings.Count; i++)
        {
            var binding = Bindings[i];
            if (binding.IsPartOfComposite)
                continue;
            bool reaches = binding.Controls.Any(c => device(c.Device));
            for (int part = i + 1; binding.IsComposite && !reaches && part < Bindings.Count && Bindings[part].IsPartOfComposite; part++)
                reaches = Bindings[part].Controls.Any(c => device(c.Device));
            if (reaches)
                return i;
        }

        return -1;
    }

    /// <summary>
    /// Drives binding <paramref name="bindingIndex"/> from <paramref name="path"/> in place of its authored path, from the
    /// next update on (clones share the bindings, so they follow). A composite part's head shows the new text too.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">When the action has no binding there.</exception>
    /// <exception cref="InvalidOperationException">When the binding is a composite head (override its parts).</exception>
    public void ApplyBindingOverride(int bindingIndex, string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        SetOverride(bindingIndex, path);
    }

    /// <summary>Gives binding <paramref name="bindingIndex"/> its authored path back.</summary>
    /// <exception cref="ArgumentOutOfRangeException">When the action has no binding there.</exception>
    public void RemoveBindingOverride(int bindingIndex) => SetOverride(bindingIndex, null);

    /// <summary>Gives every binding its authored path back.</summary>
    public void RemoveAllBindingOverrides()
    {
        for (int i = 0; i < Bindings.Count; i++)
        {
            if (Bindings[i].OverridePath != null)
                SetOverride(i, null);
        }
    }

    /// <summary>A new, disabled action with the same bindings and settings, in no map and independent of this one.</summary>
    public InputAction Clone() => new(Name, Type, ExpectedControlType, ProcessorsText, InitialStateCheck, Bindings, null);

    /// <inheritdoc/>
    public override string ToString() => ActionMap is null ? Name : $"{ActionMap.Name}/{Name}";

    internal void Update(InputDevices devices)
    {
        if (!Enabled)
            return;
        if (Type == InputActionType.PassThrough)
            UpdatePassThrough(devices);
        else
            UpdateStrongest(devices);
    }

    private void SetOverride(int bindingIndex, string? path)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(bindingIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(bindingIndex, Bindings.Count);
        var binding = Bindings[bindingIndex];
        binding.SetOverride(path);
        if (!binding.IsPartOfComposite)
            return;
        int head = bindingIndex;
        while (head > 0 && Bindings[head].IsPartOfComposite)
            head--;
        if (!Bindings[head].IsComposite)
            return;
        var parts = Bindings.Skip(head + 1).TakeWhile(b => b.IsPartOfComposite);
        Bindings[head].DisplayString = CompositeBindingEntry.DisplayOf(Bindings[head], parts);
    }

    private static List<BindingEntry> BuildEntries(IReadOnlyList<InputBinding> bindings, string owner)
    {
        var result = new List<BindingEntry>();
        for (int i = 0; i < bindings.Count; i++)
        {
            var binding = bindings[i];
            if (binding.IsPartOfComposite)
                continue; // parts are taken by their head; a stray part was dropped when the asset was read
            if (!binding.IsComposite)
            {
                result.Add(new PlainBindingEntry(binding));
                continue;
            }

            var parts = new List<InputBinding>();
            while (i + 1 < bindings.Count && bindings[i + 1].IsPartOfComposite)
                parts.Add(bindings[++i]);
            result.Add(new CompositeBindingEntry(binding, parts, $"action '{owner}'"));
        }

        return result;
    }

    private ControlReading ReadEntry(BindingEntry entry, InputDevices devices)
    {
        var reading = entry.Read(devices);
        if (valueKind != ControlValueKind.Vector2 || processors.Count == 0)
            return reading;
        var processed = InputProcessor.ApplyAll(processors, reading.Value);
        return reading with { Value = processed, Magnitude = processed.Length() };
    }

    private void UpdateStrongest(InputDevices devices)
    {
        var best = ControlReading.None;
        for (int i = 0; i < entries.Count; i++)
            best = ControlReading.Strongest(best, ReadEntry(entries[i], devices));
        if (Type == InputActionType.Button && pressed && PressedAgain(best, devices))
        {
            EndPress();
            if (!Enabled)
                return; // a handler disabled it
        }

        TrackPress(best.Magnitude);
        if (heldAtEnable)
        {
            if (best.Magnitude > 0f)
                return;
            heldAtEnable = false;
        }

        var previous = value;
        value = best.Value;
        if (best.Magnitude <= 0f)
        {
            ActiveControl = null;
            value = Vector2.Zero;
            if (Phase is InputActionPhase.Started or InputActionPhase.Performed)
                Raise(InputActionPhase.Canceled);
            return;
        }

        ActiveControl = best.Control;
        if (Type == InputActionType.Value)
        {
            if (Phase == InputActionPhase.Waiting)
                Raise(InputActionPhase.Started);
            if (Phase == InputActionPhase.Started || value != previous)
                Raise(InputActionPhase.Performed);
            return;
        }

        if (Phase == InputActionPhase.Waiting)
            Raise(InputActionPhase.Started);
        if (Phase == InputActionPhase.Started && pressed)
            Raise(InputActionPhase.Performed);
        else if (Phase == InputActionPhase.Performed && !pressed)
            Phase = InputActionPhase.Started; // eased off below the press point: pressing again performs again
    }

    private void UpdatePassThrough(InputDevices devices)
    {
        float strongest = 0f;
        for (int i = 0; i < entries.Count; i++)
        {
            var reading = ReadEntry(entries[i], devices);
            strongest = MathF.Max(strongest, reading.Magnitude);
            if (reading.Value != Vector2.Zero && reading.Value == passThroughLast[i] && PressedAgain(reading, devices))
            {
                // The button came up and went down again since the last update: report the release between.
                passThroughLast[i] = value = Vector2.Zero;
                ActiveControl = passThroughControls[i] = reading.Control;
                TrackPress(0f);
                Raise(InputActionPhase.Performed);
                if (!Enabled)
                    return;
            }

            if (reading.Value == passThroughLast[i])
                continue;
            passThroughLast[i] = reading.Value;
            value = reading.Value;
            // A control returning to rest still reports which control it was.
            ActiveControl = passThroughControls[i] = reading.Control ?? passThroughControls[i];
            Raise(InputActionPhase.Performed);
            if (!Enabled)
                return; // a handler disabled it
        }

        TrackPress(strongest);
        if (strongest <= 0f && Phase == InputActionPhase.Performed)
        {
            Phase = InputActionPhase.Waiting;
            ActiveControl = null;
        }
    }

    // A button that went down this frame while this action already held it was let go in between, within a frame
    // (two taps in two frames read as one long press otherwise). A baseline of this frame saw that press already.
    private bool PressedAgain(ControlReading reading, InputDevices devices) =>
        baselineFrame != Time.FrameCount && reading.Control is { } control && control.WentDown(devices);

    private void EndPress()
    {
        TrackPress(0f);
        heldAtEnable = false;
        if (Phase is InputActionPhase.Started or InputActionPhase.Performed)
        {
            ActiveControl = null;
            value = Vector2.Zero;
            Raise(InputActionPhase.Canceled);
        }
    }

    private void TrackPress(float magnitude)
    {
        bool now = InputControlCatalog.IsPressed(magnitude);
        if (now && !pressed)
            pressedFrame = Time.FrameCount;
        else if (!now && pressed)
            releasedFrame = Time.FrameCount;
        pressed = now;
    }

    private void TakeBaseline(InputDevices devices)
    {
        float strongest = 0f;
        for (int i = 0; i < entries.Count; i++)
        {
            var reading = ReadEntry(entries[i], devices);
            passThroughLast[i] = reading.Value;
            strongest = MathF.Max(strongest, reading.Magnitude);
        }

        pressed = InputControlCatalog.IsPressed(strongest);
        heldAtEnable = Type == InputActionType.Button && strongest > 0f;
        baselineFrame = Time.FrameCount;
    }

    private void ResetState()
    {
        Phase = InputActionPhase.Waiting;
        ActiveControl = null;
        value = Vector2.Zero;
        pressed = heldAtEnable = false;
        passThroughLast = new Vector2[entries.Count];
        passThroughControls = new InputControl?[entries.Count];
    }

    private void Raise(InputActionPhase phase)
    {
        Phase = phase;
        if (phase == InputActionPhase.Performed)
            performedFrame = Time.FrameCount;
        var context = new InputActionContext(this, phase, ActiveControl);
        var (handler, change) = phase switch
        {
            InputActionPhase.Started => (Started, InputActionChange.ActionStarted),
            InputActionPhase.Performed => (Performed, InputActionChange.ActionPerformed),
            _ => (Canceled, InputActionChange.ActionCanceled),
        };
        InputSystem.Raise(this, change);
        try
        {
            handler?.Invoke(context);
        }
        catch (Exception e)
        {
            // One failing handler must not stop the other actions of this frame.
            Log.Exception($"A {phase} handler of input action '{this}' failed", e);
        }

        if (phase == InputActionPhase.Canceled)
            Phase = InputActionPhase.Waiting;
    }
}
