using Managers;

namespace Minigames.DartGame;

/// <summary>
/// The mood darts may give in one game day, at most <see cref="DailyCap"/>. The day and what was given on it are kept
/// in the career's data container <see cref="ContainerName"/>, so a reload does not start the day afresh and a new day does.
/// </summary>
public sealed class DartsMoodAllowance
{
    public const string ContainerName = "Cooldown";
    public const string DayKey = "Darts_Day";
    public const string GivenKey = "Darts_Mood";

    /// <summary>The most mood darts gives in a game day: two won games.</summary>
    public const float DailyCap = 2 * DartRound.WinReward;

    private readonly IDataContainerManager data;
    private readonly Func<DateTime> now;

    public DartsMoodAllowance(IDataContainerManager data, Func<DateTime> now)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(now);
        this.data = data;
        this.now = now;
    }

    /// <summary>The part of <paramref name="reward"/> that today still allows, counted as given.</summary>
    public float Take(float reward)
    {
        var today = now().Date;
        float given = GivenToday(today);
        float granted = Math.Clamp(reward, 0f, Math.Max(DailyCap - given, 0f));
        data.Set(ContainerName, DayKey, today);
        data.Set(ContainerName, GivenKey, given + granted);
        return granted;
    }

    // What was given on the stored day, when that is today; a stored amount out of range counts as the whole day's.
    private float GivenToday(DateTime today)
    {
        if (data.GetDateTime(ContainerName, DayKey, DateTime.MinValue).Date != today)
            return 0f;
        float given = data.GetFloat(ContainerName, GivenKey, 0f);
        return float.IsFinite(given) && given >= 0f ? Math.Min(given, DailyCap) : DailyCap;
    }
}
