/*
 * Maps a score to a place on the bar and fills the star segments up to it. SetThresholds must run
 * first: it builds scoreStops and barPositions, two lists matched by index, with one extra stop at
 * each end. SetScore then finds the ratio through RatioOf and draws it with ShowRatio, which can
 * also be called alone and leaves the ratio field as it was.
 */
namespace GymSystem;

/// <summary>The result's score bar: the thresholds spread over the middle of the bar, star segments and tick marks at them.</summary>
public sealed class GymResultScoreBar : Component
{
    public UIImage? fillImage;
    public UISlider? slider;
    public List<GymFillBarView> segments = [];
    public List<UIRect> tickMarks = [];
    public float endMargin = 0.2f;
    public List<float> scoreStops = [];
    public List<float> barPositions = [];
    public float ratio;

    /// <summary>
    /// Stops at first − margin, the thresholds, last + margin, placed between <see cref="endMargin"/> and 1 − it; each
    /// threshold's mark is written by <paramref name="label"/>, the bare whole number when none is given.
    /// </summary>
    public void SetThresholds(IReadOnlyList<float> values, Func<int, string>? label = null)
    {
        if (values.Count == 0)
            return;
        // Needs thresholds in ascending order, as the first and last are taken as the lowest and
        // highest.
        float margin = (values[^1] - values[0]) * endMargin;
        scoreStops = [values[0] - margin, .. values, values[^1] + margin];
        float s0 = scoreStops[0], sN = scoreStops[^1];
        // Thresholds 10, 20, 30 with endMargin 0.2 give stops 6, 10, 20, 30, 34 at about 0.2,
        // 0.286, 0.5, 0.714, 0.8. When all stops are equal, 0 stands in for a division by zero.
        barPositions = [.. scoreStops.Select(s => MinigameDifficulty.Remap(sN == s0 ? 0f : (s - s0) / (sN - s0), 0f, 1f, endMargin, 1f - endMargin))];
        foreach (var segment in segments)
            segment.SetVisible(false);
        // The two outer stops get no segment, and segments beyond the thresholds stay hidden.
        int shown = Math.Min(scoreStops.Count - 2, segments.Count);
        for (int i = 0; i < shown; i++)
        {
            segments[i].SetVisible(true);
            // Rounded up to the first whole score that reaches the threshold: 12.2 is marked 13.
            int mark = (int)MathF.Ceiling(scoreStops[i + 1]);
            segments[i].SetLabel(label?.Invoke(mark) ?? mark.ToString(CultureInfo.InvariantCulture));
            Place(segments[i].SceneObject.Rect(), barPositions[i + 1]);
        }

        int ticks = Math.Min(barPositions.Count - 2, tickMarks.Count);
        for (int i = 0; i < ticks; i++)
            Place(tickMarks[i], barPositions[i + 1]);
    }

    public float RatioOf(float score)
    {
        if (scoreStops.Count == 0 || score < scoreStops[0])
            return 0f;
        for (int i = 0; i + 1 < scoreStops.Count; i++)
        {
            // With those stops, 15 lies halfway from 10 to 20 and gives about 0.393. Equal stops
            // take the upper position, avoiding an empty range.
            if (scoreStops[i] <= score && score <= scoreStops[i + 1])
                return scoreStops[i + 1] == scoreStops[i] ? barPositions[i + 1] : MinigameDifficulty.Remap(score, scoreStops[i], scoreStops[i + 1], barPositions[i], barPositions[i + 1]);
        }

        return 1f;
    }

    public void SetScore(float score)
    {
        ratio = RatioOf(score);
        ShowRatio(ratio);
    }

    public void ShowRatio(float ratio)
    {
        if (fillImage != null)
            fillImage.FillAmount = ratio;
        if (slider != null)
            slider.Value = ratio;
        var p = barPositions;
        if (p.Count == 0)
            return;
        if (ratio <= p[0])
        {
            foreach (var segment in segments)
                segment.SetFill(0f);
        }

        for (int i = 0; i + 1 < p.Count; i++)
        {
            if (!(p[i] <= ratio && ratio <= p[i + 1]))
                continue;
            float local = p[i + 1] == p[i] ? 1f : MinigameDifficulty.Remap(ratio, p[i], p[i + 1], 0f, 1f);
            // Segment s fills between positions s and s + 1, so it is full at its own threshold:
            // at 0.393 the first is full, the second half full, the third empty.
            for (int s = 0; s < segments.Count; s++)
                segments[s].SetFill(s < i ? 1f : s > i ? 0f : local);
            return;
        }
    }

    private static void Place(UIRect rect, float position)
    {
        float width = rect.Transform.Parent?.SceneObject.GetComponent<UIRect>()?.SizeDelta.X ?? 0f;
        // Measured from the parent's middle: in a width of 200, position 0.8 gives x = 60.
        rect.AnchoredPosition = new System.Numerics.Vector2((width * position) - (width / 2f), rect.AnchoredPosition.Y);
    }
}
