namespace Engine.Audio;

/// <summary>
/// Plays voices for the audio system. A voice is one playing clip, named by a number the system chooses;
/// the system keeps the playing state and time, and tells the device each change.
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>Opens the device; false when no sound can be played (no sound card, no driver).</summary>
    bool Open();

    /// <summary>Starts <paramref name="clip"/> on voice <paramref name="voice"/> from its start, at the given level.</summary>
    void Play(int voice, AudioClip clip, VoiceLevel level);

    /// <summary>Sets the level of a playing voice.</summary>
    void SetLevel(int voice, VoiceLevel level);

    /// <summary>Holds a voice where it is.</summary>
    void Pause(int voice);

    /// <summary>Continues a held voice.</summary>
    void Resume(int voice);

    /// <summary>Stops a voice and forgets it.</summary>
    void Stop(int voice);
}
