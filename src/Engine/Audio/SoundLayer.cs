using Newtonsoft.Json;

namespace Engine.Audio;

/// <summary>One layer of a <see cref="SoundRecipe"/>: a tone, a chord of tones, or noise, shaped by an envelope.</summary>
public sealed class SoundLayer
{
    /// <summary>The tone's shape.</summary>
    public Waveform Wave { get; set; }

    /// <summary>Frequencies in Hz played together (one for a tone, several for a chord).</summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public List<float> Pitches { get; set; } = [440f];

    /// <summary>Seconds from the start of the sound to the start of this layer.</summary>
    public float Start { get; set; }

    /// <summary>Seconds the layer lasts, release included.</summary>
    public float Length { get; set; } = 0.2f;

    /// <summary>Seconds to rise from silence to full level.</summary>
    public float Attack { get; set; } = 0.005f;

    /// <summary>Seconds to fall from full level to silence at the end.</summary>
    public float Release { get; set; } = 0.05f;

    /// <summary>Peak level, 0 to 1, shared by the layer's pitches.</summary>
    public float Gain { get; set; } = 0.5f;

    /// <summary>Factor the pitches reach at the layer's end (1 holds them; 0.5 falls an octave).</summary>
    public float PitchEnd { get; set; } = 1f;
}
