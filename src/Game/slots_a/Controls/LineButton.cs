namespace Varlo;

/// <summary>A pay line's button: a press asks the controls for the lines up to it; it shows pressed while its line plays.</summary>
public sealed class LineButton : TouchReceiver
{
    public Sprite? normalSprite;
    public Sprite? pressedSprite;
    public SpriteRenderer? spriteRenderer;
    public bool interactable = true;

    protected override void Start() => spriteRenderer ??= GetComponent<SpriteRenderer>();

    public void SetSelected(bool lineSelected)
    {
        spriteRenderer ??= GetComponent<SpriteRenderer>();
        if (spriteRenderer is { IsDestroyed: false } renderer)
            renderer.Sprite = lineSelected ? pressedSprite : normalSprite;
    }
}
