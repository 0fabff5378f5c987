using Engine.Audio;
using Newtonsoft.Json;

namespace UI.Audio;

/// <summary>One clip of a sound record and the volume it plays at.</summary>
public sealed class SoundClipEntry
{
    /// <summary>The clip's id among the game's sounds.</summary>
    public string clip = "";

    public float volume = 1f;

    /// <summary>The clip itself, found by its id when the record is bound.</summary>
    [JsonIgnore]
    public AudioClip? Clip { get; set; }
}
