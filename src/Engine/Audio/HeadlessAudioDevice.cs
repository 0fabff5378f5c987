namespace Engine.Audio;

/// <summary>A device that plays nothing and keeps what it was told, voice by voice (tests read it).</summary>
public sealed class HeadlessAudioDevice : IAudioDevice
{
    /// <summary>How many of the latest starts <see cref="Started"/> keeps, so a long headless run does not grow it without end.</summary>
    public const int StartsKept = 256;

    private readonly Dictionary<int, HeadlessVoice> voices = [];

    /// <summary>The voices started and not stopped, by number.</summary>
    public IReadOnlyDictionary<int, HeadlessVoice> Voices => voices;

    /// <summary>The latest clips started (up to <see cref="StartsKept"/>), oldest first, with the level each was started at.</summary>
    public List<(AudioClip Clip, VoiceLevel Level)> Started { get; } = [];

    /// <inheritdoc/>
    public bool Open() => true;

    /// <inheritdoc/>
    public void Play(int voice, AudioClip clip, VoiceLevel level)
    {
        voices[voice] = new HeadlessVoice(clip) { Level = level };
        if (Started.Count == StartsKept)
            Started.RemoveAt(0);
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
