using Managers;
using PlayerSystem;

namespace util.RequirementSystem;

/// <summary>Holds when an active player effect is exactly of the kind <see cref="effectType"/> (a derived kind does not count).</summary>
public sealed class HasEffectRequirement : Requirement
{
    public SerializableType effectType = new();

    public HasEffectRequirement()
    {
    }

    public HasEffectRequirement(HasEffectRequirement source)
        : base(source)
    {
        effectType = source.effectType;
    }

    public override bool IsMet(object? scenarioData = null) =>
        effectType.Type is { } kind
        && ServiceLocator.Get<IPlayerManager>()?.GetEffectScheduler()?.Manager is { } effects
        && effects.ActiveEffects.Any(e => e.GetType() == kind);

    public override Requirement Clone() => new HasEffectRequirement(this);
}
