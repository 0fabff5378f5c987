using Managers;

namespace AchievementSystem;

/// <summary>Counts progress towards the achievements and unlocks each on the store platform once it reaches its target.</summary>
public interface IAchievementManager : IManager
{
    /// <summary>Counts <paramref name="count"/> steps; an achievement with a cooldown counts one step at most once per cooldown.</summary>
    void AddProgress(AchievementType type, int count);

    /// <summary>Sets a running count back to 0, as when a streak breaks.</summary>
    void ResetProgress(AchievementType type);
}
