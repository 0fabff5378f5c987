namespace Engine.Audio;

/// <summary>A device that plays nothing and keeps what it was told, voice by voice (tests read it).</summary>
public sealed class HeadlessAudioDevice : IAudioDevice
{
    private readonly Dictionary<int, HeadlessVoice> voices = [];

    /// <summary>The voices started and not stopped, by number.</summary>
    public IReadOnlyDictionary<int, HeadlessVoice> Voices => voices;

    /// <summary>Every clip started, in order, with the level it was started at.</summary>
    public List<(AudioClip Clip, VoiceLevel Level)> Started { get; } = [];

    /// <inheritdoc/>
    public bool Open() => true;

    /// <inheritdoc/>
    public void Play(int voice, AudioClip clip, VoiceLevel level)
    {
        voices[voice] = new HeadlessVoice(clip) { Level = level };
        Started.Add((clip, level));
    }

    /// <inheritdoc/>
    public void SetLevel(int voice, VoiceLevel level)
    {
        if (voices.TryGetValue(voice, out var v))
            v.Level = level;
    }

    /// <inheritdoc/>
    public void Pause(int voice)
    {
        if (voices.TryGetValue(voice, out var v))
            v.Paused = true;
    }

    /// <inheritdoc/>
    public void Resume(int voice)
    {
        if (voices.TryGetValue(voice, out var v))
            v.Paused = false;
    }

    /// <inheritdoc/>
    public void Stop(int voice) => voices.Remove(voice);

    /// <inheritdoc/>
    public void Dispose() => voices.Clear();
}
