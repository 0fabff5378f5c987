using Managers;
using WorldSetupSystem;

namespace UI.Audio;

/// <summary>Takes a source for each of a world's sounds while the world stands, playing the ones marked to play on construct.</summary>
public sealed class AudioLookupNotifier : Component, IInGameWorldListener
{
    private Dictionary<string, GameAudioSource> sources = [];

    public List<WorldSoundEntry> entries = [];

    public IReadOnlyDictionary<string, GameAudioSource> Sources => sources;

    public void OnWorldInitialize()
    {
    }

    public void OnWorldConstruct()
    {
        sources = [];
        if (ServiceLocator.Get<IAudioManager>() is not { } audio)
            return;
        foreach (var entry in entries)
        {
            // A pool full at its cap leaves the entry without a source.
            if (audio.TakeSource(null) is not { } source)
                continue;
            sources[entry.soundId] = source;
            if (entry.playOnConstruct)
                source.PlayClip(entry.soundId);
        }
    }

    public void OnWorldDeconstruct()
    {
        StopAll();
        foreach (var source in sources.Values)
            source.ReturnToPool();
        sources.Clear();
    }

    public void Play(string id)
    {
        if (!sources.TryGetValue(id, out var source))
        {
            if (ServiceLocator.Get<IAudioManager>()?.TakeSource(null) is not { } taken)
                return;
            sources[id] = source = taken;
        }

        source.PlayClip(id);
    }

    public void Stop(string id)
    {
        if (sources.TryGetValue(id, out var source))
            source.Stop();
    }

    public void StopAll()
    {
        foreach (var source in sources.Values)
            source.Stop();
    }
}
