namespace Varlone;

/// <summary>
/// A sprite that is a button: it shows its pressed sprite from the press and clicks at the release. A toggle flips
/// its pressed state with each press. A finger that slides off before the release leaves it showing pressed until
/// its next press and release.
/// </summary>
public class SpriteButton : TouchReceiver
{
    public Sprite? normalSprite;
    public Sprite? pressedSprite;
    public bool isToggle;
    public bool interactable = true;

    /// <summary>Listeners bound by the scene that places the button.</summary>
    public readonly ListenerList<Action> onClick = new(allowDuplicates: true);

    /// <summary>Code-bound click listener; it receives the button.</summary>
    public Action<SpriteButton>? clickAction;

    public bool wasPressed;

    private SpriteRenderer? spriteRenderer;

    public bool IsPressed { get; private set; }

    protected override void Start()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        onPointerUp += OnUp;
        onPointerDown += OnDown;
    }

    public void ShowPressed()
    {
        IsPressed = true;
        ShowState();
    }

    public void ShowReleased()
    {
        IsPressed = false;
        ShowState();
    }

    private void OnDown(TouchPadEventArgs tpea)
    {
        if (!interactable)
            return;
        wasPressed = true;
        if (isToggle)
            IsPressed = !IsPressed;
        if (spriteRenderer is not null && pressedSprite is not null)
            spriteRenderer.Sprite = pressedSprite;
    }

    private void OnUp(TouchPadEventArgs tpea)
    {
        if (!interactable || !wasPressed)
            return;
        wasPressed = false;
        if (!isToggle)
            IsPressed = false;
        ShowState();
        onClick.ForEach(static listener => listener());
        clickAction?.Invoke(this);
    }

    private void ShowState()
    {
        if (spriteRenderer is not null && normalSprite is not null && pressedSprite is not null)
            spriteRenderer.Sprite = IsPressed ? pressedSprite : normalSprite;
    }
}
