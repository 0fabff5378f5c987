using SaveLoadSystem;

namespace AchievementSystem;

/// <summary>The saved progress of one achievement.</summary>
public sealed class AchievementRecord : ISaveChecked
{
    public AchievementType type;

    /// <summary>Copied from the definition when the record is made.</summary>
    public string? apiName;

    /// <summary>Set once the count has reached the target, and kept when a streak is reset: what was earned stays on record where no platform keeps it.</summary>
    public bool earned;

    public int count;

    /// <summary>Game time of the last counted progress.</summary>
    public DateTime lastProgress;

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.AtLeast(count, 0, nameof(count));
    }
}
