using Managers;
using PlayerSystem;

namespace TrainingSystem;

/// <summary>Turns a level's raw result into its score and keeps the best score of the level.</summary>
public abstract class TrainingStepBase : Component
{
    public TrainingLevelData? LevelData { get; private set; }

    public float Score { get; protected set; }

    public void SetLevelData(TrainingLevelData levelData) => LevelData = levelData;

    public float GetScore() => Score;

    /// <summary>
    /// A score as every training screen writes it (the level's HUD, its end panel, the best score on the board): "7"
    /// for a whole score, "7.50" otherwise, in the language's digits.
    /// </summary>
    public static string FormatScore(float score) =>
        score.ToString(score == MathF.Floor(score) ? "N0" : "N2", Engine.UI.Localization.Culture);

    /// <summary>Turns the result (a distance, a time or points) into <see cref="Score"/>.</summary>
    public abstract void Finish(float finishDistance);

    /// <summary>Stores the score as the level's best when it beats the stored one (higher is better here).</summary>
    public virtual void Complete()
    {
        if (LevelData is null || Board() is not { } board)
            return;
        if (board.GetHighScore(LevelData.HighScoreKey) < Score)
            board.SetHighScore(LevelData.HighScoreKey, Score);
    }

    protected static HighScoreBoard? Board() => ServiceLocator.Get<IPlayerManager>()?.GetTrainingPoints()?.Board;
}
