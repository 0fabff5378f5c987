namespace Varlone;

/// <summary>
/// An endless colour pulse over texts, sprites and images, one period from full colour to clear and back; stopping
/// writes back the colours each item had when the group was made, so the pulse never drifts. Runs on kit A's group.
/// </summary>
public sealed class ColorFadeGroup
{
    private readonly Varlo.ColorFadeGroup group;

    public ColorFadeGroup(SceneObject owner, UIText?[]? texts, SpriteRenderer?[]? sprites, UIImage?[]? images, float period) =>
        group = new Varlo.ColorFadeGroup(owner, texts, sprites, images, period);

    public bool HasTexts => group.HasTexts;

    public bool HasSprites => group.HasSprites;

    public bool HasImages => group.HasImages;

    /// <summary>Pulses the alpha by (cos + 1) / 2 of a full turn per period; restarts from full colour when already running.</summary>
    public void Start() => group.StartPulse();

    /// <summary>The same pulse with the caller's colour of a remembered colour and the factor.</summary>
    public void StartCustom(Func<Colour, float, Colour> getColor) => group.StartPulse(getColor);

    /// <summary>Cancels every tween of the owner, not only the pulse, and restores every remembered colour.</summary>
    public void Stop() => group.StopPulse();

    public void ApplyColors(float multiplier, Func<Colour, float, Colour>? getColor) => group.ApplyColors(multiplier, getColor);
}
