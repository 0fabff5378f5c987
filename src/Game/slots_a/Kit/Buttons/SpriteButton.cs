namespace Varlo;

/// <summary>
/// The kit's world-space button: a sprite with a 2D collider, pressed through the touch layer. It swaps between its
/// normal and pressed sprites and clicks on release; a toggle flips its on state with each press, and a hold-repeat
/// button clicks again and again, faster and faster, while it is held.
/// </summary>
public sealed class SpriteButton : TouchReceiver
{
    private const float FirstHoldInterval = 0.1f;
    private const float HoldIntervalStep = 0.01f;
    private const float ShortestHoldInterval = 0.04f;

    public Sprite? normalSprite;
    public Sprite? pressedSprite;
    public bool isToggle;
    public bool interactable = true;
    public bool holdRepeat;

    /// <summary>Listeners bound by the scene that places the button.</summary>
    public readonly ListenerList<Action> clickEvent = new(allowDuplicates: true);

    private SpriteRenderer? spriteRenderer;
    private bool isPressed;
    private bool isOn;
    private CancellationTokenSource? holdRoutine;
    private long pressFrame = -1;

    /// <summary>Code-bound click listeners; they receive the button.</summary>
    public event Action<SpriteButton>? ClickEvent;

    public bool IsPressed => isPressed;

    /// <summary>Whether the button shows its pressed sprite (a toggle's on state).</summary>
    public bool IsOn => isOn;

    protected override void Start()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        // A held button ends through the per-frame check, which raises no click, so it needs no release handler.
        if (holdRepeat)
        {
            PointerDownEvent += _ => HoldPress();
        }
        else
        {
            PointerDownEvent += _ => Press();
            PointerUpEvent += _ => Release();
        }
    }

    // Runs after the touch layer's update, so a release it delivers this frame reaches the release handler first.
    protected override void LateUpdate()
    {
        if (!isPressed || !interactable || pressFrame == Time.FrameCount || IsPointerDown())
            return;
        isPressed = false;
        StopHolding();
        if (!isToggle)
            isOn = false;
        RefreshSprite();
    }

    protected override void OnDestroy() => StopHolding();

    public void ShowPressed()
    {
        isOn = true;
        RefreshSprite();
    }

    public void ShowReleased()
    {
        isOn = false;
        RefreshSprite();
    }

    public void RefreshSprite()
    {
        if (spriteRenderer is null || normalSprite is null || pressedSprite is null)
            return;
        spriteRenderer.Sprite = isOn ? pressedSprite : normalSprite;
    }

    public void StartHolding()
    {
        Log.Info("StartHolding");
        StopHolding();
        holdRoutine = CancellationTokenSource.CreateLinkedTokenSource(DestroyCancellation);
        HoldButtonAsync(holdRoutine.Token).Forget("a sprite button's hold repeat");
    }

    public void StopHolding()
    {
        holdRoutine?.Cancel();
        holdRoutine?.Dispose();
        holdRoutine = null;
    }

    private void Press()
    {
        if (!interactable)
            return;
        BeginPress();
        ShowDown();
    }

    private void Release()
    {
        if (!interactable || !isPressed)
            return;
        isPressed = false;
        if (!isToggle)
            isOn = false;
        RefreshSprite();
        clickEvent.ForEach(static listener => listener());
        ClickEvent?.Invoke(this);
    }

    private void HoldPress()
    {
        if (!interactable)
            return;
        BeginPress();
        ShowDown();
        StartHolding();
    }

    private void BeginPress()
    {
        isPressed = true;
        pressFrame = Time.FrameCount;
        if (isToggle)
            isOn = !isOn;
    }

    // Pressed shows while the finger is down, also on a toggle just turned off and on a held push button.
    private void ShowDown()
    {
        if (spriteRenderer is not null && pressedSprite is not null)
            spriteRenderer.Sprite = pressedSprite;
    }

    private async Task HoldButtonAsync(CancellationToken cancel)
    {
        await Wait.NextFrame(cancel);
        float interval = FirstHoldInterval;
        Log.Info($"HoldButtonCoroutine : {isPressed}");
        // A pointer lifted this frame ends the repeat before the per-frame check sees it: no click after the release.
        while (isPressed && IsPointerDown() && !cancel.IsCancellationRequested)
        {
            Log.Info("HoldButtonCoroutine Working: ");
            ClickEvent?.Invoke(this);
            clickEvent.ForEach(static listener => listener());
            interval = MathF.Max(interval - HoldIntervalStep, ShortestHoldInterval);
            await Wait.Seconds(interval, cancel);
        }
    }

    // Any pointer still down keeps the press; a release the touch layer never delivered (lifted off the button,
    // between two polls) ends it here.
    private static bool IsPointerDown() =>
        InputSystem.CurrentDevices is { } devices
        && (devices.MouseButtons.IsHeld(MouseButton.Left) || (devices.Touches.Count > 0 && !devices.Touches[0].Ended));
}
