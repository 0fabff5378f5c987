namespace Varlone;

/// <summary>The two controls a press button may sit on, a screen button and a sprite button; either may be missing.</summary>
internal readonly record struct PressTargets(UIButton? UIButton, SpriteButton? SpriteButton)
{
    public static PressTargets Of(TouchReceiver owner) => new(owner.GetComponent<UIButton>(), owner.GetComponent<SpriteButton>());

    public void SetInteractable(bool interactable)
    {
        if (UIButton is not null)
            UIButton.Interactable = interactable;
        if (SpriteButton is not null)
            SpriteButton.interactable = interactable;
    }

    /// <summary>The screen button decides when there is one, else the sprite button; with neither, true.</summary>
    public bool IsInteractable() => UIButton is not null ? UIButton.Interactable : SpriteButton is null || SpriteButton.interactable;
}
