using AchievementSystem;
using Managers;

namespace TrainingSystem;

/// <summary>
/// Scores a finishing time in seconds in three bands (the level's top, middle and low tier points) that fall continuously
/// from the top points at <see cref="FastTime"/> to 0 at 20 s; each call adds to the score, which is then floored.
/// </summary>
public class DribblingTimeStep : TrainingStepBase
{
    public const float NoScoreTime = 20f;

    public float FastTime = 9f;
    public float MediumTime = 12f;
    public float SlowTime = 15f;

    public override void Finish(float finishDistance)
    {
        float t = finishDistance;
        float top = LevelData?.TopTierPoints ?? 0f, middle = LevelData?.MiddleTierPoints ?? 0f, low = LevelData?.LowTierPoints ?? 0f;
        float points = t <= FastTime ? top
            : t <= MediumTime ? middle * (1f + Fraction(MediumTime - t, MediumTime - FastTime))
            : t <= SlowTime ? low * (1f + Fraction(SlowTime - t, SlowTime - MediumTime))
            : low * Fraction(NoScoreTime - t, NoScoreTime - SlowTime);
        Score = MathF.Floor(Score + points);
    }

    /// <summary>clamp01(part / whole), 0 when the band has no width.</summary>
    internal static float Fraction(float part, float whole) => whole == 0f ? 0f : Math.Clamp(part / whole, 0f, 1f);
}

/// <summary>Scores a distance in metres in three bands rising continuously from 0 at 0 m to the top points at <see cref="FarDistance"/>; each call replaces the score.</summary>
public sealed class DribblingDistanceStep : TrainingStepBase
{
    public float FarDistance = 9.8f;
    public float MiddleDistance = 6f;
    public float NearDistance = 2.1f;

    public override void Finish(float finishDistance)
    {
        float d = finishDistance;
        float top = LevelData?.TopTierPoints ?? 0f, middle = LevelData?.MiddleTierPoints ?? 0f, low = LevelData?.LowTierPoints ?? 0f;
        float score = d >= FarDistance ? top
            : d >= MiddleDistance ? middle + (middle * DribblingTimeStep.Fraction(d - MiddleDistance, FarDistance - MiddleDistance))
            : d >= NearDistance ? low + (low * DribblingTimeStep.Fraction(d - NearDistance, MiddleDistance - NearDistance))
            : low * DribblingTimeStep.Fraction(d, NearDistance);
        Score = MathF.Floor(score);
    }
}

/// <summary>Adds up the points of every <see cref="ScoreGainedSignal"/> and shows the sum and each gain.</summary>
public sealed class DribblingPointsStep : DribblingTimeStep
{
    public const string GainFormat = " +{0}";

    public TrainingPopText? ScoreText;

    /// <summary>Shows each gain as " +amount".</summary>
    public TrainingPopText? GainText;

    private SignalBusService? signals;

    protected override void Awake()
    {
        signals = ServiceLocator.Get<SignalBusService>();
        signals?.SubscribeTo<ScoreGainedSignal>(OnScoreGained);
    }

    protected override void OnDestroy()
    {
        signals?.UnsubscribeFrom<ScoreGainedSignal>(OnScoreGained);
        signals = null;
    }

    public override void Finish(float finishDistance)
    {
        Score += finishDistance;
        ScoreText?.Show(FormatScore(Score));
        GainText?.Show(string.Format(CultureInfo.InvariantCulture, GainFormat, finishDistance));
    }

    /// <summary>Adds the points; 10 or more counts towards the dribbling streak, 0 or less breaks it.</summary>
    public void OnScoreGained(ref ScoreGainedSignal signal)
    {
        Finish(signal.Amount);
        var achievements = ServiceLocator.Get<IAchievementManager>();
        if (signal.Amount >= 10f)
            achievements?.AddProgress(AchievementType.Dribbling15, 1);
        else if (signal.Amount <= 0f)
            achievements?.ResetProgress(AchievementType.Dribbling15);
    }
}
