namespace Engine.Audio;

/// <summary>One clip playing on a source: the main clip or a one-shot.</summary>
internal sealed class AudioVoice(int id, AudioClip clip, float volumeScale, bool loop)
{
    public int Id { get; set; } = id;

    public AudioClip Clip { get; } = clip;

    public float VolumeScale { get; } = volumeScale;

    public bool Loop { get; } = loop;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    public bool Paused { get; set; }

    public VoiceLevel? LastLevel { get; set; }
}
