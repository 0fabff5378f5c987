/*
 * Gives fixed answers without contacting any platform. Availability, achievement unlocking and
 * initialisation follow IsPlatformInitialized, which is constantly false, while the other queries
 * return constants of their own. PlatformServices forwards most of its synchronous calls here.
 * Only GetUserIdAsync waits, letting some frames pass before it yields 0.
 */
namespace Managers;

/// <summary>The layer that talks to the store platform. No store platform is present: every query answers as a missing platform would.</summary>
public static class PlatformBridge
{
    private static ulong cachedUserId;
    private static readonly int maxUserIdAttempts = 10;

    static PlatformBridge() => ProcessStatics.OnReset(() => cachedUserId = 0);

    /// <summary>Whether the store platform has been initialised; never, in this build.</summary>
    public static bool IsPlatformInitialized => false;

    /// <summary>
    /// Zero means no id: it comes back at once when the game is not playing, otherwise after the
    /// wait below runs out.
    /// </summary>
    public static async Task<ulong> GetUserIdAsync()
    {
        if (cachedUserId != 0)
            return cachedUserId;
        int attempts = 0;
        if (!Time.IsPlaying)
            return cachedUserId;
        // Counting starts at 0 and the test is <=, so a limit of 10 allows 11 frame waits; the
        // loop ends sooner when play stops.
        while (!IsPlatformInitialized && attempts <= maxUserIdAttempts && Time.IsPlaying)
        {
            attempts++;
            await Wait.NextFrame();
        }

        cachedUserId = 0;
        return 0;
    }

    public static bool TryGetUserId(out ulong userId)
    {
        userId = 0;
        return IsPlatformInitialized;
    }

    public static bool IsAvailable() => IsPlatformInitialized;

    public static string GetUserName() => "Player";

    public static bool UnlockAchievement(string achievementId) => IsPlatformInitialized;

    public static bool IsAchievementUnlocked(string achievementId) => false;

    public static bool HasItem(int itemDefinitionId) => false;

    public static bool ClearAchievement(string achievementId) => false;

    public static bool StoreStats() => false;

    public static bool SetStat(string statId, float stat) => false;

    public static bool SetStat(string statId, int stat) => false;

    /// <summary>
    /// Callers must check the result: the -1 accompanies false and is not a stored value.
    /// </summary>
    public static bool GetStat(string statId, out float stat)
    {
        stat = -1f;
        return false;
    }

    public static bool GetStat(string statId, out int stat)
    {
        stat = -1;
        return false;
    }

    public static bool ResetAllStats(bool resetAchievements) => false;

    public static void SaveScreenshot(byte[] data, int width, int height, string location)
    {
    }

    /// <summary>
    /// The task is already completed, so awaiting it does not delay the caller.
    /// </summary>
    public static Task<bool> InitializeAsync() => Task.FromResult(IsPlatformInitialized);

    public static Task<bool> GrantItemAsync(int itemId) => Task.FromResult(false);
}
