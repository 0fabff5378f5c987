using TimeSystem;

namespace PlayerSystem.StatSystem;

/// <summary>A change of <see cref="amount"/> for every <see cref="interval"/> whole units of game time.</summary>
public class StatChangeBase
{
    /// <summary>The change per tick, before rate modifiers.</summary>
    public int amount;

    public TimeChangeTypes unit;

    /// <summary>Units per tick; at least 1.</summary>
    public int interval = 1;
}
