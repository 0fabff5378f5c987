namespace Engine.Audio;

/// <summary>A device that plays nothing and keeps what it was told, voice by voice (tests read it).</summary>
public sealed class HeadlessAudioDevice : IAudioDevice
{
    /// <summary>How many of the latest starts <see cref="Started"/> keeps, so a long headless run does not grow it without end.</summary>
    public const int StartsKept = 256;

    private readonly Dictionary<int, HeadlessVoice> voices = [];
    // Voices that ended, kept for the next starts: a looping sound played on from its timer starts one every clip's length.
    private readonly Stack<HeadlessVoice> ended = new();

    /// <summary>The voices started and not stopped, by number.</summary>
    public IReadOnlyDictionary<int, HeadlessVoice> Voices => voices;

    /// <summary>The latest clips started (up to <see cref="StartsKept"/>), oldest first, with the level each was started at.</summary>
    public List<(AudioClip Clip, VoiceLevel Level)> Started { get; } = new(StartsKept);

    /// <inheritdoc/>
    public bool Open() => true;

    /// <inheritdoc/>
    public void Play(int voice, AudioClip clip, VoiceLevel level)
    {
        Stop(voice);
        voices[voice] = ended.TryPop(out var kept) ? kept.Restart(clip, level) : new HeadlessVoice(clip) { Level = level };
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
    public void Stop(int voice)
    {
        if (voices.Remove(voice, out var stopped))
            ended.Push(stopped);
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        voices.Clear();
        ended.Clear();
    }
}
