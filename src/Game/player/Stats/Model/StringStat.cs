using PlayerSystem.ModifierSystem;

namespace PlayerSystem.StatSystem;

/// <summary>A text that accepts no modifiers.</summary>
public abstract class StringStat : Stat<string, IModifier<string>>
{
    protected StringStat(string baseValue)
        : base(baseValue)
    {
    }
}
