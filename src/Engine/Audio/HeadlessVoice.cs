namespace Engine.Audio;

/// <summary>One voice as a <see cref="HeadlessAudioDevice"/> keeps it.</summary>
/// <param name="Clip">The clip it plays.</param>
public sealed record HeadlessVoice(AudioClip Clip)
{
    /// <summary>The clip it plays.</summary>
    public AudioClip Clip { get; private set; } = Clip;

    /// <summary>The level last given.</summary>
    public VoiceLevel Level { get; set; }

    /// <summary>Whether it is held.</summary>
    public bool Paused { get; set; }

    /// <summary>Makes a voice that ended a new one of <paramref name="clip"/>, as the constructor would.</summary>
    internal HeadlessVoice Restart(AudioClip clip, VoiceLevel level)
    {
        Clip = clip;
        Level = level;
        Paused = false;
        return this;
    }
}
