using Newtonsoft.Json;

namespace UI.Animation;

/// <summary>One named animation of the library: its clip, and whether it plays on the whole body or on the marked layer slots.</summary>
public sealed class AnimationEntry
{
    /// <summary>The key callers pass.</summary>
    public string name = "";

    /// <summary>The clip's name, as the library file gives it; <see cref="clip"/> is looked up from it when the library loads.</summary>
    [JsonProperty("clip")]
    public string clipName = "";

    /// <summary>False: the base layer, whole body. True: the slots that <see cref="layers"/> marks.</summary>
    public bool partialBody;

    public AnimationLayerFlags layers = new();

    /// <summary>The clip played; null when the library file names a clip that does not exist (logged at load).</summary>
    [JsonIgnore]
    public AnimationClip? clip;
}
