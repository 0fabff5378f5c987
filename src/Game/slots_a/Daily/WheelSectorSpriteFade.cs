namespace Varlo;

/// <summary>Pulses the alpha of its own sprite over the result sector; fully transparent once it ends.</summary>
public sealed class WheelSectorSpriteFade : WheelSectorBehaviour
{
    private SpriteRenderer? spriteRenderer;
    private ColorFadeGroup? pulse;

    public override void Activate()
    {
        base.Activate();
        spriteRenderer = GetComponent<SpriteRenderer>();
        if (spriteRenderer is null)
            return;
        pulse = new ColorFadeGroup(SceneObject, null, [spriteRenderer], null, 1f);
        pulse.StartPulse();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        pulse?.StopPulse();
        SimpleTween.Cancel(SceneObject, false);
        if (spriteRenderer is { IsDestroyed: false })
            spriteRenderer.Colour = Colour.White.WithAlpha(0f);
    }
}
