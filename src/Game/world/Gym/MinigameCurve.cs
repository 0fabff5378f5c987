using Newtonsoft.Json;

namespace GymSystem;

/// <summary>An authored value curve through (time, value) keys, straight between keys and holding its end values outside them.</summary>
public sealed class MinigameCurve
{
    private AudioCurve? curve;

    public MinigameCurve()
    {
    }

    public MinigameCurve(params Vector2[] keys) => this.keys = [.. keys];

    // Authored keys replace a difficulty's default curve; added to it, the two curves would be read as one.
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public List<Vector2> keys = [];

    /// <summary>The same value everywhere.</summary>
    public static MinigameCurve Constant(float value) => new(new Vector2(0f, value), new Vector2(1f, value));

    [JsonIgnore]
    public IReadOnlyList<Vector2> Keys => keys;

    public float Evaluate(float time) => (curve ??= new AudioCurve(keys)).Evaluate(time);
}
