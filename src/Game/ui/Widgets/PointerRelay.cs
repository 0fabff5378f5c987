namespace UI.Widgets;

/// <summary>
/// The pointer's dealings with the button on its object as events: enter, exit, down, up and click. It follows the
/// button's hover and press states once a frame, so it sees the left button only; code that receives richer pointer
/// events (other buttons, touches) passes them in through the <c>Receive…</c> calls.
/// </summary>
public sealed class PointerRelay : Component
{
    private UIButton? button;
    private bool wasHovered;
    private bool wasPressed;

    public event Action<PointerInfo>? PointerEntered;

    public event Action<PointerInfo>? PointerExited;

    public event Action<PointerInfo>? PointerDown;

    public event Action<PointerInfo>? PointerUp;

    public event Action<PointerInfo>? Clicked;

    public void ReceiveEnter(PointerInfo info) => PointerEntered?.Invoke(info);

    public void ReceiveExit(PointerInfo info) => PointerExited?.Invoke(info);

    public void ReceiveDown(PointerInfo info) => PointerDown?.Invoke(info);

    public void ReceiveUp(PointerInfo info) => PointerUp?.Invoke(info);

    public void ReceiveClick(PointerInfo info) => Clicked?.Invoke(info);

    protected override void OnEnable()
    {
        button ??= GetComponent<UIButton>();
        if (button != null)
            button.Clicked += OnButtonClicked;
    }

    protected override void OnDisable()
    {
        if (button != null)
            button.Clicked -= OnButtonClicked;
        if (wasHovered)
            ReceiveExit(Here());
        wasHovered = false;
        wasPressed = false;
    }

    // Down comes before the click of the same frame and up after it: the order a pointer gives them.
    protected override void Update()
    {
        if (button is null)
            return;
        if (button.IsHovered != wasHovered)
        {
            wasHovered = button.IsHovered;
            if (wasHovered)
                ReceiveEnter(Here());
            else
                ReceiveExit(Here());
        }

        if (button.IsPressed && !wasPressed)
        {
            wasPressed = true;
            ReceiveDown(Here());
        }
    }

    protected override void LateUpdate()
    {
        if (button is { IsPressed: false } && wasPressed)
        {
            wasPressed = false;
            ReceiveUp(Here());
        }
    }

    // A press and release inside one frame reach here with no down seen yet: give both, in order.
    private void OnButtonClicked()
    {
        if (!wasPressed)
            ReceiveDown(Here());
        wasPressed = false;
        ReceiveUp(Here());

        ReceiveClick(Here());
    }

    private static PointerInfo Here() => new(InputSystem.CurrentDevices?.MousePosition ?? default, MouseButton.Left);
}
