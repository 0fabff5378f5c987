/*
 * Shows a session's progress and countdown. SetThresholds turns the star thresholds into fractions
 * of the last one, and SetScore uses them to colour the bar, set the percentage and fill the
 * segments, so the thresholds have to be set first. The countdown is separate: SetTimer compares
 * each value with the one before and may start a pulse, which is ended when the component is
 * disabled. Text, image and percent widgets are skipped when unset.
 */
namespace GymSystem;

/// <summary>The session's score, countdown and a row of star segments filling towards the star thresholds.</summary>
public sealed class GymScorePanel : Component
{
    public UIText? titleText;
    public UIText? scoreText;
    public UIText? infoText;
    public UIText? timerText;
    public int timerWarningThreshold = 3;
    public UIImage? progressImage;

    /// <summary>How far the score is to the top star, in percent.</summary>
    public UI.Widgets.PercentLabel? percentLabel;
    public Colour normalColour = Colour.White;
    public Colour fullColour = Colour.White;
    public List<GymFillBarView> segments = [];
    public List<float> thresholds = [];
    public List<float> normalizedThresholds = [];
    public int lastTimer;
    public Sequence? pulse;

    protected override void OnDisable()
    {
        pulse?.Kill(complete: true);
        pulse = null;
    }

    public void SetThresholds(IEnumerable<float> values)
    {
        // The leading zero gives the first segment a lower bound: 10, 20, 40 become 0, 10, 20, 40
        // and normalise to 0, 0.25, 0.5, 1, so segment i spans entries i and i + 1. Values must
        // ascend, since the last one is taken as the top.
        thresholds = [0f, .. values];
        float last = thresholds[^1];
        normalizedThresholds = [.. thresholds.Select(t => last == 0f ? 0f : t / last)];
    }

    public void SetScore(float score, bool updateScore)
    {
        // The shown score is rounded up, so 12.1 reads 13; with updateScore false the bar moves
        // but the text stays.
        if (updateScore && scoreText != null)
            scoreText.Text = ((int)MathF.Ceiling(score)).ToString(Localization.Culture);
        float last = thresholds.Count > 0 ? thresholds[^1] : 0f;
        float r = last == 0f ? 0f : score / last;
        if (progressImage != null)
            progressImage.Colour = r >= 1f ? fullColour : normalColour;
        r = Math.Clamp(r, 0f, 1f);
        percentLabel?.SetPercent(r);
        var n = normalizedThresholds;
        for (int i = 0; i + 1 < n.Count; i++)
        {
            // With the fractions 0, 0.25, 0.5, 1, an r of 0.375 stops at i = 1: segment 0 is full,
            // segment 1 partly filled and the rest empty.
            if (!(n[i] <= r && r <= n[i + 1]))
                continue;
            // Two equal thresholds leave no width to interpolate over, so that segment counts as
            // full.
            float local = n[i + 1] == n[i] ? 1f : MinigameDifficulty.Remap(r, n[i], n[i + 1], 0f, 1f);
            for (int s = 0; s < segments.Count; s++)
                segments[s].SetFill(s < i ? 1f : s > i ? 0f : local);
            return;
        }
    }

    public void SetTimer(int timer, bool animate)
    {
        if (timerText is null)
            return;
        // Only a falling value pulses: 3 to 2 does, a repeated or raised value does not.
        if (animate && timer < lastTimer)
            Pulse();
        lastTimer = timer;
        timerText.Text = timer.ToString(Localization.Culture);
    }

    public void SetRemainingTime(int seconds) => SetTimer(seconds, seconds <= timerWarningThreshold);

    /// <summary>
    /// Empties the segments and the percentage only; the score text, timer, bar colour and
    /// thresholds stay as they were.
    /// </summary>
    public void Reset()
    {
        foreach (var segment in segments)
            segment.SetFill(0f);
        percentLabel?.SetPercent(0f);
    }

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public void SetTitle(string text) => SetText(titleText, text);

    public void SetScoreText(string text) => SetText(scoreText, text);

    public void SetInfoText(string text) => SetText(infoText, text);

    private static void SetText(UIText? target, string text)
    {
        if (target != null)
            target.Text = text;
    }

    private void Pulse()
    {
        if (timerText is null)
            return;
        // The running pulse is ended first, so that two sequences do not drive the same text at
        // once.
        pulse?.Kill(complete: true);
        var rect = timerText.SceneObject.Rect();
        // Scale and colour change together for 0.3 seconds, and the second yoyo loop takes them
        // back.
        pulse = Tweens.Sequence()
            .Append(Tweens.To(() => rect.Scale, s => rect.Scale = s, new System.Numerics.Vector2(1.1f), 0.3f).LinkTo(timerText.SceneObject))
            .Join(timerText.ColourTo(new Colour(255, 0, 0), 0.3f).LinkTo(timerText.SceneObject))
            .WithLoops(2, LoopKind.Yoyo);
    }
}
