namespace Engine.Audio;

/// <summary>One clip playing on a source: the main clip or a one-shot.</summary>
internal sealed class AudioVoice(int id, AudioClip clip, float volumeScale, bool loop)
{
    public int Id { get; set; } = id;

    public AudioClip Clip { get; private set; } = clip;

    public float VolumeScale { get; private set; } = volumeScale;

    public bool Loop { get; private set; } = loop;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    public bool Paused { get; set; }

    public VoiceLevel? LastLevel { get; set; }

    /// <summary>Makes an ended voice a new one, as the constructor would.</summary>
    public void Reset(int id, AudioClip clip, float volumeScale, bool loop)
    {
        Id = id;
        Clip = clip;
        VolumeScale = volumeScale;
        Loop = loop;
        Time = 0f;
        Paused = false;
        LastLevel = null;
    }
}
