namespace Engine.Audio;

/// <summary>One voice as a <see cref="HeadlessAudioDevice"/> keeps it.</summary>
/// <param name="Clip">The clip it plays.</param>
public sealed record HeadlessVoice(AudioClip Clip)
{
    /// <summary>The level last given.</summary>
    public VoiceLevel Level { get; set; }

    /// <summary>Whether it is held.</summary>
    public bool Paused { get; set; }
}
