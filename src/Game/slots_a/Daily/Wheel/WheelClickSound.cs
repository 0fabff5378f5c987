using Varlo;

namespace VarloFW;

/// <summary>A click played from the object's audio source, at the kit's sound volume, unless one still plays.</summary>
public sealed class WheelClickSound : Component
{
    public AudioClip? clip;

    private AudioSource? source;

    public void Play()
    {
        if (clip is not null && source is { IsPlaying: false })
            source.Play();
    }

    protected override void Start()
    {
        source = GetComponent<AudioSource>();
        if (source is null || clip is null)
            return;
        source.Volume = SoundMaster.Instance?.Volume ?? 1f;
        source.Clip = clip;
    }
}
