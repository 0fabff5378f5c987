namespace Varlone;

/// <summary>An endless alpha pulse of its own sprite over the result sector; clear once it ends.</summary>
public sealed class WheelSectorSpriteFade : WheelSectorBehaviour
{
    private SpriteRenderer? sprite;
    private ColorFadeGroup? pulse;

    public override void Activate()
    {
        base.Activate();
        sprite = GetComponent<SpriteRenderer>();
        if (sprite is null)
            return;
        pulse = new ColorFadeGroup(SceneObject, null, [sprite], null, 1f);
        pulse.Start();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        pulse?.Stop();
        SimpleTween.Cancel(SceneObject, false);
        if (sprite is { IsDestroyed: false })
            sprite.Colour = Colour.White.WithAlpha(0f);
    }
}
