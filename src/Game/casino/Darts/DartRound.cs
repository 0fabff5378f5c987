namespace Minigames.DartGame;

/// <summary>
/// One game of darts: three darts bring the start points down, never below zero (no bust). A game played to its
/// last dart with at least one dart on the board rewards the mood, more for reaching zero; three misses, or leaving
/// before the last dart lands, reward nothing.
/// </summary>
public sealed class DartRound
{
    public const int DartsPerGame = 3;
    public const float StartPoints = 100f;
    public const float LoseReward = 5f;
    public const float WinReward = 10f;

    /// <summary>The points left, "{0}" the number.</summary>
    public const string PointsKey = "UI/Casino/Darts/Points";

    public float Remaining { get; private set; } = StartPoints;

    public int Thrown { get; private set; }

    public bool IsOver => Thrown >= DartsPerGame;

    public bool IsWon => Remaining == 0f;

    /// <summary>Whether a dart has scored this game.</summary>
    public bool HasScored => Remaining < StartPoints;

    /// <summary>Counts a landed dart; a miss scores 0. Ignored once the three darts are thrown.</summary>
    public void Land(float points)
    {
        if (IsOver)
            return;
        Thrown++;
        if (points > 0f)
            Remaining = MathF.Max(0f, Remaining - points);
    }

    /// <summary>The mood the game earns as it ends: nothing when left early or when no dart scored.</summary>
    public float MoodReward() => !IsOver || !HasScored ? 0f : IsWon ? WinReward : LoseReward;
}
