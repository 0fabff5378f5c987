/*
 * Turns a recipe into audio samples in three passes. Render checks the recipe, sizes one float
 * buffer to the layer that ends last, has Mix add each layer into it, then clamps the sum. Mix
 * asks Shape for the waveform and Envelope for the loudness at each sample. Layers share the
 * buffer and one noise generator, so reordering noise layers changes the result.
 */
namespace Engine.Audio;

/// <summary>Renders <see cref="SoundRecipe"/>s into mono clips in memory.</summary>
public static class SoundSynth
{
    /// <summary>The longest sound rendered, in seconds; longer layers are cut there.</summary>
    public const float MaxSeconds = 60f;

    /// <summary>Renders <paramref name="recipe"/>; the noise is the same on every run.</summary>
    /// <exception cref="InvalidDataException">When the recipe has no id, no layers, or a rate outside 8000 to 48000.</exception>
    public static AudioClip Render(SoundRecipe recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        if (string.IsNullOrEmpty(recipe.Id))
            throw new InvalidDataException("A sound recipe has no id.");
        if (recipe.Layers.Count == 0)
            throw new InvalidDataException($"The sound {recipe.Id} has no layers.");
        if (recipe.Frequency is < 8000 or > 48000)
            throw new InvalidDataException($"The sound {recipe.Id} asks for {recipe.Frequency} frames a second; 8000 to 48000 are supported.");
        float seconds = Math.Min(MaxSeconds, recipe.Layers.Max(l => Math.Max(0f, l.Start) + Math.Max(0f, l.Length)));
        var samples = new float[Math.Max(1, (int)(seconds * recipe.Frequency))];
        // Seeds from the id's characters because string.GetHashCode differs between runs of the
        // program.
        var noise = new Random(recipe.Id.Aggregate(17, (h, c) => (h * 31) + c));
        foreach (var layer in recipe.Layers)
            Mix(layer, samples, recipe.Frequency, noise);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Math.Clamp(samples[i], -1f, 1f);
        return AudioClip.Create(recipe.Id, samples, 1, recipe.Frequency);
    }

    private static void Mix(SoundLayer layer, float[] samples, int rate, Random noise)
    {
        int first = (int)(Math.Max(0f, layer.Start) * rate);
        // Negative when the layer starts past the buffer's end: a start of 70 s against a 60 s
        // buffer leaves nothing to mix.
        int count = Math.Min(samples.Length - first, (int)(Math.Max(0f, layer.Length) * rate));
        if (count <= 0 || layer.Pitches.Count == 0 && layer.Wave != Waveform.Noise)
            return;
        // Splitting the gain keeps a chord within the layer's peak: 0.6 over three pitches gives
        // each 0.2.
        float gain = Math.Clamp(layer.Gain, 0f, 1f) / Math.Max(1, layer.Wave == Waveform.Noise ? 1 : layer.Pitches.Count);
        var phases = new double[Math.Max(1, layer.Pitches.Count)];
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / rate;
            float progress = (float)i / count;
            // Uses the cut length, so a layer shortened by the buffer's end still fades out.
            float envelope = Envelope(t, count / (float)rate, layer.Attack, layer.Release);
            float sweep = 1f + ((layer.PitchEnd - 1f) * progress);
            float value = 0f;
            if (layer.Wave == Waveform.Noise)
            {
                value = (float)((noise.NextDouble() * 2d) - 1d);
            }
            else
            {
                for (int p = 0; p < layer.Pitches.Count; p++)
                {
                    // Phase counts cycles and accumulates, so a sweep bends the pitch without
                    // jumps in the wave.
                    phases[p] = (phases[p] + (layer.Pitches[p] * sweep / rate)) % 1d;
                    value += Shape(layer.Wave, (float)phases[p]);
                }
            }

            samples[first + i] += value * gain * envelope;
        }
    }

    private static float Envelope(float t, float length, float attack, float release)
    {
        float rise = attack > 0f ? Math.Min(1f, t / attack) : 1f;
        float fall = release > 0f ? Math.Clamp((length - t) / release, 0f, 1f) : 1f;
        // Taking the smaller ramp means a short layer may miss full level: length, attack and
        // release all 0.1 s peak at 0.5.
        return Math.Min(rise, fall);
    }

    private static float Shape(Waveform wave, float phase) => wave switch
    {
        Waveform.Triangle => 1f - (4f * MathF.Abs(phase - 0.5f)),
        Waveform.Square => phase < 0.5f ? 0.6f : -0.6f,
        Waveform.Saw => 0.7f * ((2f * phase) - 1f),
        _ => MathF.Sin(phase * MathF.Tau),
    };
}
