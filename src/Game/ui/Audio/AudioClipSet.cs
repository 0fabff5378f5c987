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

    // The curve made of spreadCurve, made again only when the list is replaced; sources share it (it never changes).
    private AudioCurve? spread;
    private List<Vector2>? spreadOf;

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
            source.Spread = SpreadCurve();
    }

    public virtual SoundClipEntry? PickRandomEntry()
    {
        PickRandom();
        return Current;
    }

    private AudioCurve SpreadCurve()
    {
        if (spread is null || !ReferenceEquals(spreadOf, spreadCurve))
        {
            spread = new AudioCurve(spreadCurve);
            spreadOf = spreadCurve;
        }

        return spread;
    }

    public void PickRandom() => currentIndex = entries.Count == 0 ? 0 : Random.Shared.Next(entries.Count);
}
