namespace Engine.UI;

// Keyboard and gamepad: arrows, d-pad or left stick move the selection; Enter or south confirms; Escape or east goes back.
// On a canvas with a navigation handler, Tab and Shift+Tab focus its controls, and the handler takes arrows and confirm
// while none of them is focused.
public sealed partial class UIEventSystem
{
    /// <summary>Seconds a held direction waits before it repeats (unscaled time, so menus move while the game is paused).</summary>
    public const float RepeatDelay = 0.4f;

    /// <summary>Seconds between repeats of a held direction.</summary>
    public const float RepeatInterval = 0.1f;

    private const float StickPress = 0.5f;

    private static readonly (Key Key, GamepadButton Pad, MoveDirection Direction)[] directions =
    [
        (Key.UpArrow, GamepadButton.DpadUp, MoveDirection.Up),
        (Key.DownArrow, GamepadButton.DpadDown, MoveDirection.Down),
        (Key.LeftArrow, GamepadButton.DpadLeft, MoveDirection.Left),
        (Key.RightArrow, GamepadButton.DpadRight, MoveDirection.Right),
    ];

    private MoveDirection? heldDirection;
    private HoldRepeat repeat;

    /// <summary>Moves the selection as a navigation key would: reveals it first when hidden, else tells the selected object.</summary>
    public void Move(MoveDirection direction)
    {
        if (!EnsureSelection())
            return;
        if (SelectedObject is { } target)
            Tell<IMoveHandler, MoveDirection>(target, direction, static (h, d) => h.OnMove(d));
    }

    /// <summary>
    /// Focuses the next control of the topmost canvas with a navigation handler in reading order (the previous one
    /// with <paramref name="backwards"/>), from the selected one, wrapping round; as Tab and Shift+Tab do.
    /// </summary>
    public void FocusNext(bool backwards = false)
    {
        if (TopNavigationHandler(out var canvas) is null || canvas is null)
            return;
        var from = Selected is { } s && UINavigator.CanvasOf(s) == canvas ? s : null;
        if (Navigator.Cycle(from, canvas, backwards) is not { } next)
            return;
        ShowsSelection = true;
        SetSelected(next.SceneObject, fromPointer: false);
    }

    /// <summary>Confirms on the selected object, as Enter or the south button would.</summary>
    public void Submit()
    {
        // With nothing to confirm (or only something beneath a newer canvas) the press selects where to start.
        if (!SelectionUsable())
        {
            EnsureSelection();
            return;
        }

        ShowsSelection = true;
        if (Find<ISubmitHandler>(SelectedObject, out var at) != null && at != null)
            Tell<ISubmitHandler>(at, static h => h.OnSubmit());
    }

    /// <summary>Goes back, as Escape or the east button would: see <see cref="ICancelHandler"/>.</summary>
    public void Cancel()
    {
        for (var t = SelectedObject?.Transform; t != null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is ICancelHandler h && components[i].IsActiveAndEnabled && h.OnCancel())
                    return;
            }
        }

        if (TopCancelHandler() is { } top && top.OnCancel())
            return;
        Cancelled?.Invoke();
    }

    private void ProcessNavigation()
    {
        var devices = loop.Devices;
        var screen = TopNavigationHandler(out var screenCanvas);
        if (screen != null && devices.Keys.WasPressed(Key.Tab))
        {
            heldDirection = null;
            FocusNext(devices.Keys.IsHeld(Key.LeftShift) || devices.Keys.IsHeld(Key.RightShift)); // also out of a field being edited
            return;
        }

        if (Selected is UIInputField { IsFocused: true })
        {
            heldDirection = null;
            return; // the field has the keyboard; it ends editing itself
        }

        // Only while none of its controls is focused: a focused one moves and confirms as anywhere else.
        if (screen != null && IsFocusedOn(screenCanvas))
            screen = null;
        var direction = HeldDirection(devices);
        var pressed = PressedDirection(devices);
        if (pressed != null)
            heldDirection = null; // a fresh press moves at once, even straight after a tap in the frame before
        if (MoveStep(direction ?? pressed, loop.Clock.UnscaledDelta) is { } move && !Asks(screen, move, static (h, d) => h.OnNavigate(d)))
            Move(move);
        if ((devices.Keys.WasPressed(Key.Enter) || devices.GamepadButtons.WasPressed(GamepadButton.South)) && !Asks(screen, default(MoveDirection), static (h, _) => h.OnConfirm()))
            Submit();

        if (devices.Keys.WasPressed(Key.Escape) || devices.GamepadButtons.WasPressed(GamepadButton.East))
            Cancel();
    }

    // A direction moves once when it is first held (a tap within the frame counts), then repeats while it stays held.
    private MoveDirection? MoveStep(MoveDirection? direction, float delta)
    {
        bool fresh = direction != heldDirection;
        heldDirection = direction;
        return direction is not null && repeat.Fires(fresh, delta, RepeatDelay, RepeatInterval) ? direction : null;
    }

    private static MoveDirection? PressedDirection(InputDevices d)
    {
        foreach (var (key, pad, direction) in directions)
        {
            if (d.Keys.WasPressed(key) || d.GamepadButtons.WasPressed(pad))
                return direction;
        }

        return null;
    }

    private static MoveDirection? HeldDirection(InputDevices d)
    {
        foreach (var (key, pad, direction) in directions)
        {
            if (d.Keys.WasDown(key) || d.GamepadButtons.WasDown(pad))
                return direction;
        }

        var stick = d.LeftStick;
        if (stick.Length() < StickPress)
            return null;
        return MathF.Abs(stick.X) > MathF.Abs(stick.Y)
            ? (stick.X > 0 ? MoveDirection.Right : MoveDirection.Left)
            : (stick.Y > 0 ? MoveDirection.Up : MoveDirection.Down);
    }

    // The first navigation input only shows where the selection is (selecting a start when there is none).
    private bool EnsureSelection()
    {
        bool usable = SelectionUsable();
        if (ShowsSelection && usable)
            return true;
        ShowsSelection = true;
        if (!usable && Navigator.FirstOnTop(FirstSelected) is { } start)
            SetSelected(start.SceneObject, fromPointer: false);
        return false;
    }

    // A selected object without a selectable was chosen by code and stays usable as it is.
    private bool SelectionUsable() =>
        SelectedObject is { } obj && (obj.GetComponent<Selectable>() is not { } s || (Navigator.IsEligible(s) && IsOnTopCanvas(s)));

    // A selection left beneath a newer canvas (a popup) hands navigation to the top one.
    private bool IsOnTopCanvas(Selectable s) => Navigator.FirstOnTop(null) is { } top && UINavigator.CanvasOf(top) == UINavigator.CanvasOf(s);

    // The handler of the topmost interactive canvas that has controls or a handler; none when that canvas has only controls.
    private INavigationHandler? TopNavigationHandler(out Canvas? canvas)
    {
        var canvases = Canvases.Active;
        for (int c = canvases.Count - 1; c >= 0; c--)
        {
            canvas = canvases[c];
            if (!canvas.Interactive)
                continue;
            for (int i = navigationHandlers.Count - 1; i >= 0; i--)
            {
                if (navigationHandlers[i] is Scenes.Component { IsActiveAndEnabled: true } component
                    && CanvasGroup.InteractableAt(component.SceneObject) && component.SceneObject.GetComponentInParent<Canvas>() == canvas)
                    return navigationHandlers[i];
            }

            if (Navigator.HasEligibleOn(canvas))
                break;
        }

        canvas = null;
        return null;
    }

    private bool IsFocusedOn(Canvas? canvas) =>
        ShowsSelection && SelectionUsable() && Selected is { } s && UINavigator.CanvasOf(s) == canvas;

    // Whether the handler took the key; a failing handler is logged (and the key goes to the selection).
    private static bool Asks<TArg>(INavigationHandler? handler, TArg arg, Func<INavigationHandler, TArg, bool> call)
    {
        if (handler is null)
            return false;
        try
        {
            return call(handler, arg);
        }
        catch (Exception e)
        {
            Diagnostics.Log.Exception($"{handler.GetType().Name} failed on a navigation key", e);
            if (EngineLoop.Current is { RethrowExceptions: true })
                throw;
            return false;
        }
    }

    private ICancelHandler? TopCancelHandler()
    {
        var canvases = Canvases.Active;
        for (int c = canvases.Count - 1; c >= 0; c--)
        {
            for (int i = cancelHandlers.Count - 1; i >= 0; i--)
            {
                if (cancelHandlers[i] is Scenes.Component { IsActiveAndEnabled: true } component
                    && component.SceneObject.GetComponentInParent<Canvas>() == canvases[c])
                    return cancelHandlers[i];
            }
        }

        return null;
    }
}
