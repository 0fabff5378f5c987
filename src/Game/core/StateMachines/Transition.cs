namespace Managers;

/// <summary>A way from a state to the state of type <see cref="To"/>.</summary>
public sealed record Transition
{
    public Transition(Type to, Func<bool> condition, Func<bool> overrideCondition)
    {
        ArgumentNullException.ThrowIfNull(to);
        ArgumentNullException.ThrowIfNull(condition);
        ArgumentNullException.ThrowIfNull(overrideCondition);
        To = to;
        Condition = condition;
        OverrideCondition = overrideCondition;
    }

    /// <summary>The exact type of the target state.</summary>
    public Type To { get; }

    /// <summary>The change happens only when this returns true.</summary>
    public Func<bool> Condition { get; }

    /// <summary>Asked after <see cref="Condition"/>: true cancels the state being left, false exits it.</summary>
    public Func<bool> OverrideCondition { get; }
}
