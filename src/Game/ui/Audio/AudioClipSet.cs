using System.Runtime.InteropServices;
using Newtonsoft.Json;

namespace UI.Audio;

/// <summary>One sound id: its clips (one drawn at random on every play) and how a source plays them.</summary>
public class AudioClipSet
{
    public string id = "";
    public bool oneShot;
    public bool loop;
    public string channelName = "";
    public List<SoundClipEntry> entries = [];
    public int currentIndex;
    public float pitch = 1f;
    public float spatialBlend;
    public float dopplerLevel = 1f;
    public AudioRolloffMode rolloffMode = AudioRolloffMode.Logarithmic;
    public float minDistance = 10f;
    public float maxDistance = 100f;

    /// <summary>Keys (x: distance fraction, y: spread) of the spread curve; the default is the line from (0, 0) to (1, 1).</summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public List<Vector2> spreadCurve = [Vector2.Zero, Vector2.One];
    private AudioCurve? spread;
    private Vector2[] spreadKeys = [];

    [JsonIgnore]
    public IAudioManager? AudioService { get; private set; }

    [JsonIgnore]
    public VolumeChannel? Channel { get; private set; }

    /// <summary>The entry chosen last, or null for a record without entries.</summary>
    public SoundClipEntry? Current => currentIndex >= 0 && currentIndex < entries.Count ? entries[currentIndex] : null;

    public bool Is3D => spatialBlend != 0f;

    /// <summary>Finds the channel by its name and each entry's clip among the game's sounds.</summary>
    public virtual void Bind(IAudioManager audioService)
    {
        AudioService = audioService;
        Channel = audioService.GetVolumeChannel(channelName);
        foreach (var entry in entries)
            entry.Bind();
    }

    /// <summary>Draws an entry and sets the source up to play it at its volume times <paramref name="audioPercentOverride"/>.</summary>
    public virtual void ApplyTo(AudioSource source, float audioPercentOverride)
    {
        source.OutputGroup = Channel?.MixerGroup;
        PickRandom();
        var entry = Current;
        source.Clip = entry?.Clip;
        source.Looping = loop;
        source.Volume = (entry?.volume ?? 1f) * audioPercentOverride;
        source.Pitch = pitch;
        source.SpatialBlend = spatialBlend;
        source.DopplerLevel = dopplerLevel;
        source.RolloffMode = rolloffMode;
        source.MinDistance = minDistance;
        source.MaxDistance = maxDistance;
        if (spreadCurve.Count > 0)
            source.Spread = Spread();
    }

    // Made again only when the keys changed: a looping set applies itself twice each time it plays on.
    private AudioCurve Spread()
    {
        if (spread is null || !CollectionsMarshal.AsSpan(spreadCurve).SequenceEqual(spreadKeys))
        {
            spread = new AudioCurve(spreadCurve);
            spreadKeys = [.. spreadCurve];
        }

        return spread;
    }

    public virtual SoundClipEntry? PickRandomEntry()
    {
        PickRandom();
        return Current;
    }

    public void PickRandom() => currentIndex = entries.Count == 0 ? 0 : Random.Shared.Next(entries.Count);
}
