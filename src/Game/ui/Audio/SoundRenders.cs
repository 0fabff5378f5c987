namespace UI.Audio;

/// <summary>
/// The game's sounds by clip id, each rendered once: at its first load on the loop, or ahead on another thread. A first
/// play that comes while its sound is being rendered ahead renders it too rather than wait; the first render kept wins.
/// </summary>
public sealed class SoundRenders
{
    private readonly Dictionary<string, Lazy<AudioClip?>> renders = [];

    public int Count => renders.Count;

    /// <summary>Whether the sound <paramref name="clipId"/> is rendered (false for an unknown id).</summary>
    public bool IsRendered(string clipId) => renders.TryGetValue(clipId, out var render) && render.IsValueCreated;

    /// <summary>Registers the render of <paramref name="clipId"/>; a second one of the same id replaces the first.</summary>
    public Lazy<AudioClip?> Add(string clipId, Func<AudioClip?> render)
    {
        var lazy = new Lazy<AudioClip?>(render, LazyThreadSafetyMode.PublicationOnly);
        renders[clipId] = lazy;
        return lazy;
    }

    /// <summary>Renders the sounds of <paramref name="clipIds"/> not yet rendered on the thread pool; unknown ids are skipped.</summary>
    public Task RenderAheadAsync(IEnumerable<string> clipIds)
    {
        ArgumentNullException.ThrowIfNull(clipIds);
        var pending = clipIds.Distinct().Select(id => renders.GetValueOrDefault(id)).OfType<Lazy<AudioClip?>>().Where(r => !r.IsValueCreated).ToList();
        if (pending.Count == 0)
            return Task.CompletedTask;
        return Task.Run(() =>
        {
            foreach (var render in pending)
                _ = render.Value;
        });
    }
}
