namespace UI.Widgets;

/// <summary>
/// Makes its object a hover area: raises Entered and Exited as the pointer comes and goes, and Moved (the screen
/// point) in each frame in which the pointer moved while over it.
/// </summary>
public sealed class PointerMoveRelay : Component, IPointerEnterHandler, IPointerExitHandler
{
    private bool over;
    private Vector2 last;

    public event Action<Vector2>? Entered;

    public event Action? Exited;

    public event Action<Vector2>? Moved;

    public bool IsOver => over;

    public void OnPointerEnter(PointerEvent pointer)
    {
        ArgumentNullException.ThrowIfNull(pointer);
        over = true;
        last = pointer.Position;
        Entered?.Invoke(last);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (!over)
            return;
        over = false;
        Exited?.Invoke();
    }

    /// <summary>Reports a pointer position while over the area (the frame's pointer, or one passed in).</summary>
    public void ReceiveMove(Vector2 screenPoint)
    {
        if (!over || screenPoint == last)
            return;
        last = screenPoint;
        Moved?.Invoke(screenPoint);
    }

    protected override void Update()
    {
        if (over && InputSystem.CurrentDevices is { } devices)
            ReceiveMove(devices.MousePosition);
    }

    protected override void OnDisable()
    {
        if (over)
        {
            over = false;
            Exited?.Invoke();
        }
    }
}
