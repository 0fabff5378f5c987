namespace WorldInteractionSystem;

/// <summary>A clip with its mixer group, volume, pitch and loop flag, played on a given source.</summary>
public sealed class AudioClipPlayer
{
    public AudioClip? clip;
    public AudioMixerGroup? mixerGroup;
    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;

    public void Play(AudioSource source) => Play(source, volume);

    public void Play(AudioSource source, float volume)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (clip is null)
            return;
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Looping = loop;
        source.OutputGroup = mixerGroup;
        source.Play();
    }
}
