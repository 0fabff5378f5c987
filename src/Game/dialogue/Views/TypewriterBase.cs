namespace util.DialogSystem.UI;

/// <summary>
/// Reveals a text character by character at <see cref="CharactersPerSecond"/>, pausing after punctuation and playing a
/// typing sound per character. Pause and silent characters are authored as strings; "\n" written as backslash-n in a
/// pause string stands for a line break.
/// </summary>
public abstract class TypewriterBase : Component
{
    /// <summary>The most frames a wait may take, so a stalled clock never holds a line forever.</summary>
    protected const int MaxWaitFrames = 999;

    public float CharactersPerSecond { get; set; } = 50f;

    public AudioClip? TypingSound { get; set; }

    /// <summary>Drawn together with <see cref="TypingSound"/>, one per character.</summary>
    public AudioClip[] AlternativeSounds { get; set; } = [];

    public AudioSource? AudioSource { get; set; }

    public bool PlayOneShot { get; set; }

    public bool InterruptSound { get; set; }

    public bool StopSoundOnSilentCharacters { get; set; }

    public bool StopSoundOnPause { get; set; }

    /// <summary>Characters typed without sound.</summary>
    public string SilentCharacters { get; set; } = "";

    public string LongPauseCharacters { get; set; } = "";

    public string ShortPauseCharacters { get; set; } = "";

    public float LongPauseSeconds { get; set; } = 1f;

    public float ShortPauseSeconds { get; set; } = 0.25f;

    public bool RemoveDuplicates { get; set; } = true;

    public bool TypeOnEnable { get; set; } = true;

    public bool WaitOneFrame { get; set; }

    /// <summary>While set, no character is added and no typing time is counted.</summary>
    public bool Paused { get; private set; }

    public abstract bool IsTyping { get; }

    /// <summary>Scaled seconds since the loop started: the clock typing runs on.</summary>
    protected static double Now => Time.SinceStart;

    public virtual float GetSpeed() => CharactersPerSecond;

    public virtual void SetSpeed(float charactersPerSecond) => CharactersPerSecond = charactersPerSecond;

    public abstract void SkipToEnd();

    public abstract void StartTyping(string text, int fromIndex);

    public abstract void Complete();

    public void Pause() => Paused = true;

    public void Unpause() => Paused = false;

    public virtual void PrepareCharacterSets()
    {
        LongPauseCharacters = (LongPauseCharacters ?? "").Replace("\\n", "\n", StringComparison.Ordinal);
        ShortPauseCharacters = (ShortPauseCharacters ?? "").Replace("\\n", "\n", StringComparison.Ordinal);
    }

    public virtual bool IsLongPauseCharacter(char c) => LongPauseCharacters.Contains(c, StringComparison.Ordinal);

    public virtual bool IsShortPauseCharacter(char c) => ShortPauseCharacters.Contains(c, StringComparison.Ordinal);

    public virtual bool IsSilentCharacter(char c) => SilentCharacters.Contains(c, StringComparison.Ordinal);

    public virtual void StopSound() => AudioSource?.Stop();

    public virtual void PlayCharacterSound(char c) => PlaySound();

    public virtual void PlaySound()
    {
        if (TypingSound is null || AudioSource is not { } source)
            return;
        var clip = source.Clip;
        if (AlternativeSounds.Length > 0)
        {
            int r = Random.Shared.Next(AlternativeSounds.Length + 1);
            clip = r < AlternativeSounds.Length ? AlternativeSounds[r] : TypingSound;
        }

        if (!InterruptSound && source.IsPlaying)
            return;
        if (InterruptSound && !PlayOneShot && source.IsPlaying)
            source.Stop();
        source.Clip = clip;
        if (PlayOneShot && clip != null)
            source.PlayOneShot(clip);
        else
            source.Play();
    }

    /// <summary>Holds the typing for <paramref name="duration"/> scaled seconds (at most <see cref="MaxWaitFrames"/> frames).</summary>
    public virtual async Task PauseFor(float duration, CancellationToken cancel)
    {
        Paused = true;
        if (StopSoundOnPause)
            StopSound();
        await WaitUntil(Now + duration, cancel);
        Paused = false;
    }

    protected override void Awake() => PrepareCharacterSets();

    /// <summary>Waits frames until <paramref name="until"/>, or <see cref="MaxWaitFrames"/> frames.</summary>
    protected static async Task WaitUntil(double until, CancellationToken cancel)
    {
        for (int frames = 0; Now < until && frames < MaxWaitFrames; frames++)
            await Wait.NextFrame(cancel);
    }
}
