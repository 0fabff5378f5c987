using UI.Audio;

namespace WorldAudio;

public enum AudioPlayOrder
{
    Random = 0,
    Shuffle = 1,
    Sequential = 2,
}

/// <summary>One clip of a container and its volume.</summary>
public sealed record AudioClipEntry(AudioClip Clip, float Volume = 1f)
{
    public static implicit operator AudioClip(AudioClipEntry entry) => entry.Clip;
}

/// <summary>
/// Clips drawn in a play order. The draw position (and the shuffled indices still to come) belong to the
/// container, so every player drawing from one container shares them.
/// </summary>
public sealed class AudioClipContainer
{
    public const string EmptyError = "No audio clips in the container";

    private readonly Random random;
    private Stack<int>? shuffleStack;

    public AudioClipContainer(IEnumerable<AudioClipEntry> entries, AudioPlayOrder order = AudioPlayOrder.Random, float volume = 1f, Random? random = null)
    {
        Entries = [.. entries];
        Order = order;
        Volume = volume;
        this.random = random ?? new Random();
    }

    public IReadOnlyList<AudioClipEntry> Entries { get; }

    /// <summary>A container of the game's own sounds <paramref name="soundIds"/>; null when none of them is registered.</summary>
    public static AudioClipContainer? OfSounds(AudioPlayOrder order, params string[] soundIds)
    {
        var clips = soundIds.Select(id => Resources.Load<AudioClip>(GameSounds.PathOf(id))).OfType<AudioClip>().ToList();
        return clips.Count == 0 ? null : new AudioClipContainer(clips.Select(c => new AudioClipEntry(c)), order);
    }

    public AudioPlayOrder Order { get; }

    public float Volume { get; }

    public int CurrentIndex { get; private set; }

    public AudioClipEntry? Next()
    {
        if (IsEmpty())
            return null;

        switch (Order)
        {
            case AudioPlayOrder.Random:
                CurrentIndex = random.Next(Entries.Count);
                break;
            case AudioPlayOrder.Shuffle:
                if (shuffleStack is not { Count: > 0 })
                    shuffleStack = new Stack<int>(Enumerable.Range(0, Entries.Count).OrderBy(_ => random.Next()));
                CurrentIndex = shuffleStack.Pop();
                break;
            default:
                CurrentIndex = CurrentIndex + 1 >= Entries.Count ? 0 : CurrentIndex + 1;
                break;
        }

        return Entries[CurrentIndex];
    }

    public AudioClipEntry? Previous()
    {
        if (IsEmpty())
            return null;

        switch (Order)
        {
            case AudioPlayOrder.Sequential:
                CurrentIndex = CurrentIndex == 0 ? Entries.Count - 1 : CurrentIndex - 1;
                return Entries[CurrentIndex];
            case AudioPlayOrder.Shuffle:
                // The stack holds what is still to come: "previous" plays the next waiting index and puts the current one back.
                if (shuffleStack is not { Count: > 0 })
                    return null;
                if (shuffleStack.Count == 1)
                    shuffleStack.Push(CurrentIndex);
                int e = shuffleStack.Pop();
                shuffleStack.Push(CurrentIndex);
                CurrentIndex = e;
                return Entries[CurrentIndex];
            default:
                Log.Error("Previous functionality not supported for this play type");
                return null;
        }
    }

    private bool IsEmpty()
    {
        if (Entries.Count > 0)
            return false;
        Log.Error(EmptyError);
        return true;
    }
}
