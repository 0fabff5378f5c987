using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;

namespace util.RequirementSystem;

/// <summary>A requirement on the value of one player stat, named by <see cref="valueType"/>.</summary>
public abstract class ValueRequirement<T> : Requirement
{
    /// <summary>The stat the value is read from.</summary>
    public SerializableType valueType = new();

    public T RequiredValue = default!; // a number or a text that the data sets

    protected ValueRequirement()
    {
    }

    /// <summary>Shares the source's stat reference and copies its value and views.</summary>
    protected ValueRequirement(ValueRequirement<T> source)
        : base(source)
    {
        valueType = source.valueType;
        RequiredValue = source.RequiredValue;
    }

    /// <summary>The player's stat of exactly <see cref="valueType"/>, or null while no career is loaded or it has none.</summary>
    protected IStat? Stat => ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat(valueType.Type);

    /// <summary>The stat's display name, also while no career is loaded.</summary>
    protected string StatName() =>
        Stat?.DisplayName ?? (valueType.Type is { } type ? FailureText.Localize(StatKeys.NameKey(type)) : "");
}
