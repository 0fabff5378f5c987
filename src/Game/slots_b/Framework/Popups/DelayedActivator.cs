namespace Varlone;

/// <summary>Switches its own object on and off, also after a delay; the delays are tweens of the object, so they run while it is off.</summary>
public sealed class DelayedActivator : Component
{
    protected override void OnDestroy() => SimpleTween.Cancel(SceneObject, false);

    public void Activate() => SetActive(true);

    public void Deactivate() => SetActive(false);

    public void SetActive(bool active)
    {
        if (!IsDestroyed)
            SceneObject.SetActive(active);
    }

    public void SetInactive(bool active) => SetActive(!active);

    public void Toggle() => SetActive(!IsActiveAndEnabled);

    public void ActivateDelayed(float delay) => TweenHelper.Delay(SceneObject, delay, Activate);

    public void DeactivateDelayed(float delay) => TweenHelper.Delay(SceneObject, delay, Deactivate);

    /// <summary>Gives <paramref name="s"/> to the object's image, or without one to its sprite renderer.</summary>
    public void SetSprite(Sprite? s)
    {
        if (GetComponent<UIImage>() is { } image)
            image.Sprite = s is null ? null : UISprite.From(s);
        else if (GetComponent<SpriteRenderer>() is { } renderer)
            renderer.Sprite = s;
    }
}
