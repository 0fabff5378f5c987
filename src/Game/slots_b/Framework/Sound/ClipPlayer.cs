namespace Varlone;

/// <summary>Plays its clip through kit B's sound master when asked; <see cref="ClipOnStart"/> does so at its creation.</summary>
public class ClipPlayer : Component
{
    public float delay;
    public AudioClip? clip;

    /// <summary>Does nothing without a sound master.</summary>
    public void Play() => SoundMaster.Instance?.PlayClip(delay, clip);
}
