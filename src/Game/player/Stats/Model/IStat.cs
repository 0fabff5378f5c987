using PlayerSystem.ModifierSystem;

namespace PlayerSystem.StatSystem;

/// <summary>One typed value of the player: a base value, a value after modifiers, and change events.</summary>
public interface IStat
{
    /// <summary>Raised after the base value changed, with the stat.</summary>
    event Action<IStat>? BaseValueChanged;

    /// <summary>Raised after the modified value was recomputed, with the stat.</summary>
    event Action<IStat>? ValueChanged;

    /// <summary>The stat's localized name.</summary>
    string DisplayName { get; }

    /// <summary>The modified value as display text.</summary>
    string ValueText { get; }

    /// <summary>Prepares a stat just created or read from saved data.</summary>
    void Initialize();

    void AddModifier(IModifier modifier);

    void RemoveModifier(IModifier modifier);

    void ClearModifiers();

    /// <summary>A new, uninitialized stat of the same class with the same base value (and limits).</summary>
    IStat Clone();
}
