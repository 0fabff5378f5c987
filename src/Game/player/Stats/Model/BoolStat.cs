using PlayerSystem.ModifierSystem;

namespace PlayerSystem.StatSystem;

/// <summary>A flag; the last flag modifier added decides its modified value.</summary>
public abstract class BoolStat : Stat<bool, IModifier<bool>>
{
    protected BoolStat(bool baseValue)
        : base(baseValue)
    {
    }

    public override void AddModifier(IModifier modifier)
    {
        if (modifier is IModifier<bool> flag)
            modifiers.Add(flag);
        Recalculate();
        RaiseValueChanged();
    }

    /// <summary>Removes that very object (flags are not matched by source id).</summary>
    public override void RemoveModifier(IModifier modifier)
    {
        if (modifier is IModifier<bool> flag)
            modifiers.Remove(flag);
        Recalculate();
        RaiseValueChanged();
    }

    public override void SetBaseValue(bool baseValue)
    {
        BaseValue = baseValue;
        Recalculate();
        RaiseBaseValueChanged();
        RaiseValueChanged();
    }

    public void Recalculate() => UpdateCurrentValue(modifiers.Count > 0 ? modifiers[^1].Value : BaseValue);
}
