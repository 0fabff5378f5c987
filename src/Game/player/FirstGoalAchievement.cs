using Managers;

namespace PlayerSystem;

/// <summary>Counts the player's goals and unlocks the platform's first-goal achievement with the first one.</summary>
public sealed class FirstGoalAchievement
{
    public const string AchievementId = "ScoreFirstGoal";

    private readonly PlayerData data;

    public FirstGoalAchievement(PlayerData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        this.data = data;
    }

    /// <summary>Raised after every counted goal.</summary>
    public event Action? GoalScored;

    public int GetGoalCount() => data.GoalsScored;

    /// <summary>Called whenever the player scores: in a match scenario or a shooting, technique or dribbling training.</summary>
    public void OnGoalScored()
    {
        if (data.GoalsScored == 0 && !PlatformBridge.IsAchievementUnlocked(AchievementId))
        {
            Log.Info("Unlocking first goal achievement");
            PlatformBridge.UnlockAchievement(AchievementId);
        }

        data.GoalsScored++;
        GoalScored?.Invoke();
    }
}
