namespace TrainingSystem;

/// <summary>Reads and writes the best scores; it does not compare, the caller decides whether a score is better.</summary>
public sealed class HighScoreBoard
{
    private readonly PlayerHighScores highScores;

    public HighScoreBoard(PlayerHighScores highScores)
    {
        ArgumentNullException.ThrowIfNull(highScores);
        this.highScores = highScores;
    }

    /// <summary>Raised after a stored score changed.</summary>
    public event Action? Changed;

    /// <summary>The stored score of <paramref name="id"/>; 0 for a key the table does not hold.</summary>
    public float GetHighScore(string id) => highScores.Scores.GetValueOrDefault(id);

    /// <summary>Stores <paramref name="newScore"/> under a key of the table; a key it does not hold is never written.</summary>
    public void SetHighScore(string id, float newScore)
    {
        if (!highScores.Scores.ContainsKey(id))
            return;
        highScores.Scores[id] = newScore;
        Changed?.Invoke();
    }
}
