using util.RequirementSystem;

namespace util.NPCSystem;

/// <summary>One row of the level table: from <see cref="scoreLimit"/> on the next level may be entered, when its requirements hold.</summary>
public sealed class FriendshipLevelThreshold
{
    public FriendshipLevel level;

    /// <summary>The score from which the next level may be entered; the last row's limit is the maximum score.</summary>
    public float scoreLimit;

    /// <summary>None, or what must hold to enter this level by promotion.</summary>
    public RequirementSet? requirements;

    public bool IsAvailable() => requirements is null || requirements.IsMet(out _);

    /// <summary>A copy that shares the same requirement set.</summary>
    public FriendshipLevelThreshold Clone() => new() { level = level, scoreLimit = scoreLimit, requirements = requirements };
}
