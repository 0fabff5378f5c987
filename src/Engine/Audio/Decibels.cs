namespace Engine.Audio;

/// <summary>Conversions between decibels and linear gain.</summary>
public static class Decibels
{
    /// <summary>Levels at or below this many dB are silent.</summary>
    public const float Silence = -80f;

    /// <summary>The linear gain of <paramref name="db"/> decibels; 0 at or below <see cref="Silence"/>.</summary>
    public static float ToGain(float db) => db <= Silence ? 0f : MathF.Pow(10f, db / 20f);

    /// <summary>The decibels of linear gain <paramref name="gain"/>; <see cref="Silence"/> for a gain of 0 or less.</summary>
    public static float FromGain(float gain) => gain <= 0f ? Silence : MathF.Max(Silence, 20f * MathF.Log10(gain));
}
