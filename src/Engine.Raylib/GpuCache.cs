namespace Engine.Raylib;

/// <summary>
/// GPU objects made for engine objects on first use and let go when unused for <see cref="KeepFrames"/> frames. The
/// records of those let go serve the next ones made, so an object that comes back now and then (a slide turned in
/// again, a sprite shown every little while) is uploaded again without allocating.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(Action<TValue> unload) where TKey : notnull
{
    public const int KeepFrames = 600;

    private readonly Dictionary<TKey, Entry> entries = [];
    private readonly List<TKey> stale = [];
    private readonly Stack<Entry> free = new();
    private long frame;

    /// <summary>The value kept for <paramref name="key"/>, made by <paramref name="make"/> the first time; marks it used this frame.</summary>
    public Entry For(TKey key, Func<TValue> make)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            entry = Made(make());
            entries[key] = entry;
        }

        entry.LastFrame = frame;
        return entry;
    }

    /// <summary>As the other overload, <paramref name="make"/> given the key, so that a static one allocates nothing a call.</summary>
    public Entry For(TKey key, Func<TKey, TValue> make)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            entry = Made(make(key));
            entries[key] = entry;
        }

        entry.LastFrame = frame;
        return entry;
    }

    /// <summary>Whether a value is kept for <paramref name="key"/>; marks it used this frame.</summary>
    public bool TryGet(TKey key, out TValue value)
    {
        if (entries.TryGetValue(key, out var entry))
        {
            entry.LastFrame = frame;
            value = entry.Value;
            return true;
        }

        value = default!; // only read when true is returned
        return false;
    }

    public void EndFrame()
    {
        frame++;
        if (frame % KeepFrames != 0)
            return;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastFrame > KeepFrames)
                stale.Add(key);
        }

        foreach (var key in stale)
        {
            LetGo(entries[key]);
            entries.Remove(key);
        }

        stale.Clear();
    }

    public void Clear()
    {
        foreach (var entry in entries.Values)
            LetGo(entry);
        entries.Clear();
    }

    private void LetGo(Entry entry)
    {
        unload(entry.Value);
        entry.Value = default!; // unloaded: nothing may draw with it
        free.Push(entry);
    }

    // A record let go before, as a new one would be, or a new one.
    private Entry Made(TValue value)
    {
        if (!free.TryPop(out var entry))
            return new Entry { Value = value };
        entry.Value = value;
        entry.LastFrame = 0;
        entry.Version = -1;
        entry.Opacity?.Clear();
        entry.FilterVersion = -1;
        return entry;
    }

    internal sealed class Entry
    {
        public required TValue Value { get; set; }

        public long LastFrame { get; set; }

        /// <summary>The engine object's version last uploaded; -1 before the first upload.</summary>
        public int Version { get; set; } = -1;

        /// <summary>Of a picture, whether each region asked about is wholly opaque, for the version last uploaded.</summary>
        public Dictionary<Engine.UI.ScreenRect, bool>? Opacity { get; set; }

        /// <summary>The picture filter's version last applied; -1 before the first.</summary>
        public int FilterVersion { get; set; } = -1;
    }
}
