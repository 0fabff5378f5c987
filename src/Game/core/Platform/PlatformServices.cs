namespace Managers;

/// <summary>The facade the game calls for the user id, achievements, stats and platform items.</summary>
public static class PlatformServices
{
    /// <summary>Stands in for a user id where the platform gives none; callers must treat a false result as "no platform".</summary>
    public const string PlaceholderUserId = "76561190000000000";

    /// <summary>Always false here: no platform identity exists. The out value is the placeholder, never empty.</summary>
    public static bool TryGetUserId(out string userPlatformId)
    {
        userPlatformId = PlaceholderUserId;
        return false;
    }

    public static bool IsAvailable() => PlatformBridge.IsAvailable();

    public static string GetUserName() => PlatformBridge.GetUserName();

    public static bool IsAchievementUnlocked(string achievementId) => PlatformBridge.IsAchievementUnlocked(achievementId);

    public static void Initialize(int id)
    {
    }

    public static bool UnlockAchievement(string achievementId) => PlatformBridge.UnlockAchievement(achievementId);

    public static bool ClearAchievement(string achievementId) => PlatformBridge.ClearAchievement(achievementId);

    public static bool StoreStats() => PlatformBridge.StoreStats();

    public static bool ResetAllStats(bool resetAchievements) => PlatformBridge.ResetAllStats(resetAchievements);

    public static bool SetStat(string statName, int value) => PlatformBridge.SetStat(statName, value);

    public static bool SetStat(string statName, float value) => PlatformBridge.SetStat(statName, value);

    public static bool GetStat(string statName, out int value) => PlatformBridge.GetStat(statName, out value);

    public static bool GetStat(string statName, out float value) => PlatformBridge.GetStat(statName, out value);

    public static void SaveImage(byte[] data, int width, int height, string location) =>
        PlatformBridge.SaveScreenshot(data, width, height, location);

    public static bool HasItem(int itemDefinitionId) => PlatformBridge.HasItem(itemDefinitionId);

    public static Task<bool> InitializeAsync() => Task.FromResult(false);

    public static Task<bool> GrantItem(int itemPlatformId) => Task.FromResult(false);
}
