using UI.Widgets;

namespace TrainingSystem;

/// <summary>
/// Judges the player's depth behind the defensive line: close behind earns most, far behind or ahead of the line (offside)
/// loses points.
/// </summary>
public sealed class PositioningLevel4Scorer : Component
{
    public const string FailSound = "FootballFail";

    public TrainingStepBase? Step;
    public TrainingPopText? ScoreText;

    /// <summary>The floating texts, used in turn.</summary>
    public List<FloatingText> Popups = [];

    public float GoodDistance = 1f;
    public float FairDistance = 2f;
    public float FarDistance = 3f;
    public float GoodPoints = 50f;
    public float FairPoints = 20f;
    public float FarPoints = 10f;
    public float PenaltyPoints = 5f;

    private int nextPopup;

    /// <summary>The points for a player at <paramref name="playerPos"/> with the line at <paramref name="offsidePos"/> (depths only), and whether a sound plays.</summary>
    public (float Points, string? Sound) PointsFor(Vector3 playerPos, Vector3 offsidePos)
    {
        if (playerPos.Z > offsidePos.Z)
            return (-PenaltyPoints, null);
        float d = offsidePos.Z - playerPos.Z;
        if (d <= GoodDistance)
            return (GoodPoints, TrainingSounds.ScoredPoint);
        if (d <= FairDistance)
            return (FairPoints, TrainingSounds.ScoredPoint);
        if (d <= FarDistance)
            return (FarPoints, TrainingSounds.ScoredPoint);
        return (-PenaltyPoints, FailSound);
    }

    /// <summary>Scores one judgement: the sound, the step, the score text and a floating text of the points.</summary>
    public void Judge(Vector3 playerPos, Vector3 offsidePos)
    {
        var (points, sound) = PointsFor(playerPos, offsidePos);
        if (sound != null)
            TrainingSounds.Play(sound);
        Step?.Finish(points);
        ScoreText?.Show(TrainingStepBase.FormatScore(Step?.GetScore() ?? 0f));
        Spawn(points.ToString(CultureInfo.InvariantCulture));
    }

    private void Spawn(string text)
    {
        if (Popups.Count == 0)
            return;
        var popup = Popups[nextPopup];
        nextPopup = (nextPopup + 1) % Popups.Count;
        popup.ResetText();
        popup.SceneObject.SetActive(true);
        popup.Play(text);
    }
}
