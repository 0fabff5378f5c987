namespace FootbalSystem.MatchEngine;

public enum RatingEvent
{
    Goal = 0,
    EnterGoalPosition = 1,
    SuccessfulMinigame = 2,
    SuccessfulTackle = 3,
    FailedTackle = 4,
    FailedMinigame = 5,
    MissedGoal = 6,
}

/// <summary>The player's rating in one match: moved by the moment events, kept within its bounds with one decimal.</summary>
public sealed class PlayerMatchRating
{
    /// <summary>The change of each rating event.</summary>
    public static readonly IReadOnlyDictionary<RatingEvent, float> Deltas = new Dictionary<RatingEvent, float>
    {
        [RatingEvent.Goal] = 1f,
        [RatingEvent.EnterGoalPosition] = 0.2f,
        [RatingEvent.SuccessfulMinigame] = 0.5f,
        [RatingEvent.SuccessfulTackle] = 0.5f,
        [RatingEvent.FailedTackle] = -0.5f,
        [RatingEvent.FailedMinigame] = -0.5f,
        [RatingEvent.MissedGoal] = -1f,
    };

    public PlayerMatchRating()
    {
    }

    public PlayerMatchRating(float playerRating, float min, float max)
    {
        Min = min;
        Max = max;
        Rating = Normalize(playerRating);
    }

    public float Rating { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 10f;

    public void Apply(RatingEvent ratingEvent)
    {
        if (Deltas.TryGetValue(ratingEvent, out float change))
            Rating = Normalize(Rating + change);
    }

    /// <summary>Clamped to the bounds and rounded to one decimal, halves to the even neighbour.</summary>
    public float Normalize(float value)
    {
        double clamped = Math.Clamp(value, Min, Max);
        return (float)(Math.Round(clamped * 10.0, MidpointRounding.ToEven) / 10.0);
    }
}
