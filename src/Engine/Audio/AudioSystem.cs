using System.Runtime.CompilerServices;

namespace Engine.Audio;

/// <summary>
/// The sound of one loop: the running sources and listeners, and the device that plays them. Opened on first use
/// with the backend's device; when that device cannot be opened, the game logs it once and runs silent, with a
/// device that keeps the same state and plays nothing. At the end of every frame each source's clips move on by the
/// frame's real time and the levels that changed go to the device.
/// </summary>
public sealed class AudioSystem
{
    private static readonly ConditionalWeakTable<EngineLoop, AudioSystem> systems = new();

    private readonly List<AudioSource> sources = [];
    private readonly List<AudioListener> listeners = [];
    private int lastVoiceId;

    private AudioSystem(EngineLoop loop)
    {
        var device = loop.Backend.Audio;
        if (device.Open())
        {
            Device = device;
        }
        else
        {
            Log.Warning("No audio device could be opened; the game runs without sound.");
            Device = new HeadlessAudioDevice();
            IsSilent = true;
        }

        loop.FrameEnding += Tick;
    }

    /// <summary>The device voices go to: the backend's, or the silent stand-in when it could not be opened.</summary>
    public IAudioDevice Device { get; }

    /// <summary>Whether the backend's device could not be opened, so nothing is heard.</summary>
    public bool IsSilent { get; }

    /// <summary>The running sources, in the order they were enabled.</summary>
    public IReadOnlyList<AudioSource> Sources => sources;

    /// <summary>The listener that hears 3D sources: the last one enabled, or null (then the listener stands at the origin, facing +Z).</summary>
    public AudioListener? Listener => listeners.Count > 0 ? listeners[^1] : null;

    /// <summary>The audio system of <paramref name="loop"/>, opened on first use.</summary>
    public static AudioSystem For(EngineLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        return systems.GetValue(loop, static l => new AudioSystem(l));
    }

    /// <summary>The level a voice of <paramref name="source"/> at <paramref name="volumeScale"/> gets now.</summary>
    public VoiceLevel LevelOf(AudioSource source, float volumeScale)
    {
        ArgumentNullException.ThrowIfNull(source);
        float gain = source.Mute ? 0f : source.Volume * volumeScale * (source.OutputGroup?.Gain ?? 1f);
        float pan = 0f;
        float blend = source.SpatialBlend;
        if (blend > 0f && gain > 0f)
        {
            var (position, right) = Listener is { } l ? (l.Transform.Position, l.Transform.Right) : (Vector3.Zero, Vector3.UnitX);
            var offset = source.Transform.Position - position;
            float distance = offset.Length();
            gain *= 1f + (blend * (Attenuation(source, distance) - 1f));
            if (distance > 1e-4f)
                pan = blend * Math.Clamp(Vector3.Dot(offset / distance, right), -1f, 1f);
        }

        return new VoiceLevel(gain, pan, source.Pitch);
    }

    internal int NextVoiceId() => ++lastVoiceId;

    internal void AddSource(AudioSource source)
    {
        if (!sources.Contains(source))
            sources.Add(source);
    }

    internal void RemoveSource(AudioSource source) => sources.Remove(source);

    internal void AddListener(AudioListener listener)
    {
        listeners.Remove(listener);
        listeners.Add(listener);
    }

    internal void RemoveListener(AudioListener listener) => listeners.Remove(listener);

    private static float Attenuation(AudioSource source, float distance)
    {
        float min = MathF.Max(source.MinDistance, 1e-3f);
        float max = MathF.Max(source.MaxDistance, min);
        if (source.RolloffMode == AudioRolloffMode.Linear)
            return max <= min ? (distance <= min ? 1f : 0f) : Math.Clamp((max - distance) / (max - min), 0f, 1f);
        return min / Math.Clamp(distance, min, max);
    }

    private void Tick()
    {
        float seconds = Time.UnscaledDelta;
        for (int i = sources.Count - 1; i >= 0; i--)
            sources[i].Advance(seconds);
    }
}
