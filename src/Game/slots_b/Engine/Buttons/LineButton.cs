namespace Varlone;

/// <summary>A pay line's button: shows the pressed sprite while its line is selected; a touch counts only while interactable.</summary>
public sealed class LineButton : TouchReceiver, ILineButton
{
    public Sprite? normalSprite;
    public Sprite? pressedSprite;
    public bool interactable = true;

    private SpriteRenderer? spriteRenderer;

    /// <summary>A touch released on the button while it is interactable.</summary>
    public event Action? Touched;

    /// <summary>The lines controller switches it off while a spin runs.</summary>
    public bool Interactable
    {
        get => interactable;
        set => interactable = value;
    }

    protected override void Awake()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        onPointerUp += _ =>
        {
            if (interactable)
                Touched?.Invoke();
        };
    }

    public void ShowSelected(bool lineSelected)
    {
        if (spriteRenderer is not null)
            spriteRenderer.Sprite = lineSelected ? pressedSprite : normalSprite;
    }

    public void SetSprites(Sprite? normalSprite, Sprite? pressedSprite)
    {
        this.normalSprite = normalSprite;
        this.pressedSprite = pressedSprite;
        if ((spriteRenderer ??= GetComponent<SpriteRenderer>()) is { } renderer)
            renderer.Sprite = normalSprite;
    }
}
