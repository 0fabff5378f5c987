namespace TrainingSystem;

/// <summary>How a score maps to its tier and to the fill of a score bar; the rewards and the effects share the one tier choice.</summary>
public static class TrainingTiers
{
    /// <summary>
    /// Higher is better: top from <paramref name="top"/> on, middle from <paramref name="middle"/>, low from
    /// <paramref name="low"/>. Lower is better (timed levels): top up to <paramref name="top"/>, middle up to
    /// <paramref name="middle"/>, low up to <paramref name="low"/>.
    /// </summary>
    public static TrainingTier Of(float score, float top, float middle, float low, bool lowerIsBetter)
    {
        if (lowerIsBetter)
        {
            return score <= top ? TrainingTier.Top
                : score <= middle ? TrainingTier.Middle
                : score <= low ? TrainingTier.Low
                : TrainingTier.None;
        }

        return score >= top ? TrainingTier.Top
            : score >= middle ? TrainingTier.Middle
            : score >= low ? TrainingTier.Low
            : TrainingTier.None;
    }

    /// <summary>The fill in 0..1 with thresholds low ≤ middle ≤ top, read with higher scores better: a third per tier.</summary>
    public static float Progress(float score, float top, float middle, float low)
    {
        if (score >= top)
            return 1f;
        if (score >= middle)
            return 0.6666667f + (0.33333334f * InverseLerp(middle, top, score));
        if (score >= low)
            return 0.33333334f + (0.33333334f * InverseLerp(low, middle, score));
        return low == 0f ? 0f : 0.33f * Math.Clamp(score / low, 0f, 1f);
    }

    private static float InverseLerp(float a, float b, float value) => a == b ? 0f : Math.Clamp((value - a) / (b - a), 0f, 1f);
}
